/*
 * Checks how popups open, stack, pause the game and answer the back key. The constructor shows the
 * sound view, the object pooler and the standard popups; tests then act through
 * PopupManager.instance and let simulated time pass before they look at the scene. Two tests show
 * a popup set of their own on top of that. Dispose ends each test by requiring that the game
 * reported no errors.
 */
using Krel.Game.Foundation;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Ui;

public sealed class PopupTests : IDisposable
{
    readonly Headless game = new();

    public PopupTests() =>
        game.Show([SoundView.Build(), new ResourceObjectPooler().OnNewObject(), PopupsView.Build([.. PopupsView.Standard()])]);

    /// <summary>
    /// Looked up on each use rather than stored, since some tests build another popup view after
    /// the constructor's.
    /// </summary>
    static PopupManager Popups => PopupManager.instance;

    public void Dispose()
    {
        // Copied before the game is disposed and asserted after it, so that a failing assertion
        // can't leave the game undisposed.
        string[] errors = [.. game.Errors];
        game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void BackKeyClosesTheNewestPopupThenTheRegisteredViewAndOnlyThenAsksToExit()
    {
        Popups.PopupWithAutoCancel(InGameIndex.raw_alert, ["제목", "내용"]);
        Popups.PopupWithAutoCancel(InGameIndex.alert_popup, ["buy_complete_title", "buy_complete_context", "루비"]);
        game.Settle().Back();
        Assert.Equal((true, false, true), (game.IsShown("RawAlertPopup"), game.IsShown("AlertPopup"), game.IsShown("BackPanel")));
        Assert.False(game.Back().IsShown("BackPanel"));

        var cancelled = 0;
        // A registered action serves one press: the later presses open and close the exit dialog,
        // and the count stays at 1.
        Popups.AddAutoCancel(() => cancelled++);
        Assert.False(game.Back().IsShown("ConfirmPopup"));
        Assert.Equal("게임 종료", game.Back().Text("ConfirmPopup/Title"));
        Assert.False(game.Back().IsShown("ConfirmPopup"));
        Assert.Equal(1, cancelled);
    }

    /// <summary>
    /// Steps: "+Name" opens with a back-key entry, "Name" without one, "-Name" closes as the popup's own button does, "back"
    /// presses the back key, "decline" answers the exit dialog with its button, "view" lets a view that is no popup take the key.
    /// </summary>
    [Theory]
    [InlineData("back", "ConfirmPopup", 0, 0, 0)]
    [InlineData("back back", "", 0, 0, 0)]
    [InlineData("back decline back", "ConfirmPopup", 0, 0, 0)]
    [InlineData("Over back", "Over", 0, 0, 0)]
    [InlineData("+Under Over back", "Over", 1, 0, 0)]
    [InlineData("+Under +Over -Over back", "Under", 0, 2, 0)]
    [InlineData("+Under +Over -Over back back", "", 1, 2, 0)]
    [InlineData("+Over -Over back", "ConfirmPopup", 0, 2, 0)]
    [InlineData("view back back", "ConfirmPopup", 0, 0, 1)]
    [InlineData("+Under view back", "", 1, 0, 1)]
    public void EachBackKeyPopsOneEntryWhetherOrNotItsPopupIsStillOpen(
        string steps, string shown, int underCloses, int overCloses, int viewCancels)
    {
        var (under, over) = (new CountingPopup(), new CountingPopup());
        game.Show(PopupsView.Build([.. PopupsView.Standard(), (0, new SceneObject("Under").With(under)), (1, new SceneObject("Over").With(over))]));
        var cancels = 0;
        foreach (var step in steps.Split(' '))
        {
            // Steps that name no popup also get 1 here, but their arms in the switch never use it.
            var number = step.TrimStart('+', '-') == "Under" ? 0 : 1;
            // The whole words have to come before the catch-all arm, which takes whatever is left
            // as the name of a popup to open without a back-key entry.
            _ = step switch
            {
                "back" => game.Back(),
                "decline" => game.Tap("ConfirmPopup/Cancel"),
                "view" => Do(() => Popups.AddAutoCancel(() => cancels++)),
                ['+', ..] => Do(() => Popups.PopupWithAutoCancel(number, null)),
                ['-', ..] => Do(() => Popups.popupObjects[number]!.Get<CountingPopup>().CloseSelf()),
                _ => Do(() => Popups.Popup(number, null)),
            };
        }

        string[] names = ["Under", "Over", "ConfirmPopup"];
        // Closing a popup by its own button leaves its back-key entry in place. In "+Under +Over
        // -Over back" the press is spent on that entry, which closes Over a second time and leaves
        // Under open; only another press reaches Under. In "Over back" there is no entry, so the
        // open popup stays and no exit dialog appears.
        Assert.Equal((shown, underCloses, overCloses, viewCancels),
            (string.Join(' ', names.Where(game.IsShown)), under.closes, over.closes, cancels));
    }

    /// <summary>
    /// Returns the game so that these steps have the same type as the Back and Tap arms of the
    /// switch.
    /// </summary>
    Headless Do(Action step)
    {
        step();
        return game.Settle();
    }

    sealed class CountingPopup : PopupObjectParent
    {
        /// <summary>
        /// Counts calls of PopupDestoryed, not visible changes, so closing a popup that is already
        /// closed still adds one.
        /// </summary>
        public int closes;

        public override void PopupDestoryed()
        {
            base.PopupDestoryed();
            closes++;
        }
    }

    [Fact]
    public void AnAlertAtStandstillOpensOnTopAndClosesItselfRatherThanThePopupTouchedLast()
    {
        // With game time stopped, opening, settling and closing all have to work without scaled
        // time.
        Time.Scale = 0;
        var confirmed = 0;
        Popups.Popup(InGameIndex.raw_alert, ["제목", "내용"]);
        Popups.Popup(InGameIndex.alert_popup, ["buy_complete_title", "buy_complete_context", "루비"], confirm: () => confirmed++);
        // This makes the toast the popup touched last, so a Confirm button that closed the latest
        // popup would miss its own alert.
        Popups.Popup(InGameIndex.button_free_alert, ["lack_crystal"]);
        Assert.StartsWith("루비", game.Settle().Text("AlertPopup/Content"));

        game.Tap("AlertPopup/Confirm");

        Assert.Equal((1, 1), (confirmed, Popups.PopupActiveCount()));
        Assert.True(Popups.IsOpen(InGameIndex.raw_alert));
    }

    [Fact]
    public void TheConfirmDialogClosesUnderAnyNumberAndMissingNumbersAreSkipped()
    {
        // Only select_popup is registered in this set. The two calls after it use numbers without
        // a popup, and must add neither to the active count nor to what keeps the back panel
        // shown.
        game.Show(PopupsView.Build((objectIndex.select_popup, MessagePopupView.Confirm())));
        var answer = "";
        // Appending to the answer would expose a callback that runs twice, as "nono".
        Popups.Popup(objectIndex.select_popup, ["confirm", "confirm"], true, () => answer += "yes", () => answer += "no");
        Popups.PopupWithAutoCancel(InGameIndex.item_earn_popup, ["{}"]);
        Popups.Popup(objectIndex.alert, null);

        game.Settle().Tap("Cancel");

        Assert.Equal(("no", 0, false), (answer, Popups.PopupActiveCount(), game.IsShown("BackPanel")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupReopenedWhileItShrinksStaysAtFullSize(bool animated)
    {
        Popups.Popup(InGameIndex.raw_alert, ["제목", "내용"], false);
        Popups.HidePopup();
        // Stops partway through the closing animation, so that a leftover shrink could still pull
        // the reopened popup below full size.
        game.Run(0.2);
        Popups.Popup(InGameIndex.raw_alert, ["제목", "내용"], animated);

        Assert.Equal(Vector3.One, game.Run(1).Find("RawAlertPopup").LocalScale);
    }

    [Fact]
    public void TheGameResumesWhenTheLastPausingPopupCloses()
    {
        var resumed = 0;
        Popups.ResumeEvent.Add(() => resumed++);
        Popups.PopupWithPause(InGameIndex.raw_alert, ["", ""]);
        Popups.PopupWithPause(InGameIndex.select_popup, ["confirm", "confirm"]);

        // One pausing popup is still open after this, so the resume event has to wait for the next
        // call.
        Popups.HidePopup(InGameIndex.raw_alert);
        Assert.Equal(0, resumed);
        Popups.HidePopupAll();
        Assert.Equal((1, 0), (resumed, Popups.PopupActiveCount()));
    }

    [Fact]
    public void TheToastLetsThePointerThroughAndGoesAfterASecond()
    {
        Popups.Popup(InGameIndex.button_free_alert, ["lack_crystal"]);

        Assert.Equal("크리스탈이 부족합니다.", game.Settle().Text("Toast"));
        // A hit in the middle of the screen finds nothing, so the toast doesn't block what lies
        // beneath it.
        Assert.Null(Canvas.TopHit(Screen.Size / 2));
        Assert.False(game.Run(1).IsShown("Toast"));
    }

    [Fact]
    public void EarnedItemsAreListedAndAReusedRowKeepsNothingOfItsLastGoods()
    {
        Popups.Popup(InGameIndex.item_earn_popup, ["""{"gold":1234,"card_count":{"3":1},"crystal":12500000}"""], false);
        // The card_count entry gets no row, gold is written in full and 12,500,000 is shortened to
        // 12.5 m.
        Assert.Equal("보상 획득! 골드 1,234 크리스탈 12.5 m", game.Run(1).Text("ItemEarnPopup"));
        Assert.False(game.Run(2).IsShown("ItemEarnPopup"));

        // An unknown name falls back to a general label and the "goods" sprite, which shows that
        // nothing of the gold or crystal row was carried over.
        Popups.PopupWithAutoCancel(InGameIndex.item_earn_popup, ["""{"mystery":7}"""], false);
        Assert.Equal("보상 획득! 보상 7", game.Run(0.5).Text("ItemEarnPopup"));
        Assert.Equal("goods", game.Find("ItemEarnPopup").FindAll<EarnItemUIScript>().Single().itemImage.Sprite!.Name);
        Assert.False(game.Back().IsShown("ItemEarnPopup"));
    }

    [Fact]
    public void APopupThatClosesItselfWhileOpeningCountsAsClosed()
    {
        // With card_count alone there is nothing to list, so the popup closes during its own
        // opening; the manager must not go on counting it or keep the back panel up.
        Popups.Popup(InGameIndex.item_earn_popup, ["""{"card_count":1}"""], false);

        Assert.Equal((0, false, false), (Popups.PopupActiveCount(), game.IsShown("ItemEarnPopup"), game.IsShown("BackPanel")));
    }
}
