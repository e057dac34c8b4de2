/*
 * Checks the deck requests of a running test server: putting cards into slots, taking them out and
 * refusing what may not be used. Both tests log in a player prepared by OwnCards, send arguments
 * built by Assign, and read the outcome from the player's account or from the refusal.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Decks;

public class DeckTests
{
    const int Unowned = 7, Myth = 19, Limited = 21;

    /// <summary>
    /// Card 7 has three copies but level 0, so copies alone must not make a card usable.
    /// </summary>
    static void OwnCards(Account account)
    {
        account.CardLevel = [.. account.CardLevel.Select((_, id) => id == Unowned ? 0 : 5)];
        (account.CardCount[Unowned], account.CardTransLevel[Myth], account.PlayerLevel) = (3, 1, 49);
    }

    static object Assign(int card, int slot, string deck = DeckNames.Pvp) =>
        new { card_index = card, card_slot_index = slot, card_deck_name = deck };

    [Fact]
    public async Task A_card_replaces_another_or_swaps_with_it_and_is_never_in_a_deck_twice()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(OwnCards);
        // An empty slot holds -1. Card 0 moves onto card 1 and they swap, giving [1, 0]; repeating
        // that step changes nothing. Card 2 then replaces card 1 and swaps with the empty slot 3,
        // which leaves slot 0 empty.
        foreach (var (card, slot) in new[] { (0, 0), (1, 1), (0, 1), (0, 1), (2, 0), (2, 3) })
        {
            await player.OkAsync("assign_card", Assign(card, slot));
        }

        Assert.Equal([-1, 0, -1, 2, -1], player.Account.PvpDeck[..5]);

        var power = player.Account.DeckExpectedPower[DeckNames.Pvp];
        await player.OkAsync("remove_card", new { card_slot_index = 1, card_deck_name = DeckNames.Pvp });
        Assert.True(player.Account.DeckExpectedPower[DeckNames.Pvp] < power);
    }

    [Fact]
    public async Task Cards_slots_and_decks_that_cannot_be_used_are_refused()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(OwnCards);
        object[] refused =
        [
            Assign(Unowned, 0), Assign(Myth, 0), Assign(Limited, 0), Assign(48, 0), Assign(-1, 0),
            Assign(0, 5), Assign(0, 10), Assign(0, 0, "card_deck"),
        ];
        foreach (var arguments in refused)
        {
            await player.RefusedAsync("assign_card", arguments);
        }

        await player.RefusedAsync("remove_card", new { card_slot_index = 10, card_deck_name = DeckNames.Main });
        await player.RefusedAsync("get_deck_expected_power", new { card_deck_name = "card_deck" });
    }
}
