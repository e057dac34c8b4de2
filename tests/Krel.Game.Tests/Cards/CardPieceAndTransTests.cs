/*
 * Checks what players do with spare copies and maxed cards: dissolving into pieces, drawing with
 * pieces, converting pieces to crystals and promoting a card. Each test seeds the account so that
 * the cost or the eligible card is known beforehand. It then confirms the popup and compares the
 * account with what the screen promised.
 */
using Krel.Game.Cards;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Cards;

public sealed class CardPieceAndTransTests
{
    [Fact]
    public async Task Dissolving_everything_pays_the_estimate_and_the_pieces_buy_legends()
    {
        // Card 0 is at its maximum, so its 100 copies pay 18 pieces each, while card 18 is one
        // level short at 299 and keeps its 4 copies.
        await using var game = await TestGame.StartAsync(a =>
        {
            (a.CardLevel[0], a.CardCount[0]) = (20, 100);
            (a.CardLevel[18], a.CardCount[18]) = (299, 4);
        });

        game.Open(MenuTab.CardPieces).Tap("Pieces_basic/PieceGacha1");
        Assert.Equal("카드 조각이 부족합니다.", game.Toast);
        Assert.Equal("", CardPieceShopTabScript.cardPieceGacha);
        Assert.Equal("16.6%", game.Text("Pieces_basic/Collected"));

        game.Run(3).Tap("DissolveAll");
        Assert.Contains("베이직 : 1,800개\n매직 : 0개", game.TextOf(InGameIndex.select_popup));
        game.Tap("Confirm");
        Assert.Equal("카드 조각을 1800개 얻었습니다.", game.Toast);

        game.Run(3).Tap("Pieces_basic/PieceGacha10");
        // The ten drawn cards join the 4 copies kept of card 18, hence 4 + 10 = 14.
        Assert.Equal((0, 14), (game.Account.CardPiece, game.Account.CardCount.Sum()));
    }

    [Fact]
    public async Task A_complete_pack_converts_its_pieces_at_the_price_shown()
    {
        await using var game = await TestGame.StartAsync(a =>
        {
            (a.Crystal, a.CardPieceMagic) = (0, 180);
            a.CardLevel[41] = a.CardLevel[42] = a.CardLevel[43] = a.CardLevel[44] = a.CardLevel[45] = 300;
        });

        game.Open(MenuTab.CardPieces).Tap("Pieces_magic/ConvertPieces");
        Assert.Contains("200개", game.TextOf(InGameIndex.select_popup));
        game.Tap("Confirm");
        Assert.Equal((200, 0), (game.Account.Crystal, game.Account.CardPieceMagic));
    }

    [Theory]
    [InlineData(20_000, true)]
    [InlineData(19_999, false)]
    public async Task Only_a_paid_promotion_plays_the_direction_and_takes_the_card_out_of_the_decks(int crystals, bool promoted)
    {
        // Only card 19 is offered: 18 is a level short, 20 has been promoted already, and 21 is
        // left out although it is at 300 too.
        await using var game = await TestGame.StartAsync(a =>
        {
            (a.CardLevel[18], a.CardLevel[19], a.CardLevel[20], a.CardLevel[21]) = (299, 300, 300, 300);
            (a.CardTransLevel[20], a.NextRoundDeck[0], a.PvpDeck[1], a.Crystal) = (1, 19, 19, crystals);
        });

        game.Open(MenuTab.TransUpgrade).Tap("PickTransCard");
        Assert.Equal([19], game.Find("TransCardPopup").Get<CardTransUpgradePopupScript>().targetList.targetCardIndex);

        game.Tap("TransCardRow").Tap("TransCard").Tap("Confirm");
        Assert.Equal(promoted, game.IsShown("MythDirection"));
        Assert.Equal(!promoted, game.IsShown("ChosenTitle"));
        // Card 19 sits in one slot of each of two decks, so a refusal leaves 2 and a promotion
        // must clear both.
        Assert.Equal(promoted ? 0 : 2, game.Account.NextRoundDeck.Concat(game.Account.PvpDeck).Count(id => id == 19));
        Assert.False(game.Run(6).IsShown("MythDirection"));
    }
}
