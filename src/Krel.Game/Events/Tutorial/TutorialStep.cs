namespace Krel.Game.Events;

/// <summary>One step of the tutorial. Objects are named by path: "Row/Buy" is a "Buy" somewhere inside a "Row".</summary>
public sealed record TutorialStep
{
    /// <summary>What the spotlight falls on; without it the whole screen is dark.</summary>
    public string? Focus { get; init; }

    /// <summary>What is lifted above the back panel, where the pointer reaches it.</summary>
    public string? Lifted { get; init; }

    /// <summary>The control whose touch ends the step.</summary>
    public string? Touch { get; init; }

    public bool TextUpside { get; init; }

    /// <summary>Thins the shade, over a screen that is worth seeing whole.</summary>
    public bool IsBright { get; init; }

    /// <summary>Brings up the screen that the step plays on. Runs every frame, as the back key may take that screen away.</summary>
    public Action? Prepare { get; init; }

    /// <summary>True when the screen has moved on by itself, or is gone after a restart; the step then ends without a touch.</summary>
    public Func<bool>? IsOvertaken { get; init; }

    /// <summary>Where the hand points, given the focus.</summary>
    public Func<SceneObject, SceneObject>? Hand { get; init; }

    /// <summary>Makes the hand drag from where it points to here.</summary>
    public Func<SceneObject>? DragTo { get; init; }
}
