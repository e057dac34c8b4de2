namespace Krel.Game.Ui;

/// <summary>A widget or popup that shows fields of the player data.</summary>
public interface IDataBound
{
    IReadOnlyList<string> ValueNames { get; }

    /// <summary>Reads the named values and shows them.</summary>
    void DetectAndUpdate();
}
