/*
 * Plays one scripted player from a fixed seed, then checks on that same player when it reached 50
 * and 100 and which contents paid it.
 */
using Krel.Dev.Bench;
using Krel.Server;

namespace Krel.Dev.Tests;

/// <summary>The first hours of the scripted player, whose whole month the pacing benchmark measures.</summary>
public sealed class PacingTests
{
    [Fact]
    public void A_new_player_reaches_the_first_milestones_in_time_and_is_paid_by_the_side_contents_that_it_meets()
    {
        using var player = new ScriptedPlayer(seed: 1);
        Assert.True(player.PlayUntil(100, 3));
        Assert.InRange(player.ReachedAt(50)!.Value.TotalHours, 0.5, 1);
        Assert.InRange(player.ReachedAt(100)!.Value.TotalHours, 1.5, 3);

        var crystals = player.IncomeShares(Goods.Crystal);
        // A content that paid nothing may be missing from the shares; it then counts as zero and
        // fails under its own name.
        Assert.All(new[] { "tower", "quest", "videos", "mail", "pvp" }, content => Assert.True(crystals.GetValueOrDefault(content) > 0, content));
        Assert.True(player.IncomeShares(Goods.Exp).GetValueOrDefault("ruin") > 0);
    }
}
