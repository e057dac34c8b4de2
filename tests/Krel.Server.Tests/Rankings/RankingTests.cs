/*
 * Tests the score boards, from their ordering to the events that read them, and the rivals that
 * fill them. Boards rank from 0 by falling score, with ties going to whoever reached the score
 * first. Some tests call a board directly inside a server transaction, and others go through
 * client events to check what a player may see or post. Rivals have fixed strengths and names, and
 * a season reset brings back their points while clearing those of players.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Rankings;

public sealed class RankingTests
{
    [Fact]
    public async Task RanksMatchAPlainSortWhileScoresMove()
    {
        await using var test = await TestServer.StartAsync();
        var board = new Board("test", account => account.Gold);
        var scores = new Dictionary<string, double>();
        // A fixed seed repeats the same sequence of moves, so a failure can be reproduced.
        var random = new Random(1);
        var player = new Account();
        test.Server.Transact(world =>
        {
            // Many ties, and a rising tide that empties the lower blocks and splits the upper ones.
            for (var step = 0; step < 6000; step++)
            {
                // One account object is reused for all names, so the board has to take the uid and
                // score when they are posted and not read them from the account later.
                player.Uid = player.Nickname = $"p{random.Next(1500):0000}";
                // Integer division raises the base by one every 100 steps: step 5999 posts 59 plus
                // 0 to 3. A repeated name replaces its old score.
                player.Gold = scores[player.Uid] = step / 100 + random.Next(4);
                board.Post(world, player);
            }

            // The clock stands still during the loop, so equal scores are ordered by uid.
            var sorted = scores.OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key).Select(pair => pair.Key).ToList();
            Assert.Equal(sorted.Count, board.Count(world));
            Assert.All(sorted.Index(), entry => Assert.Equal(entry.Index, board.RankOf(world, entry.Item)));
            // Range takes a start and a count, so 700 and 600 match the slice from 700 up to but
            // not including 1300. A start at the end gives an empty result.
            Assert.Equal(sorted[700..1300], board.Range(world, 700, 600).Select(entry => entry.Uid));
            Assert.Empty(board.Range(world, sorted.Count, 5));
        });
    }

    [Fact]
    public async Task TheFirstToReachAScoreKeepsThePlaceUnderANewName()
    {
        await using var test = await TestServer.StartAsync();
        var (late, early) = (await test.LoginAsync(), await test.LoginAsync(a => a.HighestTowerLevel = 2000));
        test.Clock.Advance(TimeSpan.FromSeconds(1));
        late.Edit(a => a.HighestTowerLevel = 2000);
        test.Clock.Advance(TimeSpan.FromSeconds(1));
        // The rename comes after the other player has reached the same score. It must not renew
        // the time of the entry, or the early player would drop to second.
        await early.OkAsync("change_nickname", new { after_nickname = "일등" });

        // Both ends are included, so 0 to 1 returns two entries, flattened into name and score
        // pairs.
        var top = await late.OkAsync("load_ranking_partial", new { score_board = BoardNames.Tower, start = 0, end = 1 });
        Assert.Equal(["일등", "2000", "player1", "2000"], top["top_ranking"]!.AsArray().Select(text => (string?)text));
    }

    [Fact]
    public async Task APostedScoreIsTheAccountsOwn()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => a.Gold = 5);
        var gold = new { score_board = BoardNames.Gold, nickname = "other", score = "999.00" };
        // Setting gold on the account does not enter it on this board; until a score is posted the
        // rank is the text "null".
        Assert.Equal("null", (string?)(await player.OkAsync("load_my_ranking", gold))["my_rank"]);
        // The nickname and score sent by the client are ignored in favour of the account's own
        // name and gold.
        await player.OkAsync("post_ranking_direct", gold);
        Assert.Equal("""["player1","5"]""", (await player.OkAsync("load_top_ranking", gold))["top_ranking"]!.ToJsonString());
    }

    /// <summary>
    /// Covers an unknown and an empty board name, a negative start, a start past the end, and a
    /// span of 101 entries, as both ends count.
    /// </summary>
    [Theory]
    [InlineData("load_top_ranking", "no_board", 0, 2)]
    [InlineData("load_my_near_ranking", "", 0, 2)]
    [InlineData("load_ranking_partial", BoardNames.Pvp, -1, 2)]
    [InlineData("load_ranking_partial", BoardNames.Pvp, 3, 2)]
    [InlineData("load_ranking_partial", BoardNames.Pvp, 0, 100)]
    public async Task Refuses(string eventName, string board, int start, int end)
    {
        await using var test = await TestServer.StartAsync();
        await (await test.LoginAsync()).RefusedAsync(eventName, new { score_board = board, start, end });
    }

    [Fact]
    public async Task RivalsAreAsStrongAsTheBoardsSayAndKeepTheirNames()
    {
        await using var test = await TestServer.StartAsync();
        var before = test.Server.Transact(world => Boards.Highscore.Range(world, 0, 1000));
        // Only rivals whose index leaves 5 when divided by 7 are sampled. Their computed damage
        // may not fall below the listed one and may exceed it by half, or up to fourfold where the
        // damage level is 1.
        test.Server.Transact(world => Assert.All(Rivals.All.Where(rival => rival.Index % 7 == 5), rival =>
        {
            var account = world.Find(rival.Uid)!;
            Assert.InRange(Power.Of(world, account, account.PvpDeck).Damage / rival.Damage, 1, account.DmgLevel > 1 ? 1.5 : 4);
        }));
        // Looking up rival accounts must not disturb the high score board.
        Assert.Equal(before, test.Server.Transact(world => Boards.Highscore.Range(world, 0, 1000)));
        Assert.Equal(Balance.RivalCount, before.DistinctBy(entry => entry.Nickname).Count());

        var taken = await (await test.LoginAsync()).RefusedAsync("change_nickname", new { after_nickname = Rivals.All[0].Nickname });
        Assert.Equal("nickname_exists_error", taken.Due);
    }

    [Fact]
    public async Task ANewSeasonClearsPlayersAndRestoresRivals()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PvpPoint, a.SeasonWin) = (9000, 40));
        var rival = Rivals.All[200];
        test.Server.EditAccount(rival.Uid, a => a.PvpPoint = 1);

        // The reset returns the standings as they were before clearing, so the player with 9000
        // points still comes first.
        Assert.Equal(player.Uid, test.Server.Transact(Boards.ResetPvpSeason)[0].Uid);
        Assert.Equal((0, 0, rival.PvpPoint), (player.Account.PvpPoint, player.Account.SeasonWin, test.Server.ReadAccount(rival.Uid).PvpPoint));
        // With 0 points the player stands behind all the rivals, and as ranks start at 0 that
        // place equals their number.
        Assert.Equal(Balance.RivalCount, (int)(await player.OkAsync("load_my_ranking", new { score_board = BoardNames.Pvp }))["my_rank"]!);
    }
}
