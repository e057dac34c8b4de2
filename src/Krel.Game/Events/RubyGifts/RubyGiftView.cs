/*
 * Builds the ruby gift popup and the menu button that opens it. In both, the script component is
 * created first, and its own parts and methods are then placed and bound in the layout.
 */
namespace Krel.Game.Events;

/// <summary>The popup of the gifts for rubies spent, and its entry in the stage's menu.</summary>
static class RubyGiftView
{
    public static Button MenuEntry(SceneObject menuDot)
    {
        // Created before the button, which needs its click method and its dot.
        var button = new EventButtonScript { redDot = Kit.RedDot(), menuNotice = menuDot };
        return StageMenuView.Entry("gift", "menu_ruby_gift", button.OnButtonClicked).Named("EventBtn").Add(button.redDot).With(button);
    }

    public static SceneObject Build()
    {
        var popup = new WitchRubyGiftPopupScript
        {
            targetList = Kit.List(new VIPRubyGiftListManagerScript(), Row),
            consumedText = Kit.Text("", Theme.TitleSize, Theme.Gold).Named("Consumed"),
        };
        var banner = Kit.Row(
            Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.6f), 230), Kit.Icon("gift", 140)).Sized(190, 190),
            Kit.Lines(Kit.Term("ruby_gift_note").Left(), Kit.Term("ruby_gift_consumed", Theme.SmallSize, Theme.Mint).Left(),
                Kit.Amount("ruby", popup.consumedText, 64)));

        // RowPitch includes one gap, so five pitches less a gap show exactly five rows with the
        // four gaps between them.
        return Kit.Dialog("ruby_gift_title", popup.HidePopup,
                banner.On(Faces.Gradient(Color.Hex("#8A3A9E"), Color.Hex("#45307E"), 28)).Padded(28, 14).High(230),
                popup.targetList.High(5 * WitchRubyGiftPopupScript.RowPitch - Theme.Gap))
            .Wide(Kit.WideDialogWidth).Named("RubyGiftPopup").With(popup).Tagged(DataBinding.Tag);
    }

    /// <summary>
    /// ClaimRow supplies the labels, button and cover; the script gets references to them, and
    /// Build then arranges the same parts. The height is the pitch less the gap, which keeps the
    /// rows in step with the popup's scroll position.
    /// </summary>
    static SceneObject Row()
    {
        var parts = new ClaimRow();
        var row = new VIPRubyGiftScript
        {
            titleText = parts.Title,
            earningCrystalText = parts.Crystals,
            earningRuinTicketText = parts.RuinTickets,
            targetButton = parts.Button,
            buttonImage = parts.ButtonImage,
            buttonText = parts.ButtonText,
            cannotEarnShadow = parts.ClaimedCover,
        };
        return parts.Build(Kit.Tile(Kit.Icon("ruby", 88), 124), row.OnGetRewardButtonClicked, WitchRubyGiftPopupScript.RowPitch - Theme.Gap)
            .Named("Gift").With(row);
    }
}
