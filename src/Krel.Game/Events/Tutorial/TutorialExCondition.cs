namespace Krel.Game.Events;

/// <summary>What must become true of the player data for a tutorial step to end.</summary>
public sealed class TutorialExCondition
{
    public Func<bool>? conditionFuntion;
    public string[]? observingTargetValues;

    public bool GetCondition() => conditionFuntion?.Invoke() ?? true;

    /// <summary>Has the manager refresh whenever a field that the condition reads changes.</summary>
    public void ObservingTargetValues(TutorialManager manager) => manager.valueNames = [.. manager.valueNames.Union(observingTargetValues ?? [])];
}
