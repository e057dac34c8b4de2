namespace Krel.Game.Ui;

/// <summary>The button at the stage's right edge and the small menu that folds out of it.</summary>
static class StageMenuView
{
    const float Top = 166;
    const float ButtonSize = 92;

    /// <param name="redDot">The fold button's notice, which several entries share.</param>
    /// <param name="shortcuts">What stays in view below the fold button.</param>
    public static SceneObject Build(SceneObject redDot, IEnumerable<ISceneNode> entries, IEnumerable<ISceneNode> shortcuts)
    {
        var fold = new TopUIFoldUnfoldButtonScript
        {
            targetMenu = Kit.Grid(4, 150, entries).On(Faces.Outlined(Theme.Base, Theme.Line, 30, 4))
                .Padded(16).Spaced(10).Fitted().Wide(640).Blocking().Scaled(0),
        };

        return Canvas.FullScreen("StageMenu", Orders.StageButtons,
            Kit.Column([Shortcut("menu", fold.TouchMenuButton).Named("MenuBtn").Add(redDot).With(fold), .. shortcuts])
                .Spaced(12).Fitted().Wide(ButtonSize).Pinned(Align.TopRight, -22, -Top),
            fold.targetMenu.Pinned(Align.TopRight, -ButtonSize - 36, -Top));
    }

    /// <summary>A captioned button of the folding menu.</summary>
    public static Button Entry(string icon, string term, Action? onClick) => Entry(term, onClick, Kit.Icon(icon, 84));

    /// <param name="faces">Pictures that share one place, of which a script shows one.</param>
    public static Button Entry(string term, Action? onClick, params IEnumerable<ISceneNode> faces) => Kit.Button(Faces.Raised, onClick,
        Kit.Group(faces).At(0, 20),
        Kit.Term(term, Theme.TinySize).Across(Align.Bottom, 34, 10));

    public static Button SoundEntry()
    {
        var mute = new MuteUnMuteButton
        {
            muted = Kit.Icon("sound_off", 84).Named("SoundOff"), unmuted = Kit.Icon("sound_on", 84).Named("SoundOn"),
        };
        return Entry("menu_sound", mute.OnClicked, mute.muted, mute.unmuted).Named("Sound").With(mute);
    }

    public static Button Shortcut(string icon, Action? onClick) => Kit.IconButton(icon, onClick, ButtonSize, Faces.Glass);
}
