namespace Krel.Game.Battle;

/// <summary>
/// Holds a skill effect's strike and its sound back for its turn. All of a run's skills fire at once; they strike one after
/// another, a few frames apart, so that a cascade rolls over the enemies, and the five effects at their fullest never fall in
/// one frame, which took twice the drawing time of a usual one.
/// </summary>
public sealed class SkillCascadeScript : Component
{
    /// <summary>The child that holds what the effect shows, which its strike state shows from its start.</summary>
    public const string StrikeName = "Strike";

    public const string StrikeState = "Strike";

    /// <summary>Between two turns of the cascade, in seconds of game time.</summary>
    public const float Stagger = 0.07f;

    SceneObject strike = null!;
    Animator animator = null!;
    float lead;
    float waited;

    /// <summary>Whether the effect still waits for its turn.</summary>
    public bool IsWaiting => !strike.IsActive;

    /// <summary>Sets the effect's turn, counted from 0 among the skills fired together. Called before it is switched on.</summary>
    public void TakeTurn(int turn)
    {
        lead = turn * Stagger;
        Object.Get<AudioSource>().Delay = lead;
    }

    protected override void OnCreate() => (strike, animator) = (Object.Child(StrikeName)!, Object.Get<Animator>());

    protected override void OnEnable()
    {
        waited = 0;
        if (lead > 0)
        {
            // A strike cut short by the next firing would otherwise play on and show itself.
            animator.Stop();
            strike.SetActive(false);
        }
        else
        {
            animator.Play(StrikeState);
        }
    }

    protected override void OnFrame()
    {
        if (IsWaiting && (waited += Time.Delta) >= lead)
        {
            animator.Play(StrikeState);
        }
    }
}
