/*
 * Checks how server JSON is merged into PlayerData by reflection: changes first, then deletions,
 * with each bad member reported and skipped. Merge wraps both parts in the expected envelope and
 * leaves the UI alone. The constructor subscribes to the static log event and Dispose
 * unsubscribes, so one test's errors do not reach another's list.
 */
using Krel.Game.Data;

namespace Krel.Game.Tests.Data;

public sealed class JsonToObjectTests : IDisposable
{
    /// <summary>
    /// These starting values are what the tests expect to find again after a rejected change.
    /// </summary>
    readonly PlayerData player = new() { card_level = [1, 2], card_piece = 7 };
    readonly List<string> errors = [];

    public JsonToObjectTests() => Log.Written += OnLog;

    public void Dispose() => Log.Written -= OnLog;

    [Fact]
    public void ChangeSetMergesIntoNestedValuesAndPadsLists()
    {
        // The first merge creates ruby; the second sends only consume, so give has to stay 5.
        Merge("""{"statistics":{"ruby":{"give":5,"consume":1}}}""");
        Merge("""
            {"card_level":{"4":3},"statistics":{"ruby":{"consume":"2"}},"costume_abilities":{"1":{"0":{"dmg":0.5}}},
             "gacha_cost":{"basic":{"11":2000}},"ingame_data":{"game_mode":"ruin"},"nickname":"NaN","gold":"INFINITY","unknown":1}
            """);

        Assert.Empty(errors);
        // Index 4 on a list of two fills places 2 and 3 with zeros.
        Assert.Equal([1, 2, 0, 0, 3], player.card_level);
        Assert.Equal((5, 2), (player.statistics["ruby"].give, JsonToObject.GetValueDouble(player, "statistics.ruby.consume")));
        Assert.Equal((0.5f, 2000), (player.costume_abilities[1][0]["dmg"], player.gacha_cost["basic"][11]));
        Assert.Equal(("ruin", "NaN", double.PositiveInfinity), (player.ingame_data?.game_mode, player.nickname, player.gold));
    }

    /// <summary>
    /// These are a fraction for a whole number, an object for a number, an array where index keys
    /// are expected, a negative index and an index far too large to pad to.
    /// </summary>
    [Theory]
    [InlineData("card_piece", "2.5")]
    [InlineData("card_piece", "{}")]
    [InlineData("card_level", "[9]")]
    [InlineData("card_level", """{"0":9,"-1":9}""")]
    [InlineData("card_level", """{"2000000000":9}""")]
    public void ABadMemberFailsAlone(string name, string value)
    {
        Merge($$"""{"{{name}}":{{value}},"gold":10}""");

        Assert.StartsWith($"ERROR : {name}\n", Assert.Single(errors));
        // The valid index 0 beside -1 is not applied either, so a list changes completely or not
        // at all.
        Assert.Equal([1, 2], player.card_level);
        Assert.Equal((7, 10), (player.card_piece, player.gold));
    }

    [Fact]
    public void DeletionsFollowChangesAndGoOnPastAnAbsentField()
    {
        Merge(
            """{"card_level":{"2":3},"daily_quest":{"a":1,"b":2}}""",
            """{"ingame_data":{"stage":1},"card_piece":1,"daily_quest":{"a":1,"z":1},"card_level":{"0":1,"1":1,"5":1}}""");

        Assert.Empty(errors);
        // The change makes the list 1, 2, 3. Deleting index 0 leaves 2, 3, then index 1 is taken
        // from that shortened list and leaves 2; index 5 is past the end and ignored.
        Assert.Equal([2], player.card_level);
        Assert.Equal(["b"], player.daily_quest.Keys);
        // Deleting a plain number leaves its value alone.
        Assert.Equal(7, player.card_piece);
    }

    [Fact]
    public void BakingReplacesAFieldWhole()
    {
        player.top_ranking_data["old"] = [];

        // Unlike a merge, baking drops the old key.
        JsonToObject.BakeClassFromJson(player, new JSONObject("""{"top_ranking_data":{"new":[{"nickname":"퐁구","score":3}]}}"""), false);

        Assert.Equal("퐁구", Assert.Single(player.top_ranking_data).Value[0].nickname);
    }

    [Fact]
    public void PathsThatLeadNowhereAreReported()
    {
        // A missing dictionary key gives null and one logged error, whereas a field the class does
        // not have throws.
        Assert.Null(JsonToObject.GetValue(player, "statistics.ruby.give"));
        Assert.Single(errors);
        Assert.Throws<MissingFieldException>(() => JsonToObject.GetValue(player, "boosters.none"));
    }

    void Merge(string changed, string deleted = "{}") =>
        JsonToObject.UpdateChangeFromJson(player, new JSONObject($$"""{"changed":{{changed}},"deleted":{{deleted}}}"""), updateUI: false);

    /// <summary>
    /// The level is ignored, so a log message of any kind counts as an error here.
    /// </summary>
    void OnLog(LogLevel level, string message) => errors.Add(message);
}
