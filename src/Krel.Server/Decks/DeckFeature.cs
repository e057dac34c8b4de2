using Krel.Rules;

namespace Krel.Server.Decks;

/// <summary>Editing the three decks, their expected power, and the order of the card lists.</summary>
sealed class DeckFeature : Feature
{
    [Event("assign_card")]
    static void Assign(Request request)
    {
        var account = request.Account;
        var deck = DeckOf(account, DeckName(request));
        var slot = request.Args.Index("card_slot_index", CardRules.DeckSize);
        var card = request.Args.Index("card_index", CardTable.Cards.Count);
        Refusal.Unless(CardRules.IsSlotOpen(slot, account.PlayerLevel), "slot_locked");
        Refusal.Unless(account.CardLevel[card] > 0, "card_not_owned");
        Refusal.If(CardTable.Cards[card].Rank == CardRank.Limited || account.CardTransLevel[card] > 0, "card_always_in_play");

        // A card that is in the deck already changes places with the one in the slot.
        if (deck.IndexOf(card) is >= 0 and var from)
        {
            deck[from] = deck[slot];
        }

        deck[slot] = card;
        UpdatePower(request);
    }

    [Event("remove_card")]
    static void Remove(Request request)
    {
        var name = DeckName(request);

        // The client has emptied the slot ahead of the answer.
        request.Force(name);
        DeckOf(request.Account, name)[request.Args.Index("card_slot_index", CardRules.DeckSize)] = Account.EmptySlot;
        UpdatePower(request);
    }

    [Event("card_deck_changed_order")]
    static void ChangeOrder(Request request) => request.Account.IsDisplayCardOrderByOwn = !request.Account.IsDisplayCardOrderByOwn;

    [Event("get_deck_expected_power")]
    static void GetExpectedPower(Request request)
    {
        _ = DeckName(request);
        UpdatePower(request);
    }

    public override void OnNewAccount(World world, Account account) => account.IsDisplayCardOrderByOwn = true;

    // Every deck at once: while one question about power is under way, the client drops those about the other decks.
    internal static void UpdatePower(Request request)
    {
        foreach (var name in DeckNames.All)
        {
            request.Account.DeckExpectedPower[name] = Power.Of(request, request.Account, DeckOf(request.Account, name)).Damage;
        }
    }

    static string DeckName(Request request) => request.Args.OneOf("card_deck_name", DeckNames.All);

    static List<int> DeckOf(Account account, string name) => name switch
    {
        DeckNames.Pvp => account.PvpDeck,
        DeckNames.Tower => account.TowerDeck,
        _ => account.NextRoundDeck,
    };
}
