/*
 * Checks the card formulas against worked values, and the card catalog against what code that
 * looks cards up by id takes for granted. Both are called directly, without a server.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Cards;

public class CardRulesTests
{
    /// <summary>
    /// The factors multiply up: 1.05, then * 1.1 = 1.155, * 1.2 = 1.386 and * 1.25 = 1.7325. Level
    /// 150 still has factor 1 but already asks for 2 copies, because that price buys level 151.
    /// </summary>
    [Theory]
    [InlineData(149, 1, 1)]
    [InlineData(150, 1, 2)]
    [InlineData(151, 1.05, 2)]
    [InlineData(250, 1.05, 4)]
    [InlineData(251, 1.155, 4)]
    [InlineData(290, 1.155, 8)]
    [InlineData(291, 1.386, 8)]
    [InlineData(300, 1.7325, 1)]
    public void A_milestone_raises_the_price_one_level_before_the_effect(int level, double multiplier, int copies)
    {
        Assert.Equal((0.4 + 0.01 * level) * multiplier, CardRules.EffectValue(0.4f, 0.01f, level), 0.0001);
        Assert.Equal(copies, CardRules.CopiesForNextLevel(level));
    }

    /// <summary>
    /// 13 draws are two rounds of six plus one, so slot 0 gets 3 and slot 6 gets none.
    /// </summary>
    [Fact]
    public void Draws_go_round_the_first_six_slots() =>
        Assert.Equal([3, 2, 2, 2, 2, 2, 0], Enumerable.Range(0, 7).Select(slot => CardRules.DrawCount(slot, 13)));

    [Fact]
    public void The_catalog_agrees_with_the_ids_the_client_relies_on()
    {
        var cards = CardTable.Cards;
        Assert.Equal(Enumerable.Range(0, cards.Count), cards.Select(card => card.Id));
        Assert.Equal([16, 17, 18], cards.Take(24).Where(card => card.IsSkill).Select(card => card.Id));
        Assert.Equal([new(CardEffect.PetOfflineMoney, 0, 0.01f)], cards[CardTable.PetOfflineCard].Effects);
        Assert.All(cards, card => Assert.Equal(card.Rank == CardRank.Limited, card.PriceCrystal > 0));
    }

    [Fact]
    public void Every_set_tier_and_complete_level_can_be_reached()
    {
        Assert.Distinct(CardTable.Sets.SelectMany(set => set.Members));
        Assert.All(CardTable.Sets, set =>
        {
            // Owning every card that is not limited must light all tiers, so no tier may need a
            // limited one.
            Assert.Equal(set.Tiers, set.ActiveTiers(id => CardTable.Cards[id].Rank != CardRank.Limited));
            Assert.Empty(set.ActiveTiers(id => id == set.Members[0]));
        });
        Assert.Equal(CardTable.Cards.Sum(card => CardRules.MaxLevel(card.Rank)), CompleteLevelTable.Steps[^1].Level);
    }
}
