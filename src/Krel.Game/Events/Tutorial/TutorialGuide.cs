namespace Krel.Game.Events;

/// <summary>The tutorial's face: the spotlight, the hero's speech bubble and the pointing hand.</summary>
public sealed class TutorialGuide : Component
{
    /// <summary>The spotlight is the hole in a frame this thick, which reaches past the screen from anywhere on it.</summary>
    public const float ShadeReach = 2000;

    const float FocusMargin = 10;
    const float GlideRate = 14;
    const float DragSeconds = 1.8f;
    const float TapSeconds = 0.9f;

    /// <summary>Below this height the hand comes from above, as it would leave the screen.</summary>
    const float LowestUprightHand = 260;

    public required SceneObject shade;
    public required SceneObject ring;

    /// <summary>What lies above the popups: the bubble and the hand.</summary>
    public required SceneObject front;
    public required SceneObject bubble;
    public required SceneObject continueHint;

    /// <summary>On the bubble; it answers only while no popup is up, which would lose its question to the one it asks.</summary>
    public required Button skip;
    public required Image progressFill;

    /// <summary>Its origin is the fingertip.</summary>
    public required SceneObject hand;

    TutorialStep? step;
    SceneObject? focus;
    Rect light = new(Screen.Size / 2, Vector2.Zero);
    double shownAt;

    public void Show(TutorialStep shown, SceneObject? target, float textY, float progress)
    {
        (step, focus, shownAt) = (shown, target, Time.Real);
        shade.FadeTo(shown.IsBright ? 0.2f : 1, 0.3f).InRealTime();
        progressFill.FillAmount = progress;
        continueHint.SetActive(shown.Touch == TutorialView.AnywhereName);
        bubble.StopTweens();
        bubble.At(0, textY).Scaled(0.9f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>Stops pointing until the next step is shown.</summary>
    public void Rest() => step = null;

    protected override void OnLateFrame()
    {
        var isOvertaken = step?.IsOvertaken?.Invoke() == true;
        var pointed = focus == null || isOvertaken ? null : step?.Hand?.Invoke(focus);
        if (step != null)
        {
            // Any popup but the one that the hand points into has the player's attention first.
            var popups = PopupManager.instance;
            var isInPopup = pointed != null && popups.NumberOf(pointed) >= 0;
            front.Opacity = !isOvertaken && popups.PopupActiveCount() == (isInPopup ? 1 : 0) ? 1 : 0;
            skip.Enabled = front.Opacity > 0 && popups.PopupActiveCount() == 0;
            skip.Object.Opacity = skip.Enabled ? 1 : 0;
            MoveLight(focus is { IsShown: true } ? BoundsOf(focus) : focus == null ? new Rect(light.Center, Vector2.Zero) : light);
        }

        ring.SetActive(step != null && focus is { IsShown: true } && light.Size.Y < Screen.Height * 0.9f);
        hand.SetActive(pointed is { IsShown: true });
        if (pointed != null)
        {
            Point(BoundsOf(pointed), step!.DragTo?.Invoke());
        }
    }

    /// <summary>On the screen, with a margin.</summary>
    static Rect BoundsOf(SceneObject target)
    {
        var (min, max) = (target.ToWorld(target.Rect.Min), target.ToWorld(target.Rect.Max));
        return new Rect(min - new Vector2(FocusMargin), max - min + new Vector2(2 * FocusMargin));
    }

    void MoveLight(Rect goal)
    {
        var share = 1 - MathF.Exp(-GlideRate * Time.RealDelta);
        light = new Rect(Vector2.Lerp(light.Min, goal.Min, share), Vector2.Lerp(light.Size, goal.Size, share));
        shade.Position = ring.Position = new Vector3(light.Center, 0);
        (shade.Size, ring.Size) = (light.Size + new Vector2(2 * ShadeReach), light.Size);
    }

    void Point(Rect at, SceneObject? dragTo)
    {
        var age = (float)(Time.Real - shownAt);
        var isUpright = at.Center.Y > LowestUprightHand;
        var tip = at.At(new Vector2(0.6f, isUpright ? 0.25f : 0.85f));
        hand.Angle = isUpright ? 20 : 170;
        if (dragTo == null)
        {
            var away = 14 * (1 + MathF.Cos(age * MathF.Tau / TapSeconds));
            (tip.Y, hand.Opacity) = (tip.Y + (isUpright ? -away : away), Math.Min(1, age * 5));
        }
        else
        {
            var phase = age % DragSeconds / DragSeconds;
            var way = Math.Clamp((phase - 0.2f) / 0.55f, 0, 1);
            tip = Vector2.Lerp(at.Center, BoundsOf(dragTo).Center, way * way * (3 - 2 * way));
            hand.Opacity = Math.Min(1, Math.Min(phase, 1 - phase) * 10);
        }

        hand.Position = new Vector3(tip, 0);
    }
}
