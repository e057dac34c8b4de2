namespace Krel.Game.Ui;

/// <summary>A widget or popup that shows player data fields.</summary>
interface IDataBound
{
    List<string> ValueNames { get; }

    void DetectAndUpdate();
}
