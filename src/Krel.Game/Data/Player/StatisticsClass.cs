using Krel.Game.Foundation;

namespace Krel.Game.Data;

/// <summary>How much of something the player has been given and has spent.</summary>
public sealed class StatisticsClass
{
    public double give;
    public double consume;

    public override string ToString() => $"{{ give : {give.Text()}, consume : {consume.Text()}}}";
}
