namespace Krel.Game.Data;

/// <summary>When each booster ends, in milliseconds since the Unix epoch.</summary>
public sealed class BoostersClass
{
    public double game_speed_booster;
    public double exp_booster;
    public double gold_booster;
}
