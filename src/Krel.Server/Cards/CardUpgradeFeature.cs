using System.Runtime.InteropServices;
using Krel.Rules;
using Krel.Server.Decks;

namespace Krel.Server.Cards;

/// <summary>Levelling cards with copies or crystals, and promoting legends to myths.</summary>
sealed class CardUpgradeFeature : Feature
{
    [Event("upgrade_card")]
    static void UpgradeWithCopies(Request request)
    {
        var (account, card) = (request.Account, request.Args.Card("card_id"));
        Refusal.If(card.Rank == CardRank.Limited, "limited_card");
        var copies = CardRules.CopiesForNextLevel(account.CardLevel[card.Id]);
        RaiseLevel(request, card);
        if (account.CardCount[card.Id] < copies)
        {
            throw Refusal.Lack("card_copies");
        }

        account.CardCount[card.Id] -= copies;
    }

    // No draw brings a limited card, so this also sells its first level.
    [Event("upgrade_limited_card")]
    static void UpgradeWithCrystals(Request request)
    {
        var card = request.Args.Card("card_id");
        Refusal.Unless(card.Rank == CardRank.Limited, "not_limited_card");
        RaiseLevel(request, card);
        request.Account.Spend(Goods.Crystal, card.PriceCrystal);
    }

    [Event("upgrade_trans_card_level")]
    static void Promote(Request request)
    {
        var (account, card) = (request.Account, request.Args.Card("card_index"));
        Refusal.If(account.CardTransLevel[card.Id] > 0, "already_myth");
        Refusal.Unless(TransUpgradeRules.IsEligible(card.Rank, account.CardLevel[card.Id]), "not_eligible");
        account.Spend(Goods.Crystal, TransUpgradeRules.CrystalPrice);
        account.CardTransLevel[card.Id] = 1;
        request.Announce($"{account.Nickname}님이 전설 카드를 신화 카드로 승급했습니다!");

        // A myth card acts from outside the decks and may not lie in one.
        foreach (var deck in new[] { account.NextRoundDeck, account.PvpDeck, account.TowerDeck })
        {
            CollectionsMarshal.AsSpan(deck).Replace(card.Id, -1);
        }

        // The client takes any status in this answer for a refusal.
        request.OmitStatus();
    }

    static void RaiseLevel(Request request, CardDefinition card)
    {
        var account = request.Account;
        Refusal.If(account.CardLevel[card.Id] >= CardRules.MaxLevel(card.Rank), "card_already_max");
        account.CardLevel[card.Id]++;
        account.Count(Progress.CardLevelUps(card.Rank));

        // The deck page may lie open behind the card.
        DeckFeature.UpdatePower(request);
    }
}
