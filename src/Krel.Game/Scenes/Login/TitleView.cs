/*
 * Builds the title screen in two parts that LoginSceneView adds side by side: the landscape on the
 * stage layer with its own camera, and a full-screen canvas of controls. Scripts are created
 * before the controls that call them and attached afterwards. The hero waits in a looping hop
 * until LoginScenePlayerAnimation raises Started, which switches the animator to the roll and
 * starts the dust while the component moves the whole group to its exit.
 */
namespace Krel.Game;

/// <summary>The title screen: the landscape with the hero, and the logo and controls over it.</summary>
static class TitleView
{
    // The camera stands where the hero's path lies on the picture's grass line and ends beyond its right edge.
    const float CameraX = -0.9f;
    const float CameraY = -0.8f;
    const float HeroY = -2.07f;
    const float HeroScale = 2.5f;

    public static SceneObject Landscape() => Kit.Group(
        Kit.Group(
            Scenery("Title/background", 0),
            Cloud("Title/cloud0", y: 4.3f, seconds: 110, start: 0.3f),
            Cloud("Title/cloud1", y: 3.2f, seconds: 140, start: 0.75f),
            Cloud("Title/cloud2", y: 2.1f, seconds: 180, start: 0.2f))
            .At(CameraX, CameraY).With(new Camera { Order = Orders.Stage }),
        Hero()).OnLayer(Layer.Stage);

    public static SceneObject Controls()
    {
        var server = new ServerSelectButtonScript();
        var forum = new GoNaverCafeButton();

        // The status text fades from full opacity to 0.55 at 0.9 seconds and is back at 1 when the
        // clip ends at 1.8, so the loop shows no jump.
        return Canvas.FullScreen("Title", Orders.Hud,
            Kit.Group().Named("StartGameTouchPanel").Filling().Scaled(0).Tappable(() => KrelClient.GetInstance.Login()),
            Logo().Pinned(Align.Top, 0, -230),
            Kit.Text("", Theme.TitleSize).Outlined(6).Named("StartSceneOnlineStatusText").Across(Align.Bottom, 80, 340).As(out var status)
                .With(Animator.Looping(1.8f, clip => clip.Opacity(status, (0, 1), (0.9f, 0.55f), (1.8f, 1)))),
            Kit.Button(Faces.Pill, server.PopupServerSelectPopup,
                Kit.Text("", Theme.LargeSize).Verbatim().Filling(110, 0, 110, 0),
                Kit.Icon("server", 68).Pinned(Align.Left, 30),
                Kit.Icon("arrow_down", 44).Pinned(Align.Right, -36))
                .Named("ServerSelectButton").Sized(520, 104).Pinned(Align.Bottom, 0, 190).With(server),
            Kit.Text("", Theme.SmallSize).Left().Outlined(3).Wide(300).Pinned(Align.BottomLeft, Theme.Margin, Theme.Margin)
                .With(new VersionTextScript()),
            Kit.LinkButton("forum", "forum", forum.OpenCafe).Named("Forum").Pinned(Align.BottomRight, -Theme.Margin, Theme.Margin).With(forum));
    }

    /// <summary>
    /// The logo drifts between -8 and 8 and ends its four seconds where it began, so the loop is
    /// seamless. The subtitle is a child of the picture and moves with it, while the rays stay
    /// still.
    /// </summary>
    static SceneObject Logo() => Kit.Group(
        Kit.Rays(Color.White.WithAlpha(0.45f), 1100),
        Kit.Picture("Title/logo", 860, 420).Add(Kit.Term("title_subtitle", 38).Outlined().At(0, -128)).As(out var logo)
            .With(Animator.Looping(4, clip => clip.Y(logo, (0, -8), (2, 8), (4, -8))))).Sized(860, 420);

    static SceneObject Hero()
    {
        var frames = Assets.Sheet("Characters/0");
        var body = Scenery("Characters/0/0", 3).Scaled(HeroScale);
        // The dust waits for Started because PlayOnEnable is off. WorldSpace leaves the puffs
        // where they were emitted, so they trail behind the hero instead of travelling with him.
        var dust = new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/smoke"), Rate = 24, Size = (60, 110), EndScale = 1.6f, Speed = (40, 120), Direction = (80, 160),
            Lifetime = 0.6f, WorldSpace = true, PlayOnEnable = false, SortingOrder = 2,
        }.OnNewObject().At(-0.4f, -0.65f);
        // Both clips move only the body, so they don't compete with the exit move, which acts on
        // the group around it. A hop peaks at 0.3 after 0.25 seconds, lands at 0.9 and rests until
        // 1.6. Roll first puts the body back at height 0, in case it starts in mid-hop. Its frame
        // value runs from 0 up to frames.Length, and the remainder turns that last value into
        // index 0 instead of overrunning the array.
        var animator = new Animator { DefaultState = "Hop" }
            .State("Hop", new Clip(1.6f, loops: true).Y(body, (0, 0), (0.25f, 0.3f, Ease.OutQuad), (0.9f, 0, Ease.OutBounce)))
            .State("Roll", new Clip(0.6f, loops: true).Y(body, (0, 0))
                .Track(frame => body.Sprite = frames[(int)frame % frames.Length], (0, 0), (0.6f, frames.Length, Ease.Linear)));
        var hero = new LoginScenePlayerAnimation();
        hero.Started += () => animator.Play("Roll");
        hero.Started += dust.Play;

        return Kit.Group(body, dust).At(CameraX, HeroY).With(animator, hero);
    }

    /// <param name="start">How much of its way across the sky lies behind it when the screen opens.</param>
    static SceneObject Cloud(string path, float y, float seconds, float start)
    {
        const float edge = 4.2f;
        var cloud = Scenery(path, 1).Object;
        // The position follows from the clip's time alone. With start 0.3 and 110 seconds, the
        // cloud opens at x = -4.2 + 0.3 × 8.4 = -1.68, reaches the right edge after 77 seconds and
        // wraps to the left one. A full loop ends where it began, so the restart is not visible.
        return cloud.With(Animator.Looping(seconds,
            clip => clip.Pose(time => cloud.LocalPosition = new Vector3(float.Lerp(-edge, edge, (time / seconds + start) % 1), y, 0))));
    }

    static SpriteRenderer Scenery(string path, int order) => new SpriteRenderer { Sprite = Assets.Sprite(path), SortingOrder = order }.OnNewObject();
}
