/*
 * Adds floating damage numbers, frame pauses, shakes, zooms and backdrop tints to a replay. The
 * pause, the shake and the zoom each keep a routine handle, and the routine lasts as long as its
 * effect, so the handle doubles as the lock that StartUnlessRunning tests. Tints have no lock: a
 * newer one replaces the older. Damage numbers gather in a list until DestroyDamageText, which
 * ClearStage calls, removes them.
 */
using Krel.Game.Battle;

namespace Krel.Game.SideContent;

// What gives a hit its weight. Seconds are real ones, and a request is ignored while an effect of its kind runs.
public abstract partial class SubContentDirectionManagerParent
{
    readonly List<DamageTextUIScript> damageTexts = [];
    Routine? framePauseRoutine;
    Routine? zoomRoutine;
    Routine? shakingRoutine;

    public void ShowDamageText(SceneObject parent, Vector2 localPos, double damage)
    {
        // Without a pooled object only the number is missing; the damage itself is booked by
        // HitEnemy or HitAlly.
        if (ResourceObjectPooler.instance.Instantiate(DamageTextUIScript.Path) is not { } number)
        {
            return;
        }

        var script = number.Get<DamageTextUIScript>();
        damageTexts.Add(script);
        number.Get<Label>().Text = ToStringWithUnit.GetValueWithUnit2(damage);
        number.SetParent(parent);
        var scale = Rng.Range(1, 3);
        number.LocalScale = new Vector3(scale, scale, 0);
        number.At(localPos.X, localPos.Y);
        script.InitDamageText();
    }

    public void DestroyDamageText()
    {
        damageTexts.ForEach(text => text.DestroyThis());
        damageTexts.Clear();
    }

    public void FramePause(float second) => StartUnlessRunning(ref framePauseRoutine, FramePauseAndShakingRoutine(second));

    public void Shaking(float second, float strengthMultiplier = 1) =>
        StartUnlessRunning(ref shakingRoutine, ShakingRoutine(second, strengthMultiplier));

    public void Zoom(float second, SceneObject? target = null) => StartUnlessRunning(ref zoomRoutine, ZoomRoutine(second, target));

    /// <param name="second">In game time.</param>
    public void DarkBackground(float second, float strength) => TintBackdrop(1 - strength, second);

    /// <param name="second">In game time.</param>
    public void WhiteBackground(float second) => TintBackdrop(1, second);

    public virtual IEnumerator<Wait> FramePauseAndShakingRoutine(float second)
    {
        foreach (var fighter in Fighters)
        {
            fighter.characterScript.PauseFrame();
        }

        yield return Wait.RealSeconds(second);
        // Read afresh after the wait: if ClearStage has emptied the lists meanwhile, no destroyed
        // actor is touched.
        foreach (var fighter in Fighters)
        {
            fighter.characterScript.ResumeFrame();
        }
    }

    public IEnumerator<Wait> ShakingRoutine(float second, float strengthMultiplier)
    {
        ingameScene.Shake(second, 100 * strengthMultiplier, vibrato: (int)(20 * strengthMultiplier)).InRealTime();
        // The shake runs on its own; this wait only keeps the handle running for as long.
        yield return Wait.RealSeconds(second);
    }

    public virtual IEnumerator<Wait> ZoomRoutine(float second, SceneObject? target)
    {
        if (target != null)
        {
            // The view moves opposite to the target to bring it towards the middle: a target at X
            // 300 sends it to -300.
            ingameScene.MoveXTo(-target.LocalPosition.X, second).Eased(Ease.OutQuart).InRealTime();
        }

        ingameScene.ScaleTo(1.25f, second).Eased(Ease.OutQuart).InRealTime();
        yield return Wait.RealSeconds(second);

        // A tween with a last step still to take would undo the reset.
        ingameScene.StopTweens();
        ingameScene.At(0, 0).Scaled(1);
    }

    void StartUnlessRunning(ref Routine? handle, IEnumerator<Wait> steps)
    {
        // An iterator runs no code before its first step, so steps that are turned away here have
        // no effect.
        if (handle is not { IsRunning: true })
        {
            handle = StartRoutine(steps);
        }
    }

    /// <summary>
    /// A strength of 0.8 arrives here as a light of 0.2, a dark grey.
    /// </summary>
    void TintBackdrop(float light, float second)
    {
        Backdrop.StopTweens();
        Backdrop.ColorTo(new Color(light, light, light), second);
    }
}
