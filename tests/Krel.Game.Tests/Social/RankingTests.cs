/*
 * Checks the ranking screens: the pure functions for ordinals and tiers at their edges, the
 * player's own row on several boards, and the scrolling strip of leaders. Expected places are
 * worked out from the rivals or follow from the score given to the player.
 */
using Krel.Game.Social;
using Krel.Game.Ui;
using Krel.Rules;
using Krel.Server;

namespace Krel.Game.Tests.Social;

public sealed class RankingTests
{
    [Fact]
    public void OrdinalsAndTiersChangeAtTheirEdges()
    {
        // Ranks count from zero, so 110 reads 111th: the teens keep "th" in every hundred.
        int[] ranks = [0, 1, 10, 12, 20, 110, 111, 122];
        Assert.Equal(["1st", "2nd", "11th", "13th", "21st", "111th", "112th", "123rd"], ranks.Select(RankStyle.MakeRankingText));

        // With 1000 players, 100 still falls in tier 7 and 101 starts tier 8.
        ranks = [0, 2, 3, 9, 10, 49, 50, 99, 100, 101, 300, 600, 601];
        Assert.Equal([1, 3, 4, 4, 5, 5, 6, 6, 7, 8, 8, 9, 10], ranks.Select(rank => RankTiers.Of(rank, 1000)));
    }

    [Fact]
    public async Task APlayerFindsTheirPlaceOnEveryBoard()
    {
        await using var game = await TestGame.StartAsync(a => (a.Highscore, a.PvpPoint, a.HighestTowerLevel) = (1e200, 1234, 0));
        game.Open(MenuTab.Rankings);
        Assert.StartsWith($"1st {TestGame.Nickname}", game.Text("OwnRank"));
        Assert.StartsWith($"1st {TestGame.Nickname}", OwnRowInView(game));

        // Rivals with an equal score stand ahead of the player.
        var place = Rivals.All.Count(rival => rival.PvpPoint >= 1234) + 1;
        game.Tap("PvpBoard").Tap("NearRanks");
        Assert.Equal($"{place}등", game.Text("OwnPlace"));
        Assert.Equal($"{place}등 {TestGame.Nickname} 1,234pt", OwnRowInView(game));

        game.Tap("TowerBoard").Tap("NearRanks");
        Assert.Equal($"301등 {TestGame.Nickname} 0층", OwnRowInView(game));

        Assert.Equal($"1st {TestGame.Nickname}", game.Tap("Nickname").Text("RankBadge"));
    }

    [Fact]
    public async Task TheMarqueeLoopsTheLeadersWithTagsInert()
    {
        await using var game = await TestGame.StartAsync(a => (a.Nickname, a.PvpPoint) = ("<b>별</b>", 9000));
        var marquee = Scenes.Spawn(Canvas.FullScreen("Strip", Orders.Notices, RankingViews.Marquee().Wide(1000)));
        game.Settle();
        var copies = marquee.Object.FindAll<Label>().ToList();
        Assert.StartsWith($"<color=#FFA82A>1위 {RichText.Escape("<b>별</b>")}</color> <color=#CECECE>2위 ", copies[0].Text);

        var (start, width) = (copies[0].Object.LocalPosition.X, copies[0].Object.Width);
        Assert.Equal(start + width, copies[1].Object.LocalPosition.X, 1f);
        game.Run(4);
        // Half a width after 4, a full one after 8, when the second copy has taken the first one's
        // place and the loop restarts unseen.
        Assert.Equal(start - width / 2, copies[0].Object.LocalPosition.X, 10f);
        game.Run(4);
        Assert.Equal(start, copies[0].Object.LocalPosition.X, 10f);
    }

    static string OwnRowInView(TestGame game)
    {
        // Rows hide their outline by scaling its parent to zero, so exactly one may be visible.
        var outline = Assert.Single(game.FindAll("OwnOutline"), found => found.Parent!.LocalScale.X > 0);
        var row = outline.FindAbove<ListItemParentScript>()!;
        Assert.Same(row.Object, row.listManager.ContentIndexOf(row.myId));
        return string.Join(' ', Headless.TextsOf(row.Object));
    }
}
