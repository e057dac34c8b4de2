namespace Krel.Game.Foundation;

/// <summary>The flash of something that is hit: nearly white at once, then back to its colours frame by frame.</summary>
public sealed class WhiteFlash
{
    Routine? routine;

    /// <summary>Replaces a flash that is still running.</summary>
    public void Play(Component owner, IReadOnlyList<SpriteGraphic> targets, int frames, float strength = 0.85f)
    {
        routine?.Stop();
        routine = owner.StartRoutine(Fade(targets, frames, strength));
    }

    /// <summary>Ends the flash. Deactivating the owner leaves the tint as it is, so a pooled object calls this before reuse.</summary>
    public void Clear(IReadOnlyList<SpriteGraphic> targets)
    {
        routine?.Stop();
        Tint(targets, 0);
    }

    static IEnumerator<Wait> Fade(IReadOnlyList<SpriteGraphic> targets, int frames, float strength)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Tint(targets, strength * (1 - (float)frame / frames));
            yield return Wait.Frame;
        }

        Tint(targets, 0);
    }

    static void Tint(IReadOnlyList<SpriteGraphic> targets, float strength)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            targets[i].TintStrength = strength;
        }
    }
}
