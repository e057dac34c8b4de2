using Krel.Rules;

namespace Krel.Server.Shop;

/// <summary>Gives drawn cards to the player. They arrive as spare copies, whose rise the client presents.</summary>
public static class CardDraws
{
    /// <summary>The cards that a draw from the pack can bring; with a rank, only those of that rank.</summary>
    public static CardDefinition[] Pool(string pack, int? rank = null) =>
        [.. GachaRules.CardsOf(pack).Where(card => GachaRules.Chance(card) > 0 && card.Rank == (rank ?? card.Rank))];

    public static bool HasMaxed(this Account account, IEnumerable<CardDefinition> cards) =>
        cards.All(card => account.CardLevel[card.Id] >= CardRules.MaxLevel(card.Rank));

    /// <summary>Draws by the published chances and counts each card for the daily quest. The caller charges for them.</summary>
    public static void DrawCards(this Request request, CardDefinition[] pool, int count)
    {
        var limits = CumulativeChances(pool);
        for (var i = 0; i < count; i++)
        {
            var roll = request.RandomFor("card draws").NextDouble() * limits[^1];
            var card = pool[Array.FindIndex(limits, limit => roll <= limit)];
            request.Account.CardCount[card.Id]++;
            if (request.Account.HasMaxed([card]))
            {
                request.Account.OverReturnOwed += Balance.OverReturnCrystals(card.Rank);
            }
        }

        request.Account.CountDeed(Deeds.DoGacha, count);
    }

    public static double[] CumulativeChances(IEnumerable<CardDefinition> cards)
    {
        var sum = 0.0;
        return [.. cards.Select(card => sum += GachaRules.Chance(card))];
    }
}
