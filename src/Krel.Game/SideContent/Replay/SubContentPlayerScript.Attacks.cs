/*
 * Plays the attack that StartDirection picked for a hero as a timed routine. A routine moves the
 * hero with tweens and waits alongside them, then spends the damage through Hit, which lowers the
 * other side's pool in the manager. Three of them split the damage with SplitDamage and finish in
 * Pummel; the witch deals hers in one blow. ReportEnd closes a finished attack by clearing
 * dealDirectionRoutine and telling the manager. When a hit ends the battle, the manager stops the
 * routine through StopDirection, so that report does not come. Movement along X is multiplied by
 * teamDirection, which mirrors it for the enemy side.
 */
namespace Krel.Game.SideContent;

// The attacks. Positions are in the battle view, seconds are real ones.
public sealed partial class SubContentPlayerScript
{
    const int StandardHits = 10;
    const float RunUpX = -300;
    const float ContactX = -25;

    static readonly Wait HalfSecond = Wait.RealSeconds(0.5);

    Vector3 Place => Object.LocalPosition;

    /// <summary>Equal hits that add up to exactly the damage, so that rounding cannot change who wins.</summary>
    public static double[] SplitDamage(double damage, int hits)
    {
        // Whole multiples of the damage's last binary digit are added and subtracted without rounding.
        var share = damage / hits;
        // Rounds the share down to a multiple of the gap between damage and the next double. For 1
        // in 10 hits, nine shares come out just under 0.1 and the last takes the rest, just over
        // 0.1. Needs at least one hit.
        share -= share % (Math.BitIncrement(damage) - damage);
        return [.. Enumerable.Repeat(share, hits - 1), damage - share * (hits - 1)];
    }

    public IEnumerator<Wait> DealDirectionCostume0(double damage, SceneObject enemyObject)
    {
        MoveX(RunUpX * teamDirection, 0.5f, Ease.OutQuart);
        yield return HalfSecond;

        Charge();
        yield return HalfSecond;

        foreach (var wait in Pummel(SplitDamage(damage, StandardHits), enemyObject))
        {
            yield return wait;
        }
    }

    /// <summary>The road rollers leap and come down on the opponent.</summary>
    public IEnumerator<Wait> DealDirectionCostume1(double damage, SceneObject enemyObject)
    {
        ReplaySound.RoadRoller.Play();
        // Remembered before the leap, so that the fall ends at the same height.
        var groundY = Place.Y;
        MoveX(RunUpX * teamDirection, 0.5f, Ease.OutQuart);
        Object.Angle = 45;
        Turn(0, 0.5f, Ease.OutQuart);
        MoveY(groundY + 300, 0.5f, Ease.OutQuart);
        yield return HalfSecond;

        Charge();
        Turn(-45, 0.3f, Ease.InQuart).Then(() => Turn(0, 0.3f, Ease.OutBounce));
        MoveY(groundY, 0.5f, Ease.InQuart);
        yield return HalfSecond;

        Effect("RoadRollerGroundSlam", Place - new Vector3(0, 80, 0), pitch: -75);
        // Still running when Pummel's first two blows ask for a shake, at about 0 and 0.2 seconds,
        // so theirs are ignored.
        Replay.Shaking(0.3f, 0.7f);
        foreach (var wait in Pummel(SplitDamage(damage, StandardHits), enemyObject))
        {
            yield return wait;
        }
    }

    /// <summary>The car drives through the opponent and comes round again.</summary>
    public IEnumerator<Wait> DealDirectionCostumeSportCar(double damage, SceneObject enemyObject)
    {
        // One share for the drive through the opponent and ten for Pummel.
        var hits = SplitDamage(damage, StandardHits + 1);
        var farEdge = (Screen.Width / 2 + 300) * teamDirection;
        ReplaySound.SportsCar.Play();
        MoveX(farEdge, 0.3f, Ease.Linear);
        // Shorter than the 0.3 second drive, so the hit lands while the car is still moving.
        yield return Wait.RealSeconds(0.2);

        Replay.Shaking(0.3f, 0.7f);
        ShowDamage(hits[0], ahead: 100);
        Hit(hits[0]);
        // Outlasts the remaining 0.1 second of the drive; the jump to the other edge must not meet
        // a running tween.
        yield return Wait.RealSeconds(0.3);

        Object.LocalPosition = Place with { X = -farEdge };
        Charge();
        yield return HalfSecond;

        foreach (var wait in Pummel(hits[1..], enemyObject))
        {
            yield return wait;
        }
    }

    /// <summary>The witch darkens the stage and strikes once.</summary>
    public IEnumerator<Wait> DealDirectionCostumeWitch(double damage, SceneObject enemyObject)
    {
        ReplaySound.WitchCast.Play();
        var groundY = Place.Y;
        Object.LocalPosition = Place with { Y = 300 };
        MoveX(-75 * teamDirection, 0.5f, Ease.OutQuart);
        MoveY(groundY, 0.5f, Ease.OutQuart);
        yield return HalfSecond;

        var aim = new Vector3(150 * teamDirection, 0, 0);
        Replay.DarkBackground(1, 0.8f);
        // Kept so that their particles can be stopped when the blow falls.
        SceneObject[] spells =
        [
            Effect("WitchCharging", Place - new Vector3(0, 50, 0), pitch: -75),
            Effect("WitchCasting", aim, pitch: -90),
            Effect("WitchFairies", Place),
        ];
        var attack = Rng.Range(0, 2);
        yield return Wait.RealSeconds(1.5);

        Effect($"WitchAttack{attack}", aim, pitch: -15);
        foreach (var particles in spells.SelectMany(spell => spell.FindAll<ParticleSystem>()))
        {
            particles.Stop();
        }

        ReplaySound.WitchBlast.Play();
        ShowDamage(damage, ahead: 200);
        Replay.WhiteBackground(0.3f);
        Replay.FramePause(0.5f);
        Replay.Shaking(0.5f);
        Hit(damage);
        Effect("WitchEnemyHit", HitPoint(enemyObject, teamDirection));
        yield return Wait.RealSeconds(1);

        ReportEnd();
    }

    /// <summary>The empty attack that a new costume's starts from.</summary>
    public IEnumerator<Wait> DealDirectionCostumeBone(double damage, SceneObject enemyObject)
    {
        yield return Wait.Frame;
        dealDirectionRoutine = null;
    }

    static SceneObject Effect(string name, Vector3 place, float pitch = 0, float yaw = 0) =>
        SubContentUIParticleManager.PlayParticle(name, place, new Vector3(pitch, yaw, 0));

    static Vector3 HitPoint(SceneObject target, int direction) =>
        target.LocalPosition + new Vector3(Rng.Range(-10f, -5f) * direction, Rng.Range(-80f, -70f), 0);

    void Charge() => MoveX(ContactX * teamDirection, 0.5f, Ease.InQuart);

    /// <summary>The rain of blows that ends an attack.</summary>
    IEnumerable<Wait> Pummel(double[] hits, SceneObject enemyObject)
    {
        foreach (var hit in hits)
        {
            ShowDamage(hit, ahead: 100);
            // If this hit ends the battle, the lines up to the next yield still run, so the last
            // blow keeps its effects.
            Hit(hit);
            // Shorter than the 0.2 seconds between blows, so that this hero's next pause is not
            // ignored as a repeat.
            Replay.FramePause(0.15f);
            Replay.Shaking(0.15f, 0.5f);
            Effect("HitBlue", HitPoint(enemyObject, 1), pitch: IsAlly ? Rng.Range(-70f, -20f) : Rng.Range(110f, 160f), yaw: 90);
            yield return Wait.RealSeconds(0.2);
        }

        yield return Wait.Frame;
        ReportEnd();
    }

    /// <summary>
    /// An ally at X -25 with 100 ahead shows the number between 25 and 125, an enemy at 25 between
    /// -125 and -25.
    /// </summary>
    void ShowDamage(double damage, float ahead) => Replay.ShowDamageText(
        Object.Parent!, Place.AsVector2() + new Vector2((Rng.Range(-50f, 50f) + ahead) * teamDirection, Rng.Range(0f, 50f)), damage);

    void Hit(double damage)
    {
        if (IsAlly)
        {
            Replay.HitEnemy(damage);
        }
        else
        {
            Replay.HitAlly(damage);
        }
    }

    void ReportEnd()
    {
        // Cleared first, so that a later StopDirection passes this hero over and its animation
        // keeps running.
        dealDirectionRoutine = null;
        if (IsAlly)
        {
            Replay.HandleAllyDirectionEnd();
        }
        else
        {
            Replay.HandleEnemyDirectionEnd();
        }
    }
}
