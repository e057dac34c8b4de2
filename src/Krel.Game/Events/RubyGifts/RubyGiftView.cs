namespace Krel.Game.Events;

/// <summary>The popup of the gifts for rubies spent, and its entry in the stage's menu.</summary>
static class RubyGiftView
{
    public static Button MenuEntry(SceneObject menuDot)
    {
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

        return Kit.Dialog("ruby_gift_title", popup.HidePopup,
                banner.On(Faces.Gradient(Color.Hex("#8A3A9E"), Color.Hex("#45307E"), 28)).Padded(28, 14).High(230),
                popup.targetList.High(5 * WitchRubyGiftPopupScript.RowPitch - Theme.Gap))
            .Wide(Kit.WideDialogWidth).Named("RubyGiftPopup").With(popup).Tagged(DataBinding.Tag);
    }

    static SceneObject Row()
    {
        var button = Kit.RaisedButton(Faces.Gold, null, Kit.Text("", Theme.BodySize, Theme.Ink).As(out var caption)).Named("Claim").Wide(210);
        var row = new VIPRubyGiftScript
        {
            titleText = Kit.Text().Left(),
            earningCrystalText = Kit.Text("", Theme.SmallSize, Theme.Mint),
            earningRuinTicketText = Kit.Text("", Theme.SmallSize, Theme.Gold),
            targetButton = button,
            buttonImage = button.Object.Get<Image>(),
            buttonText = caption,
            cannotEarnShadow = Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.5f), 22), Kit.Icon("check", 92).Pinned(Align.Left, 36)).Filling(),
        };
        var earnings = Kit.Row(Kit.Amount("crystal", row.earningCrystalText), Kit.Amount("ruin_ticket", row.earningRuinTicketText));

        return Kit.Row(Kit.Tile(Kit.Icon("ruby", 88), 124), Kit.Lines(row.titleText, earnings.Packed(Align.Left).High(60)),
                button.OnClick(row.OnGetRewardButtonClicked), row.cannotEarnShadow)
            .On(Faces.Raised).Padded(20, 12).High(WitchRubyGiftPopupScript.RowPitch - Theme.Gap).Named("Gift").With(row);
    }
}
