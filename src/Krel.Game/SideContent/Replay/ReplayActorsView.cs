namespace Krel.Game.SideContent;

/// <summary>Builds the actors. Their pictures stand back from their positions, so that two fighters in contact touch.</summary>
static class ReplayActorsView
{
    const float GroundY = -230;
    const float HeroScale = 1.6f;

    /// <summary>
    /// The side of a boss's picture. Each picture keeps its whole drawing inside its square, standing on <see cref="BossFeet"/>;
    /// the square is as large as fits between the hero at contact and the screen's edge at the far end of the step-in.
    /// </summary>
    const float BossPictureSize = 384;

    /// <summary>How far down a boss's picture its feet stand, as a share of the picture's height.</summary>
    const float BossFeet = 490f / 512;

    /// <summary>
    /// How far the middle of a boss's picture lies behind the boss's position: at the far end of its step-in the picture ends
    /// at the screen's edge, and where it stands its front meets the hero's at contact.
    /// </summary>
    const float BossPictureX = Screen.Width / 2 - BossActor.StepInX - BossPictureSize / 2;

    /// <summary>Where fighters beyond the first of a side stand: out of sight.</summary>
    const float WingsX = Screen.Width;

    public static SceneObject Hero()
    {
        const float feetY = GroundY - SubContentDirectionManagerParent.HeroY;
        var hero = new SubContentPlayerScript
        {
            playerImage = Kit.Picture((Sprite?)null, 256 * HeroScale, 256 * HeroScale).At(-74, feetY + 56 * HeroScale),
            nameText = Kit.Text().Outlined(5).Named("FighterName").Wide(260).At(-110, feetY - 44),
        };
        return Kit.Group(hero.playerImage, hero.nameText).Named("ReplayHero").At(-WingsX, SubContentDirectionManagerParent.HeroY).With(hero);
    }

    /// <param name="create">Makes the boss's script for its image.</param>
    /// <param name="y">The height at which its replay puts the actor.</param>
    public static Template Boss(Func<Image, BossActor> create, float y = 0) => () =>
    {
        var image = Kit.Picture((Sprite?)null, BossPictureSize, BossPictureSize).At(0, BossPictureSize * (BossFeet - 0.5f));
        var body = Kit.Group(image).At(BossPictureX, GroundY - y);
        return Kit.Group(Breathing(body)).Named("ReplayBoss").At(WingsX, y).With(create(image));
    };

    /// <summary>Swells and sinks about its pivot, which should be at the feet.</summary>
    public static SceneObject Breathing(SceneObject body) => body.With(Animator.Looping(1.8f, clip => clip.Track(
        swell => body.LocalScale = new Vector3(1 - swell / 2, 1 + swell, 1), (0, 0), (0.9f, 0.035f), (1.8f, 0))));
}
