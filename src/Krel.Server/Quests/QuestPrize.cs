using Krel.Rules;
using Krel.Server.Shop;

namespace Krel.Server.Quests;

/// <summary>What a quest pays: its name and unit on screen, the amount of each stage, and how a stage's amount is handed over.</summary>
sealed record QuestPrize(string Name, string Unit, int[] Amounts, Action<Request, int, int> Give)
{
    public static QuestPrize Crystals { get; } =
        new("크리스탈", "개", Balance.QuestCrystals, (request, _, amount) => request.Reward(Goods.Crystal, amount));

    public static QuestPrize Rubies { get; } =
        new("루비", "개", Balance.QuestRubies, (request, _, amount) => request.Reward(Goods.Ruby, amount));

    public static QuestPrize Draws { get; } =
        new("카드 뽑기", "장", Balance.QuestDraws, (request, _, amount) => request.DrawCards(CardDraws.Pool(CardTable.Basic), amount));

    public static QuestPrize LimitedCard { get; } = new("리미티드", "장", [1], GiveLimitedCard);

    /// <summary>The last amount holds for all later stages.</summary>
    public int Amount(int stage) => Amounts[Math.Min(stage, Amounts.Length - 1)];

    static void GiveLimitedCard(Request request, int stage, int amount)
    {
        var cards = CardTable.Cards.Where(card => card.Rank == CardRank.Limited).ToList();
        var (account, id) = (request.Account, cards[stage % cards.Count].Id);

        // Copies do not level a limited card, so the level is the gift; the copy is what makes the client present it.
        var levels = Math.Min(amount, CardRules.MaxLevel(CardRank.Limited) - account.CardLevel[id]);
        account.CardLevel[id] += levels;
        account.Count(Progress.CardLevelUps(CardRank.Limited), levels);
        account.CardCount[id] += amount;
    }
}
