/*
 * Draws the smithy and holds both outcomes of an upgrade attempt as two states of one animator.
 * Each clip starts with the same hammering and parts from the other at Verdict. Timed events call
 * WeaponUpAnimationEventScript, which plays sounds and passes the stages of the redraw on to the
 * weapon tab. The tab in turn sets the sprites and colours of the public parts and picks the state
 * to play. Nearly everything here is timed by the constants below, so moving one shifts tracks,
 * effects and redraws together.
 */
namespace Krel.Game.Growth;

/// <summary>The smithy on the weapon page: the weapon above its anvil, and the animations of an attempt.</summary>
sealed class ForgeView
{
    public const float Height = 540;

    /// <summary>
    /// Height of the weapon at rest. The rays, ring and stars sit at the same height, so they burst
    /// from its centre.
    /// </summary>
    const float RestY = 112;
    const float AnvilY = 6;

    /// <summary>The weapons are drawn on the diagonal; this lays one flat.</summary>
    const float FlatAngle = -45;
    const float FlatScale = 0.8f;

    // Seconds into either animation. The blows match those of the hammering sound.
    const float HammeringEnd = 0.72f;
    /// <summary>
    /// The moment the outcome shows. The weapon takes the 0.33 seconds since HammeringEnd to rise
    /// from the anvil.
    /// </summary>
    const float Verdict = 1.05f;
    const float GrowthShown = 1.45f;
    /// <summary>
    /// A success unlocks the next attempt here through UpdateTab, half a second before the clip
    /// ends.
    /// </summary>
    const float TabShown = 1.8f;
    const float End = 2.3f;

    /// <summary>
    /// Times at which the hammer lands. Each needs its 0.15 second recoil finished before the next:
    /// 0.02 leads to 0.17, 0.27 to 0.42, and 0.54 to 0.69, just before HammeringEnd.
    /// </summary>
    static readonly float[] Blows = [0.02f, 0.27f, 0.54f];
    static readonly Color Ember = Color.Hex("#FF9A3C");

    readonly SceneObject anvil = Kit.Picture("Forge/anvil", 260, 169).At(-26, -100);
    /// <summary>
    /// The picture is shifted up within its group, so turning the group swings the hammer about a
    /// point in its lower half and not about its middle.
    /// </summary>
    readonly SceneObject hammer = Kit.Group(Kit.Picture("Forge/hammer", 140, 196).At(0, 52)).At(112, 92);
    readonly SceneObject rays = Kit.Group(Kit.Rays(Theme.Gold, 900)).At(0, RestY);
    readonly SceneObject ring = Kit.Picture("Effects/ring", 256, 256).At(0, RestY);
    readonly SceneObject flash = Kit.Box(Faces.Rounded(Color.White, 28)).Filling();
    readonly SceneObject successBanner = Banner("weapon_success", Theme.Gold).Named("Success");
    readonly SceneObject failureBanner = Banner("weapon_failure", Theme.Dim).Named("Failure");
    readonly WeaponUpAnimationEventScript events = new();

    /// <summary>
    /// Has no rate or burst of its own; Strike emits from it at each blow.
    /// </summary>
    readonly ParticleSystem sparks = new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/streak"), Colors = [Theme.Gold, Ember, Color.White], Size = (50, 110), EndScale = 0.3f,
        Direction = (5, 175), FaceDirection = true, Speed = (500, 1100), Drag = 3, Lifetime = (0.2f, 0.45f), RealTime = true,
    }.OnNewObject().At(0, AnvilY + 14);

    readonly ParticleSystem stars = new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/star"), Colors = [Theme.Gold, Theme.Mint, Color.White], Size = (26, 60), Spin = (-300, 300),
        Speed = (400, 1200), Drag = 2.5f, Gravity = 350, Lifetime = (0.7f, 1.2f), RealTime = true,
    }.OnNewObject().At(0, RestY);

    /// <summary>
    /// Its negative gravity, opposite in sign to that of the stars, makes the smoke drift upward.
    /// </summary>
    readonly ParticleSystem smoke = new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/smoke"), Colors = [Theme.Line, Theme.Dim], Size = (70, 130), EndScale = 1.8f, Spin = (-60, 60),
        Radius = 50, Speed = (80, 300), Drag = 2, Gravity = -160, Lifetime = (0.5f, 0.9f), FadeOut = 0.8f, RealTime = true,
    }.OnNewObject().At(0, RestY - 30);

    /// <param name="plate">Lies along the bottom, in front of the anvil's foot.</param>
    public ForgeView(SceneObject plate)
    {
        // The idle bobbing moves this wrapper and not the weapon itself. The clips set the
        // weapon's own Y, so the two motions add up instead of overwriting each other.
        var floating = Kit.Group(Weapon);
        floating.With(Animator.Looping(3, clip => clip.Y(floating, (0, -5), (1.5f, 5), (3, -5))));
        // The order of the children is the order of drawing: the hammer and sparks come over the
        // weapon, and the flash comes last to cover everything. The events component must share
        // this object with the animator, because WhenLoseEnd looks the animator up on its own
        // object.
        Animator = Kit.Group(
                Background.Filling(),
                Kit.Picture("Forge/smithy", 1024, Height),
                Embers().At(-340, -100),
                Kit.Glow(Color.White.WithAlpha(0.35f), 520).At(0, RestY - 20),
                rays, anvil, EternalParticles, floating, hammer, sparks, smoke, ring, stars, plate, successBanner, failureBanner, flash)
            .Named("Forge").Clipped().High(Height).With(events).Attach(new Animator { RealTime = true })
            .State(WeaponTabScript.SuccessState, Success())
            .State(WeaponTabScript.FailureState, Failure());
    }

    public Animator Animator { get; }

    public Image Background { get; } = Kit.Box(Faces.Panel);

    public Image Weapon { get; } = Kit.Picture((Sprite?)null, 290, 290).Named("Weapon");

    public SceneObject EternalParticles { get; } = Kit.Group(
        Kit.Rays(Color.Hex("#FFB3EC99"), 720),
        new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/spark"), Colors = [Color.White, Theme.Gold, Theme.Mint], Rate = 16, Area = new Vector2(480, 280),
            Size = (20, 54), Direction = 90, Speed = (20, 70), Lifetime = (0.8f, 1.6f), FadeIn = 0.3f, RealTime = true,
        }.OnNewObject()).At(0, RestY);

    static Label Banner(string term, Color color) => Kit.Term(term, 84, color).Outlined(9).Wide(700).At(0, -100);

    static ParticleSystem Embers() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/dot"), Colors = [Theme.Gold, Ember], Rate = 9, Area = new Vector2(110, 30), Size = (8, 16),
        EndScale = 0.3f, Direction = (70, 110), Speed = (60, 130), Lifetime = (1, 2), RealTime = true,
    }.OnNewObject();

    /// <summary>
    /// At Verdict the weapon is fully whitened and the flash stands at 0.9, which hides the change
    /// of sprite made by the event at that moment. The white then fades until GrowthShown and
    /// uncovers the new weapon. Pose resets the colour that a failure darkens. The last frame also
    /// serves as the picture at rest, so each track has to be back to neutral by End: upright, at
    /// scale 1, with overlays gone.
    /// </summary>
    Clip Success() => Hammering()
        .Y(Weapon, (HammeringEnd, AnvilY), (Verdict, RestY, Ease.OutQuad))
        .Angle(Weapon, (HammeringEnd, FlatAngle), (Verdict, 0))
        .Scale(Weapon, (HammeringEnd, FlatScale), (Verdict, 0.7f), (Verdict + 0.2f, 1.2f, Ease.OutBack), (TabShown, 1.15f), (End, 1))
        .Track(Whiten, (0, 0), (HammeringEnd, 0.45f), (Verdict, 1), (GrowthShown, 0))
        .Pose(_ => Weapon.Color = Color.White)
        .Opacity(flash, (Verdict - 0.06f, 0), (Verdict, 0.9f), (Verdict + 0.3f, 0, Ease.OutQuad))
        .Show(rays, Verdict, End).Opacity(rays, (TabShown, 1), (End, 0))
        .Show(ring, Verdict, GrowthShown).Scale(ring, (Verdict, 0.4f), (GrowthShown, 4, Ease.OutQuad))
        .Opacity(ring, (Verdict, 1), (GrowthShown, 0))
        .Show(successBanner, Verdict, End).Scale(successBanner, (Verdict, 0.2f), (Verdict + 0.3f, 1, Ease.OutBack))
        .Opacity(successBanner, (End - 0.25f, 1), (End, 0))
        .Hide(failureBanner)
        .Event(Verdict, () => stars.Emit(46))
        .Event(Verdict, events.UpdateWeaponBasicInformation)
        .Event(GrowthShown, events.UpdateWeaponGrowth)
        .Event(TabShown, events.UpdateTab);

    // It begins as a success does, so that the outcome shows only at the verdict.
    Clip Failure() => Hammering()
        .Y(Weapon, (HammeringEnd, AnvilY), (Verdict, RestY, Ease.OutQuad), (Verdict + 0.5f, AnvilY, Ease.OutBounce),
            (TabShown, AnvilY), (End, RestY))
        .Angle(Weapon, (HammeringEnd, FlatAngle), (Verdict, 0), (Verdict + 0.25f, FlatAngle), (TabShown, FlatAngle), (End, 0))
        .Scale(Weapon, (HammeringEnd, FlatScale), (Verdict, 0.7f), (TabShown, FlatScale), (End, 1))
        .Track(Whiten, (0, 0), (HammeringEnd, 0.45f), (Verdict, 1), (Verdict + 0.08f, 0))
        .Track(light => Weapon.Color = new Color(light, light, light), (Verdict, 1), (Verdict + 0.08f, 0.4f), (TabShown, 0.4f), (End, 1))
        .Opacity(flash, (0, 0)).Hide(rays).Hide(ring).Hide(successBanner)
        .Show(failureBanner, Verdict).Y(failureBanner, (Verdict, -30), (Verdict + 0.5f, -100, Ease.OutBounce))
        .Opacity(failureBanner, (End - 0.25f, 1), (End, 0))
        .Event(Verdict, () => smoke.Emit(14))
        .Event(Verdict, events.LoseSound)
        .Event(End, events.WhenLoseEnd);

    /// <summary>
    /// Starts the clip that both outcomes extend; the callers chain their own tracks onto the one
    /// returned.
    /// </summary>
    Clip Hammering()
    {
        // Angles of the hammer in degrees. It speeds up into each blow at 90 and is back at 5
        // after the recoil.
        const float raised = 5, struck = 90, recoil = 0.15f;
        var clip = new Clip(End)
            .Show(hammer, 0, HammeringEnd).Opacity(hammer, (HammeringEnd - 0.08f, 1), (HammeringEnd, 0))
            .Angle(hammer, [.. Blows.SelectMany(blow =>
                new Keyframe[] { (blow, struck, Ease.InQuad), (blow + recoil, raised, Ease.OutQuad) })]);
        foreach (var blow in Blows)
        {
            clip.Event(blow, Strike);
        }

        return clip;
    }

    void Strike()
    {
        sparks.Emit(16);
        // The animator runs in real time, so the shake must too, or a change of game speed would
        // pull it away from the blows.
        anvil.Shake(0.16f, 8, vibrato: 40).InRealTime();
    }

    /// <summary>
    /// Works apart from Weapon.Color, which lets a failure fade the white and darken the weapon at
    /// the same moment.
    /// </summary>
    void Whiten(float strength) => Weapon.TintStrength = strength;
}
