/*
 * Assembles the hero's object around a Player that the caller has made: Build fills in the parts
 * that the player switches on and off, then attaches them, the body and the trigger to one object.
 * The rage flame and the speed lines start inactive, and Player shows them when a run has rage or
 * a dash. The sparks are emitted by Player at a contact.
 */
namespace Krel.Game.Battle;

/// <summary>Builds the hero of a stage with its trail and effects.</summary>
static class HeroView
{
    /// <param name="speed">The stage's walking speed.</param>
    public static SceneObject Build(Player hero, float speed)
    {
        hero.playerSpeed = speed;
        hero.targetSprite = new SpriteRenderer { SortingOrder = StageOrders.Hero };
        hero.rageModeParticle = Rage().Named("Rage").Inactive();
        hero.dashEffect = SpeedLines().Named("DashEffect").Inactive();
        hero.hitSparks = HitSparks();

        // Player.DeadPreMethod looks this child up by name and hides what hangs on it, so it must
        // exist even while it is empty.
        var buffs = new SceneObject(Player.BuffAnchorName);
        return new SceneObject("Hero", buffs, hero.rageModeParticle, hero.dashEffect, hero.hitSparks, Dust())
            .OnLayer(Layer.Stage).At(Player.StartPosition.X, Player.StartPosition.Y)
            .With(hero.targetSprite, AfterImages(), new Body(), new BoxTrigger { Size = new Vector2(0.6f, 0.6f) })
            .With(new AdvancedAnimator { usingImageSpeed = false, ImageFrameDuration = 1 }, new PlayerAnimator())
            .With(new PlayerAfterImageScript(), new InGameTimeManager(), hero);
    }

    /// <summary>
    /// Has no sprite here, because PlayerAfterImageScript hands over the hero's current frame at
    /// each physics step.
    /// </summary>
    static ParticleSystem AfterImages() => new()
    {
        Rate = 16, Lifetime = 0.22f, Size = 256, EndScale = 0.85f, FadeOut = 1, Color = Color.White.WithAlpha(0.55f), WorldSpace = true,
        SortingOrder = StageOrders.AfterImages,
    };

    static ParticleSystem Dust() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/smoke"), Rate = 14, Lifetime = (0.3f, 0.5f), Size = (24, 40), EndScale = 1.8f, Speed = (40, 110),
        Direction = (80, 160), Rotation = (0, 360), Color = Color.White.WithAlpha(0.7f), WorldSpace = true,
        SortingOrder = StageOrders.AfterImages,
    }.OnNewObject().At(-0.2f, -0.27f);

    /// <summary>
    /// Has no Rate, since Player.ShowHit emits the sparks in counted bursts.
    /// </summary>
    static ParticleSystem HitSparks() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/spark"), Lifetime = (0.15f, 0.3f), Size = (40, 76), EndScale = 0.3f, Speed = (260, 720), Drag = 4,
        Direction = (-25, 100), Rotation = (0, 90), Colors = [Color.White, Theme.Gold, Color.Hex("#FFF3A0")], FadeOut = 0.3f,
        SortingOrder = StageOrders.Sparks,
    }.OnNewObject().At(0.3f, 0);

    /// <summary>
    /// The streaks run to the left, against the dash, from a wide area ahead of the hero; 1500 to
    /// 2200 a second for 0.35 seconds carries them 525 to 770.
    /// </summary>
    static ParticleSystem SpeedLines() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/streak"), Rate = 26, Lifetime = 0.35f, Size = (160, 320), Speed = (1500, 2200), Direction = 180,
        Area = new Vector2(1000, 420), FadeIn = 0.2f, Color = Color.White.WithAlpha(0.75f), SortingOrder = StageOrders.Sparks,
    }.OnNewObject().At(2.2f, 0.7f);

    static SceneObject Rage()
    {
        // The flame leans back from the hero's centre, as if in the wind of its speed.
        var flame = Kit.Group(StageView.Picture("Skills/rage_flame", StageOrders.BehindHero).At(0, 0.27f));
        var embers = new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/flame"), Rate = 18, Lifetime = (0.25f, 0.45f), Size = (22, 42), EndScale = 0.2f, Speed = (120, 300),
            Direction = (70, 120), Area = new Vector2(90, 90), Colors = [Theme.Gold, Color.Hex("#FF7A2E"), Theme.Red], WorldSpace = true,
            SortingOrder = StageOrders.BehindHero,
        }.OnNewObject();
        // The picture sits 0.27 above its group's origin, so scale and angle swing the flame about
        // that point. The first and last keys are equal (0.86 and 46), so that the loop has no
        // jump.
        return Kit.Group(flame, embers).With(Animator.Looping(0.36f, clip => clip
            .Scale(flame, (0, 0.86f), (0.09f, 0.98f), (0.18f, 0.88f), (0.27f, 0.94f), (0.36f, 0.86f))
            .Angle(flame, (0, 46), (0.18f, 56), (0.36f, 46))));
    }
}
