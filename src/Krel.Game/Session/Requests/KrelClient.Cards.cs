/*
 * Sends deck edits, card upgrades and dissolutions to the server. The static targetDeckName
 * decides both which local list TargetDeck returns and which deck name goes out with a request, so
 * it must be set before a slot is assigned or removed. A trans-upgrade spans two methods:
 * UpgradeTransCardLevel remembers the card in upgradeTransLevelCardIndex, and the answer handler
 * starts the direction for that card.
 */
using Krel.Game.Data;
using Krel.Rules;

namespace Krel.Game.Session;

// Decks and the card collection.
public sealed partial class KrelClient
{
    /// <summary>The deck that the deck screens are editing: "next_round_deck", "pvp_deck" or "tower_deck".</summary>
    public static string targetDeckName = DeckNames.Main;

    /// <summary>The card whose trans-upgrade is waiting for its answer, or -1.</summary>
    public int upgradeTransLevelCardIndex = -1;

    /// <summary>The deck that <see cref="targetDeckName"/> names, if it names one.</summary>
    public static List<int>? TargetDeck => targetDeckName switch
    {
        DeckNames.Main => playerData.next_round_deck,
        DeckNames.Pvp => playerData.pvp_deck,
        DeckNames.Tower => playerData.tower_deck,
        _ => null,
    };

    public void AssignCard(int cardId, int cardSlotIndex)
    {
        // A slot that GetCardCanEquip turns down sends no request.
        if (Cards.NewCardSlotScript.GetCardCanEquip(cardSlotIndex))
        {
            SendBlockingAll("assign_card", SlotArgs(cardSlotIndex).AddField("card_index", cardId), OnResponseAssignCard);
        }
    }

    /// <summary>The slot shows empty at once, ahead of the answer.</summary>
    public void RemoveCard(int cardSlotIndex)
    {
        if (TargetDeck is { } deck)
        {
            // -1 marks an empty slot. The index must lie inside the deck, or this throws before
            // the request goes out.
            deck[cardSlotIndex] = -1;
            // The list was changed by hand, not by an answer, so the UI update has to be asked for
            // here under the deck's name.
            JsonToObject.UpdateReflectionUI(true, targetDeckName);
        }

        SendBlockingAll("remove_card", SlotArgs(cardSlotIndex), OnResponseRemoveCard);
    }

    JSONObject SlotArgs(int slot) => NewArgs().AddField("card_slot_index", slot).AddField("card_deck_name", targetDeckName);

    public void CardDeckChangeOrder() => SendRequest("card_deck_changed_order");

    /// <summary>
    /// Without a name, this asks about the deck being edited.
    /// </summary>
    public void GetDeckExpectedPower(string? deckName = null) =>
        SendRequest("get_deck_expected_power", NewArgs().AddField("card_deck_name", deckName ?? targetDeckName));

    public void UpgradeCard(int cardId) => SendRequest("upgrade_card", NewArgs().AddField("card_id", cardId));

    public void UpgradeLimitedCard(int cardId) => SendRequest("upgrade_limited_card", NewArgs().AddField("card_id", cardId));

    public void DissolutionCard(int cardId) => SendRequest("dissolution_card", NewArgs().AddField("card_id", cardId));

    public void DissolutionCardAll() => SendRequest("dissolution_card_all", NewArgs(), OnResponseDissolutionCardAll);

    public void UpgradeTransCardLevel(int cardIndex)
    {
        // Only a listed card with a trans level of 0 or less goes on: at level 1, or with an index
        // past the end of the list, nothing is sent.
        if (!HasEntry(playerData.card_trans_level, cardIndex) || playerData.card_trans_level[cardIndex] > 0)
        {
            return;
        }

        // Set before sending, because the handler reads the card from this field and not from the
        // answer.
        upgradeTransLevelCardIndex = cardIndex;
        SendBlockingAll("upgrade_trans_card_level", NewArgs().AddField("card_index", cardIndex), OnResponseUpgradeTransCardLevel);
    }

    void OnResponseUpgradeTransCardLevel(JSONObject result)
    {
        // Success is recognised by absence: the answer has neither "status" nor "lack_materials".
        // An answer with either one starts no direction.
        if (result["status"] is null && result["lack_materials"] is null && upgradeTransLevelCardIndex != -1)
        {
            Cards.GodCardDirectionScript.instance.StartDirection(upgradeTransLevelCardIndex);
            // Back to -1, so that a further answer cannot start the direction for the same card
            // again.
            upgradeTransLevelCardIndex = -1;
        }
    }

    /// <summary>
    /// A missing sum is shown as 0.
    /// </summary>
    void OnResponseDissolutionCardAll(JSONObject result) =>
        ShowToast("earning_card_piece_alert", result["earn_card_piece_sum"]?.ToString() ?? "0");

    static void OnResponseAssignCard(JSONObject result) { }

    static void OnResponseRemoveCard(JSONObject result) { }
}
