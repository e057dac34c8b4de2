/*
 * Assembles the message popups from shared pieces: a title, a wrapped text in a scroll view, and
 * buttons. Each label goes both into the layout and into the popup's script, which fills it at
 * every opening. The dialogs get no close action of their own, so their buttons close them through
 * the script, whereas the toast has no button and relies on its timer.
 */
namespace Krel.Game.Ui;

/// <summary>Builds the confirm dialog, the two alerts and the toast.</summary>
public static class MessagePopupView
{
    const float TallestMessage = 760;

    public static SceneObject Confirm()
    {
        var (title, content) = (Title(), Content());
        var scroll = Message(content);
        var popup = new TwoWayPopupScript { nameText = title, contentText = content, targetScroll = scroll, icon = Kit.Icon("help", 140) };
        // The script exists before the buttons because they call its methods. It gets their labels
        // in return, so each button must hold exactly one, or Single throws.
        var decline = Kit.PlainButton("cancel", popup.OnDeclineClicked).Named("Cancel");
        var confirm = Kit.PrimaryButton("confirm", popup.OnConfirmClicked).Named("Confirm");
        (popup.declineText, popup.confirmText) = (decline.Object.FindAll<Label>().Single(), confirm.Object.FindAll<Label>().Single());
        return Kit.Dialog(title, onClose: null, popup.icon, scroll, Kit.Buttons(decline, confirm)).Named("ConfirmPopup").With(popup);
    }

    public static SceneObject Alert() => Alert(new OneWayPopupScript { nameText = Title(), contentText = Content() }).Named("AlertPopup");

    public static SceneObject RawAlert() => Alert(new OneWayPopupRaw { nameText = Title(), contentText = Content() }).Named("RawAlertPopup");

    public static SceneObject Toast()
    {
        var text = Kit.Text("", Theme.LargeSize).Wrapped();
        return Kit.Column(text).On(Faces.Outlined(Theme.Ink, Theme.Cyan, 60, 4)).Padded(56, 34).Fitted().Wide(940)
            .Named("Toast").With(new ButtonFreePopup { context = text });
    }

    /// <summary>
    /// Takes the base type, since the two alerts differ only in how their scripts fill the labels.
    /// </summary>
    static SceneObject Alert(AlertPopup popup) => Kit.Dialog(popup.nameText, onClose: null,
        Kit.Icon("info", 140),
        Message(popup.contentText),
        Kit.PrimaryButton("confirm", popup.OnConfirmClicked).Named("Confirm").Wide(380)).With(popup);

    static Label Title() => Kit.Text("", Theme.TitleSize).Named("Title");

    static Label Content() => Kit.Text("", 38).Wrapped().Named("Content");

    static ScrollView Message(Label content) => Kit.Scroll(Kit.Column(content).Padded(0, 14).Fitted()).High(80).With(new GrowsWithContent());

    /// <summary>Keeps a scroll view as high as its content, until that is too long for the screen.</summary>
    sealed class GrowsWithContent : Component
    {
        /// <summary>
        /// Set anew each frame because every opening may bring another text: content 300 high gives
        /// 300, while 900 gives 760 and the rest is reached by scrolling.
        /// </summary>
        protected override void OnLateFrame() => Object.Height = Math.Min(Object.Get<ScrollView>().Content.Height, TallestMessage);
    }
}
