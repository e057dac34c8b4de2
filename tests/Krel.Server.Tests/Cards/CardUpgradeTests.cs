/*
 * Sends card requests to a test server as a logged-in player and checks the outcome. Each account
 * is prepared in the login callback, so a test starts from exact levels, copies and currencies.
 * The success case reads the account afterwards, while the refusals compare the reason in the
 * answer.
 */
namespace Krel.Server.Tests.Cards;

public sealed class CardUpgradeTests
{
    [Fact]
    public async Task A_level_costs_its_copies_and_counts_toward_the_complete_level()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.CardLevel[18], a.CardCount[18]) = (299, 9));

        // The step from level 299 to 300 takes 8 copies, so 1 of the 9 is left.
        await player.OkAsync("upgrade_card", new { card_id = 18 });

        var account = player.Account;
        Assert.Equal((300, 1, 1), (account.CardLevel[18], account.CardCount[18], account.Statistic(Progress.CardLevelUps(3)).Give));
    }

    [Fact]
    public async Task Refusals_change_nothing()
    {
        await using var test = await TestServer.StartAsync();
        // All cases share this one account. Card 0 is at its maximum of 20 without copies, card 18
        // has 7 of the 8 copies it needs, and card 21 is a limited card at its maximum.
        var player = await test.LoginAsync(a =>
        {
            (a.CardLevel[0], a.CardLevel[18], a.CardCount[18], a.CardLevel[21], a.CardCount[21]) = (20, 299, 7, 300, 1);
            // With these five at 300 the magic pack has nothing left to draw, so it answers
            // card_already_max where the basic pack answers collection_incomplete.
            a.CardLevel[41] = a.CardLevel[42] = a.CardLevel[43] = a.CardLevel[44] = a.CardLevel[45] = 300;
            (a.CardTransLevel[41], a.Crystal, a.CardPiece) = (1, 299, 5000);
        });
        (string Event, object Args, string Due)[] cases =
        [
            ("upgrade_card", new { card_id = 48 }, "invalid_argument"),
            ("upgrade_card", new { card_id = 0 }, "card_already_max"),
            ("upgrade_card", new { card_id = 18 }, "lack_materials"),
            ("upgrade_card", new { card_id = 22 }, "limited_card"),
            ("upgrade_limited_card", new { card_id = 18 }, "not_limited_card"),
            ("upgrade_limited_card", new { card_id = 21 }, "card_already_max"),
            ("upgrade_limited_card", new { card_id = 22 }, "lack_materials"),
            ("dissolution_card", new { card_id = 18 }, "not_max_level"),
            ("dissolution_card", new { card_id = 0 }, "no_copies"),
            ("dissolution_card", new { card_id = 21 }, "limited_card"),
            ("upgrade_trans_card_level", new { card_index = 18 }, "not_eligible"),
            ("upgrade_trans_card_level", new { card_index = 21 }, "not_eligible"),
            ("upgrade_trans_card_level", new { card_index = 41 }, "already_myth"),
            ("buy_card_piece_gacha", new { rank = "legend", count = 7, target_pack = "basic" }, "invalid_argument"),
            ("buy_card_piece_gacha", new { rank = "limited", count = 1, target_pack = "basic" }, "invalid_argument"),
            ("buy_card_piece_gacha", new { rank = "legend", count = 1, target_pack = "magic" }, "card_already_max"),
            ("convert_card_piece_to_crystal", new { card_pack = "basic" }, "collection_incomplete"),
            ("convert_card_piece_to_crystal", new { card_pack = "magic" }, "lack_materials"),
        ];

        foreach (var (name, args, due) in cases)
        {
            // The event name stands on both sides only so that a failure shows which case broke.
            Assert.Equal((name, due), (name, (await player.RefusedAsync(name, args)).Due));
        }
    }
}
