/*
 * Assembles the tutorial's object tree and wires its guide and manager together. Build makes the
 * controls first, hands them to the guide, stacks the canvases under one back panel, and passes
 * that panel, the guide and the course's steps to the manager. Ring, Bubble and ContinueHint each
 * return one part with its looping animation attached. Parts that the guide needs later, such as
 * the progress fill, come back through out variables.
 */
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>Builds the tutorial's layers: the shade below the lifted object, its controls above that, and the guide above the popups.</summary>
static class TutorialView
{
    /// <summary>Covers the screen, and takes the pointer during the steps that any tap ends.</summary>
    public const string AnywhereName = "TutorialContinue";

    /// <summary>Marks the stage for the spotlight.</summary>
    public const string StageName = "TutorialStage";

    /// <summary>
    /// Sets the corners of both the shade's clear opening and the ring, so the two keep matching
    /// when it changes.
    /// </summary>
    const float LightRadius = 30;

    static readonly Color Paper = Color.Hex("#FFF8E6");

    public static SceneObject Build()
    {
        var text = Kit.Text("", 37, Theme.Ink).Left().Named("TutorialText").Filling(226, 30, 24, 62);

        // On the bubble, which keeps clear of what each step shows, rather than over a corner of the HUD for the whole tutorial.
        var skip = Kit.Button(Faces.Outlined(Theme.Base, Theme.Ink, 100, 5), null,
            Kit.Term("tutorial_skip", Theme.TinySize).At(-16, 0), Kit.Icon("arrow_right", 30).At(62, 0)).Named("SkipTutorial");
        // Initializers run in the written order, and the order matters: the bubble takes the hint,
        // and the front canvas takes the bubble and the hand.
        var guide = new TutorialGuide
        {
            shade = Kit.Box(Faces.Outlined(Color.Clear, Theme.Shade, TutorialGuide.ShadeReach / 2 + LightRadius, TutorialGuide.ShadeReach)),
            ring = Ring(),
            continueHint = ContinueHint().As(out var hint),
            bubble = Bubble(text, hint, skip.Object, out var fill).As(out var bubble),
            progressFill = fill,
            skip = skip,
            hand = Kit.Group(Kit.Icon("hand", 150).At(13, -67)).Named("TutorialHand").Inactive().As(out var hand),
            front = Canvas.FullScreen("TutorialGuide", Orders.TutorialGuide, bubble, hand).At(0, 0),
        };
        var controls = Canvas.FullScreen("TutorialControls", Orders.TutorialControls, guide.ring, Kit.Group().Named(AnywhereName).Filling());
        // Leaves 10 units free above and below. With a stage height of 600 and a HUD of 100, it
        // would be 480 tall, from 110 to 590 below the top.
        var stage = Kit.Group().Named(StageName).Across(Align.Top, MainMenuView.StageHeight - HudView.Height - 20, -HudView.Height - 10, margin: 14);

        var manager = new TutorialManager
        {
            steps = TutorialCourse.Steps(),
            tutorial_wait_condition = [TutorialRules.BuyUpgrade, TutorialRules.ConfirmDraw, TutorialRules.LevelCard, TutorialRules.EquipCard],
            emphasizeCanvasTemplate = () => new Canvas { Order = Orders.TutorialEmphasis }.OnNewObject("TutorialEmphasis"),
            backPanel = Canvas.FullScreen("TutorialPanel", Orders.Tutorial, guide.shade, stage, controls.At(0, 0), guide.front)
                .Blocking().With(guide).Inactive(),
            targetText = text,
            guide = guide,
        };
        // Wired last, because the bubble needs the button before the manager exists. The manager
        // sits on the outer group, not on the panel, which starts inactive.
        skip.OnClick(manager.AskToSkip);
        return Kit.Group(manager.backPanel).Named("Tutorial").With(manager);
    }

    /// <summary>
    /// The echo starts at the ring's own edge and spreads 30 units past it, as a negative inset
    /// grows it. It has faded to 0 by then, so the jump back is unseen.
    /// </summary>
    static SceneObject Ring()
    {
        var echo = Kit.Box(Faces.Outlined(Color.Clear, Theme.Gold, LightRadius + 8, 5));
        return Kit.Box(Faces.Outlined(Color.Clear, Theme.Gold, LightRadius, 7), echo).Inactive().With(Animator.Looping(1.1f, clip => clip
            .Track(reach => echo.Filling(-reach), (0, 0), (1.1f, 30, Ease.OutQuad))
            .Opacity(echo, (0, 0.9f), (1.1f, 0))));
    }

    static SceneObject Bubble(Label text, SceneObject hint, SceneObject skip, out Image progressFill)
    {
        // Only the portrait bobs and tilts; the glow behind it stays still. Both tracks end on
        // their first values, so the loop has no jump.
        var portrait = Kit.Picture("Characters/Characters/0", 200, 200);
        var name = Kit.Box(Faces.Outlined(Theme.Cyan, Theme.Ink, 100, 5), Kit.Term("tutorial_speaker", Theme.SmallSize, Theme.Ink).Filling());
        return Kit.Box(Faces.Outlined(Paper, Theme.Ink, 44, 7),
            Kit.Group(Kit.Glow(Theme.Gold.WithAlpha(0.7f), 280), portrait).Pinned(Align.Left, 104, 14)
                .With(Animator.Looping(1.4f, clip => clip.Y(portrait, (0, 0), (0.7f, 12), (1.4f, 0)).Angle(portrait, (0, -4), (0.7f, 3), (1.4f, -4)))),
            name.Sized(190, 56).Pinned(Align.TopLeft, 220, 28),
            skip.Sized(200, 56).Pinned(Align.TopRight, -34, 28),
            text,
            Kit.Bar(Theme.Cyan, out progressFill).Sized(300, 24).Pinned(Align.BottomLeft, 226, 28),
            hint.Pinned(Align.BottomRight, -34, 20)).Named("TutorialBubble").Sized(1030, 220);
    }

    /// <summary>
    /// The row is captured before the animator is attached, since the clip fades that same row.
    /// </summary>
    static SceneObject ContinueHint() =>
        Kit.Row(Kit.Term("tutorial_continue", 28, Theme.Line).Snug(), Kit.Icon("hand", 40)).Spaced(8).Packed(Align.Right).Sized(320, 40)
            .As(out var hint).With(Animator.Looping(1.2f, clip => clip.Opacity(hint, (0, 1), (0.6f, 0.45f), (1.2f, 1))));
}
