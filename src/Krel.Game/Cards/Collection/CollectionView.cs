/*
 * Builds the objects of the collection page and of its buff popup, and wires them to the scripts
 * that run them. Each method makes the script first, with its labels, because the layout then
 * places those labels and hands the script's methods to the buttons. With attaches the script to
 * the finished root. The texts start empty and are filled by the scripts: the level by
 * CompleteCardTapScript, the buff page by CardCompleteLevelInfoPopupScript.
 */
namespace Krel.Game.Cards;

/// <summary>The collection page and its popup of complete-level buffs.</summary>
static class CollectionView
{
    public static SceneObject Page()
    {
        // The cards are not draggable here, since this page has no slots to drop them on.
        var tab = new CompleteCardTapScript
        {
            ownSortToggle = CardListView.OrderToggle(),
            pageText = Kit.Text("", Theme.BodySize, Theme.Dim),
            cards = CardListView.Cards(draggable: false),
            completeCardLevelText = Kit.Text("", 88, Theme.Gold).Named("CompleteLevel").Left().Outlined().High(96),
        };
        var banner = Kit.Card(222,
            Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.45f), 210), Kit.Icon("collection", 140)).Sized(180, 180),
            Kit.Lines(
                Kit.Term("collection_level", Theme.BodySize).Left(),
                tab.completeCardLevelText,
                Kit.Term("collection_hint", Theme.TinySize, Theme.Dim).Left()).Spaced(0),
            Kit.PrimaryButton("collection_show_buffs", tab.ShowBuffPopup).Named("ShowBuffs").Wide(240));

        return Kit.Group([
            Kit.Heading("collection_title").Wide(CardListView.Width).At(0, 472),
            banner.Wide(CardListView.Width).At(0, 317),
            .. tab.cards,
            CardListView.Footer(tab)]).Filling().With(tab);
    }

    public static SceneObject BuffPopup()
    {
        // The same three labels must be both given to the script and placed in the dialog below,
        // or ShowPage would write to labels that nobody sees.
        var popup = new CardCompleteLevelInfoPopupScript
        {
            completeLevelBuffText = Kit.Text().Named("Buffs").Aligned(Align.Top).Boxed(),
            pageText = Kit.Text("", Theme.BodySize, Theme.Dim),
            progressText = Kit.Text().Named("Progress"),
        };
        return Kit.Dialog("collection_buff_title", popup.HidePopup,
            Kit.Box(Faces.Rounded(Theme.Ink, 28),
                Kit.Icon("collection", 340).Faded(0.1f).At(0, -40), popup.completeLevelBuffText.Filling(28)).High(620),
            popup.progressText,
            Kit.Note("collection_buff_note"),
            Kit.Row(Paging.Controls(popup.pageText, popup.PrevIndex, popup.NextIndex).Wide(360)).High(72))
            .Named("CompleteBuffPopup").With(popup);
    }
}
