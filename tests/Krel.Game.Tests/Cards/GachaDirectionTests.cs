/*
 * Follows the direction that plays when new cards arrive, from the chest through the single
 * reveals to the result grid, and the re-pulls offered there. The panel reacts to rising counts in
 * the client's player data. Receive raises those counts and announces card_count itself, so a test
 * can choose the cards without a draw. Other tests buy through the shop or the re-pull buttons,
 * where the account is charged. Panel, Grid and RePullsOn read the live singleton and need a
 * started game.
 */
using Krel.Game.Cards;
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Session;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Cards;

public class GachaDirectionTests
{
    static CardGachaDirectionPanel Panel => CardGachaDirectionPanel.instance;

    static SceneObject[] Grid => [.. Panel.resultScrollViewContent.Children];

    static IEnumerable<string> GridTitles => Grid.Select(card => card.Get<GachaEffectCardScript>().titleText.Text);

    static IEnumerable<bool> RePullsOn => new[] { Panel.retry, Panel.retry11, Panel.retry110 }.Select(o => o.Get<Button>().Interactable);

    [Fact]
    public async Task Cards_are_turned_in_id_order_and_a_tap_first_finishes_the_running_reveal()
    {
        await using var game = await TestGame.StartAsync();
        // The cards arrive as 7, 2, 7 but are revealed as 2, 7, 7.
        Receive(game, 7, 2, 7);
        Assert.True(EffectSoundManager.instance.bgmMute);

        // This tap lands while the first reveal is still running, so it completes it and the
        // counter stays at 1 / 3.
        game.Tap("OpenChest").RunUntil(() => game.IsShown("RevealCounter")).Tap("NextCard");
        Assert.Equal(("1 / 3", CardLooks.Title(2)), (game.Text("RevealCounter"), game.Text("RevealedCard/CardTitle")));
        game.Tap("NextCard").Settle();
        Assert.Equal(("2 / 3", CardLooks.Title(7)), (game.Text("RevealCounter"), game.Text("RevealedCard/CardTitle")));
        Assert.True(game.IsShown("RankEffect1"));

        game.Tap("NextCard").Settle().Tap("NextCard");
        Assert.Equal(new[] { 2, 7, 7 }.Select(CardLooks.Title), GridTitles);
        game.Tap("CloseGacha");
        Assert.False(game.IsShown("GachaPanel") || EffectSoundManager.instance.bgmMute);
    }

    [Fact]
    public async Task A_re_pull_reuses_the_cards_and_offers_only_what_the_crystals_cover()
    {
        await using var game = await TestGame.StartAsync(a => a.Crystal = 41_000);
        game.Open(MenuTab.Shop).Tap("Pack_magic/Gacha110").Tap("Confirm").Back().Run(3);
        var first = Grid.ToHashSet();
        // At four cards a row, 110 cards fill 28 rows, and 28 x 370 + 100 = 10460.
        Assert.Equal((110, 10460), (first.Count, Panel.resultScrollViewContent.Height));

        game.Tap("Retry110").Tap("SkipGacha").Run(3);
        // The sets hold object references, so equality proves that the same 110 objects were used
        // again.
        Assert.Equal(first, Grid.ToHashSet());
        // The last index is 109 = 27 x 4 + 1, which is row 27, second column.
        Assert.Equal(new Vector3(-125, -27 * 370 - 210, 0), Grid[^1].LocalPosition);
        Assert.Equal(220, game.Account.CardCount.Skip(28).Sum());
        // What two draws leave of the 41,000 crystals covers a single card, but neither 11 nor
        // 110.
        Assert.Equal([true, false, false], RePullsOn);
    }

    [Fact]
    public async Task A_piece_draw_offers_piece_re_pulls_even_after_a_refused_crystal_draw()
    {
        await using var game = await TestGame.StartAsync(a => a.CardPieceMagic = 1800);
        (ShopTabScript.gachaFromShop, CardPieceShopTabScript.cardPieceGacha) = (true, "magic");
        Receive(game, 28).Back();
        Assert.Equal(("10회 1800", "1,800"), (game.Text("Retry11"), game.Text("Balance_card_piece_magic")));
        Assert.Equal([true, true, false], RePullsOn);

        game.Tap("Retry11").Back().Run(1);
        Assert.Equal((10, 0), (Grid.Length, game.Account.CardPieceMagic));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_batch_over_the_results_gets_its_own_grid_and_the_sound_ends_as_it_began(bool muted)
    {
        await using var game = await TestGame.StartAsync();
        if (muted)
        {
            EffectSoundManager.instance.MuteBGM();
        }

        Receive(game, [.. Enumerable.Repeat(1, 80)]).Back();
        // The second batch arrives while the results of the first are open, and the grid must not
        // mix the two.
        Receive(game, 3, 4).Back();
        Assert.Equal(new[] { 3, 4 }.Select(CardLooks.Title), GridTitles);
        game.Back();
        Assert.Equal(muted, EffectSoundManager.instance.bgmMute);
    }

    [Fact]
    public async Task Spent_copies_are_not_shown_and_a_longer_list_is_covered()
    {
        await using var game = await TestGame.StartAsync(a => a.CardCount[0] = 5);
        var counts = KrelClient.playerData.card_count;
        // One count falls from 5 to 1 and the list loses its last entry; neither may pass for a
        // new card or break the comparison.
        counts[0] = 1;
        counts.RemoveAt(47);
        Assert.False(Receive(game).IsShown("GachaPanel"));

        counts.Add(0);
        Receive(game, 47);
        Panel.ShowNextCard();
        Assert.Equal("1 / 1", Panel.cardGachaDirectionIndexText.Text);
    }

    static Headless Receive(TestGame game, params int[] cards)
    {
        foreach (var card in cards)
        {
            KrelClient.playerData.card_count[card]++;
        }

        // With no cards given, this only announces the counts as they stand.
        JsonToObject.UpdateReflectionUI(true, "card_count");
        return game.Settle();
    }
}
