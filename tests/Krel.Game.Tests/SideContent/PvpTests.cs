/*
 * Checks player-against-player matches from the page's start button to the paid result, and the
 * popups and labels around them. The match test lets the server choose and score the opponent,
 * then compares the replay, the client's data and the server's world at set moments. Other tests
 * pass Fighter objects or ranking data straight in, to reach ties, empty sides and tier borders
 * that a served match would not give on demand. Ticket tests go through the purchase popup and
 * compare its sums with the account.
 */
using Krel.Game.Data;
using Krel.Game.Session;
using Krel.Game.Social;
using Krel.Game.SideContent;
using Krel.Game.Ui;
using Krel.Rules;
using Krel.Server;

namespace Krel.Game.Tests.SideContent;

public class PvpTests
{
    static PVPDirectionManager Replay => PVPDirectionManager.instance;

    [Fact]
    public async Task AMatchShowsBothSidesAndEndsAsTheServerScoredIt()
    {
        // Card 3 fills the first two deck places, so two of the player's card images must light up
        // below. The 40 points are the base from which a win gives 60 and a loss 30.
        await using var game = await TestGame.StartAsync(a => (a.PvpPoint, a.PvpDeck[0], a.PvpDeck[1], a.CardLevel[3]) = (40, 3, 3, 1));
        game.Open(MenuTab.Pvp);
        Assert.Equal(("10 / 10", "0W - 0L", "40 점"), (game.Text("PvpTickets"), game.Text("PvpRecord"), game.Text("PvpPoints")));
        Assert.False(game.IsShown("PvpRefill"));

        game.Tap("StartPvp");
        Assert.True(Replay.IsPlaying);
        Assert.Equal((0.5f, "0 / 0"), (Replay.pvpBar.LocalScale.X, game.Text("PvpDamage")));
        var player = KrelClient.playerData;
        Assert.Equal(PVPDirectionManager.RankText(player.my_ranking_data[BoardNames.Pvp].my_rank), Replay.myRankText.Text);
        var opponent = game.Server.Transact(world => world.FindByNickname(Replay.enemyNameText.Text))!;
        // A deck ends at its first -1, so cards are counted only up to there.
        Assert.Equal(opponent.PvpDeck.TakeWhile(card => card != -1).Count(), Replay.enemyCardImages.Count(image => image.Object.ActiveSelf));
        Assert.Equal(2, Replay.myCardImages.Count(image => image.Object.ActiveSelf));

        // Foretells the result from the sums before the replay ends. The comparison is strict
        // because a tie counts as a loss.
        var won = Replay.allySumDamage > Replay.enemySumDamage;
        // Kept from before the end, to prove that neither changes until the match is paid.
        var (crystals, rank) = (player.crystal, game.Text("PvpRank"));
        game.RunUntil(() => Replay.isEnd);
        Assert.Equal(won, Replay.isVictory);

        // Until the replay is over, nothing else tells the outcome; the next answer after it pays the match.
        game.RunUntil(() => !Replay.IsPlaying);
        Assert.Equal(("0W - 0L", "40 점", rank, crystals), (game.Text("PvpRecord"), game.Text("PvpPoints"), game.Text("PvpRank"), player.crystal));
        Assert.False(game.IsOpen(InGameIndex.item_earn_popup));
        game.RunUntil(() => game.IsOpen(InGameIndex.item_earn_popup));
        Assert.Equal(crystals + (won ? PvpRules.WinCrystals : PvpRules.LossCrystals), player.crystal);
        Assert.Equal((won ? "1W - 0L" : "0W - 1L", won ? "60 점" : "30 점"), (game.Text("PvpRecord"), game.Text("PvpPoints")));
        var uid = game.Account.Uid;
        var place = game.Server.Transact(world => Boards.Pvp.RankOf(world, uid))!.Value;
        Assert.Equal(place, player.my_ranking_data[BoardNames.Pvp].my_rank);
        // Ranks count from 0 in the data and on the server, and from 1 on the screen.
        Assert.StartsWith($"{place + 1}위", game.Text("PvpRank"));
        Assert.Equal("재충전 20h 59m", game.Text("PvpRefill"));
    }

    [Fact]
    public async Task EqualSumsLoseTheBarFollowsWhatWasDealtAndAnEmptySideStartsNothing()
    {
        await using var game = await TestGame.StartAsync();
        // With nothing dealt there is no ratio to take, so the bar rests in the middle; otherwise
        // it is the ally's part of the total, 1 / (1 + 3) = 0.25.
        Assert.Equal(0.5f, PVPDirectionManager.AllyShare(0, 0));
        Assert.Equal(0.25f, PVPDirectionManager.AllyShare(1, 3));

        Replay.StartDirection([], [Fighter("a", 1)], 0, []);
        Assert.False(Replay.IsPlaying);

        const string tagged = "<color=red>악당</color>";
        // Equal damage on both sides gives the tie. Rank 0 must read as first place, and the 7
        // behind the -1 must not appear, which leaves two cards.
        Replay.StartDirection([Fighter(TestGame.Nickname, 1e6)], [Fighter(tagged, 1e6)], 0, [12, 5, -1, 7]);
        // The tagged name holds no space, so the plate's second word is the whole name, tags
        // included.
        Assert.Equal(("1등", tagged), (Replay.enemyRankText.Text, game.Text("EnemyPlate").Split(' ')[1..].First()));
        Assert.Equal(2, Replay.enemyCardImages.Count(image => image.Object.ActiveSelf));
        game.RunUntil(() => Replay.allyDamage > 0 && Replay.enemyDamage > 0);
        // The tolerance leaves room for a bar that is still moving towards its share.
        Assert.Equal(PVPDirectionManager.AllyShare(Replay.allyDamage, Replay.enemyDamage), Replay.pvpBar.LocalScale.X, 0.01f);
        game.RunUntil(() => Replay.isEnd);
        Assert.False(Replay.isVictory);
    }

    /// <summary>
    /// Ranks count from 0. Place 150 of 1000 must climb 50 to reach 100, a tenth of the field.
    /// Place 120 of 2000 already has the rewards which that player is climbing to, so the tier
    /// depends on the share of users and not on the place alone. Rank 0 has nothing above it and
    /// shows its own rewards twice.
    /// </summary>
    [Theory]
    [InlineData(150, 1000, "2400 40", "3600 40", "+50등")]
    [InlineData(120, 2000, "3600 40", "5000 100", "+20등")]
    [InlineData(5, 300, "10000 600", "13000 800", "+3등")]
    [InlineData(0, 300, "20000 1000", "20000 1000", "이미 최고 랭크입니다!")]
    public async Task TheSeasonPopupShowsThisTierTheNextAndThePlacesBetween(int rank, int users, string these, string next, string climb)
    {
        await using var game = await TestGame.StartAsync();
        game.Open(MenuTab.Pvp).Tap("PvpSeasonRewards");
        var popup = PopupManager.instance.popupObjects[(int)InGameIndex.pvp_ranking]!.Get<PVPRankingPopupScript>();
        var ranks = KrelClient.playerData.my_ranking_data;
        // Without ranking data the popup must show its loading text instead of failing; the entry
        // set afterwards replaces the server's answer.
        ranks.Clear();
        popup.UpdateSubPanel();
        Assert.Equal(RankStyle.Loading, game.Text("PlacesToClimb"));

        ranks[BoardNames.Pvp] = new MyRankClass { my_rank = rank, ranking_users = users };
        popup.UpdateSubPanel();
        Assert.Equal((these, next, climb), (
            game.Text("ThisTierCrystals") + " " + game.Text("ThisTierRubies"),
            game.Text("NextTierCrystals") + " " + game.Text("NextTierRubies"),
            game.Text("PlacesToClimb")));
    }

    /// <summary>
    /// A ticket costs 200, so 1000 crystals cut 12 down to 5, and 2400 pay for exactly 12. The last
    /// case has a number too long for an int and nearly endless crystals: the count stops at
    /// int.MaxValue / 200, so that count times price still fits an int.
    /// </summary>
    [Theory]
    [InlineData(99999, "12a", 12, 2400)]
    [InlineData(1000, "12", 5, 1000)]
    [InlineData(2400, "12", 12, 2400)]
    [InlineData(1e300, "99999999999999999999", int.MaxValue / PvpRules.TicketPrice, int.MaxValue / PvpRules.TicketPrice * PvpRules.TicketPrice)]
    public async Task ATypedCountIsCutToWhatTheCrystalsPayFor(double crystals, string typed, int tickets, int cost)
    {
        await using var game = await TestGame.StartAsync(a => a.Crystal = crystals);
        game.Open(MenuTab.Pvp).Tap("BuyPvpTickets").Type("PvpTicketCount", typed);
        var popup = PopupManager.instance.popupObjects[(int)InGameIndex.buy_pvp_ticket]!.Get<PvpTicketPurchasePopupScript>();
        Assert.Equal((tickets, cost), (popup.ticketEarn, popup.crystalCost));
        Assert.Contains("200", game.TextOf(InGameIndex.buy_pvp_ticket));
    }

    [Fact]
    public async Task NoTicketsBuyNothingAndABuyIsChargedAsShown()
    {
        await using var game = await TestGame.StartAsync(a => a.Crystal = 1000);
        // Four steps down from 3 must stop at 0 rather than reach -1, and buying 0 leaves the
        // popup open.
        game.Open(MenuTab.Pvp).Tap("BuyPvpTickets").Type("PvpTicketCount", "3").Tap("Step-1").Tap("Step-1").Tap("Step-1").Tap("Step-1");
        Assert.Equal("0", game.Text("PvpTicketsEarned"));
        game.Tap("BuyPvp");
        Assert.True(game.IsOpen(InGameIndex.buy_pvp_ticket));

        // 5 + 1 would be 6, but 1000 crystals pay for 5. Bought tickets may lift the stock above
        // the daily number, hence 15 / 10.
        game.Tap("Step+5").Tap("Step+1");
        Assert.Equal(("5", "1.00 k"), (game.Text("PvpTicketsEarned"), game.Text("PvpTicketCost")));
        game.Tap("BuyPvp").Run(1);
        Assert.False(game.IsOpen(InGameIndex.buy_pvp_ticket));
        Assert.Equal((0, PvpRules.DailyTickets + 5), (game.Account.Crystal, game.Account.PvpTicket));
        Assert.Equal("15 / 10", game.Text("PvpTickets"));
    }

    [Fact]
    public async Task ASeasonCountdownThatHasRunOutMovesOnToTheNextAndThePageLeadsToItsDeck()
    {
        await using var game = await TestGame.StartAsync();
        game.Open(MenuTab.Pvp);
        Assert.Equal("종료까지 4d 20h", game.Text("SeasonEnd"));
        // Five days overshoot the 4d 20h left by four hours, which leaves 6d 20h of the next seven
        // days. The run of 1.1 seconds gives the label time to be redrawn.
        game.Clock.Advance(TimeSpan.FromDays(5));
        Assert.Equal("종료까지 6d 20h", game.Run(1.1).Text("SeasonEnd"));

        game.Tap("EditPvpDeck");
        Assert.Equal((DeckNames.Pvp, "PVP 덱"), (KrelClient.targetDeckName, game.Text("DeckTitle")));
    }

    static CharacterDataClass Fighter(string name, double damage) => new() { name = name, damage = damage };
}
