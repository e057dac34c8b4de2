/*
 * Plays through the card detail view in a headless game: levelling by holding the button,
 * dissolving, buying a limited card and switching to the set view. Each test seeds an account,
 * starts a game and acts through taps. Show calls the display manager singleton directly, so it
 * needs a game that has already started.
 */
using Krel.Game.Cards;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Cards;

public sealed class CardDetailTests
{
    [Fact]
    public async Task A_hold_stops_at_the_maximum_and_only_a_new_press_dissolves()
    {
        // Three of the eight copies lift the card from 17 to its maximum of 20, so the hold leaves
        // 5 to dissolve, which pay 90 pieces at 18 each.
        await using var game = await TestGame.StartAsync(a => (a.CardLevel[0], a.CardCount[0]) = (17, 8));

        game.Open(MenuTab.Deck).Tap("ListCard0").Hold("UpgradeCard", 1.2);
        Assert.Equal("Lv. 20 / 20", game.Text("DetailCard/CardLevel"));
        Assert.Equal("분해 5", game.Text("UpgradeCard"));
        Assert.False(game.IsOpen(InGameIndex.select_popup));

        game.Tap("UpgradeCard").Tap("Confirm");
        Assert.Equal((90, 0), (game.Account.CardPiece, game.Account.CardCount[0]));
        Assert.False(Card3DDisplayManager.instance.upgradeButton.Interactable);
    }

    [Fact]
    public async Task A_hold_without_copies_asks_the_server_once()
    {
        await using var game = await TestGame.StartAsync();

        Show(game, 0).Press(game.Reach("UpgradeCard")).Run(0.5);
        Assert.Equal("강화에 필요한 동일 카드가 부족합니다.", game.Toast);
        // The button is still down here, so a repeated request would have raised the toast again.
        game.Run(4);
        Assert.Null(game.Toast);
    }

    [Fact]
    public async Task A_limited_card_is_bought_first_and_then_levelled_while_the_crystals_last()
    {
        await using var game = await TestGame.StartAsync(a => a.Crystal = 1700);

        Show(game, 21).Tap("UpgradeCard");
        Assert.Equal(0, game.Account.CardLevel[21]);

        game.Tap("BuyLimitedCard").Tap("Confirm").Hold("UpgradeCard", 1.2);
        // Purchase and levels together take 1,500 of the 1,700 crystals, and no refusal toast is
        // left at the end.
        Assert.Equal((3, 200), (game.Account.CardLevel[21], game.Account.Crystal));
        Assert.False(game.IsShown("BuyLimitedCard"));
        Assert.Null(game.Toast);
    }

    [Fact]
    public async Task Closed_in_set_mode_it_opens_on_the_card_again()
    {
        await using var game = await TestGame.StartAsync();

        Show(game, 19).Tap("CardSet");
        Assert.Equal("카드 정보", game.Text("CardSet"));
        Assert.True(game.IsShown("SetCard") && !game.IsShown("DetailCard"));

        // Escape closes the view in set mode, and that mode must not carry over to the next
        // opening.
        Show(game.Hit(Key.Escape).Step(3), 19);
        Assert.Equal("세트 효과 정보", game.Text("CardSet"));
        Assert.True(game.IsShown("DetailCard") && game.IsShown("CardHoldings") && !game.IsShown("SetCard"));

        Assert.False(game.Tap(new Vector2(20, 1000)).Settle().IsShown("DetailCard"));
    }

    static Headless Show(Headless game, int cardId)
    {
        Card3DDisplayManager.instance.ShowCard(cardId);
        return game.Settle();
    }
}
