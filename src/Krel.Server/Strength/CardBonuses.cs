using Krel.Rules;

namespace Krel.Server.Strength;

/// <summary>What an account's cards, their sets and its complete level add to its bonuses.</summary>
static class CardBonuses
{
    static readonly Dictionary<string, string> BuffOfEffect = new()
    {
        [CardEffect.Damage] = Buffs.Damage,
        [CardEffect.LevelDamage] = Buffs.LevelDamage,
        [CardEffect.Money] = Buffs.Money,
        [CardEffect.Exp] = Buffs.Exp,
        [CardEffect.CritMultiplier] = Buffs.CritMultiplier,
        [CardEffect.Multishot] = Buffs.Multishot,
        [CardEffect.Skill] = Buffs.Skill,
        [CardEffect.Mana] = Buffs.Mana,
        [CardEffect.ManaCrit] = Buffs.ManaCrit,
        [CardEffect.MagicDamage] = Buffs.MagicDamage,
        [CardEffect.MagicMultishot] = Buffs.MagicMultishot,
    };

    /// <summary>Comes after every other source, since those amplify the cards' effects.</summary>
    public static void Add(Account account, IReadOnlyList<int> deck, Bonuses bonuses)
    {
        var completeLevel = (int)Enumerable.Range(0, CardRank.Myth).Sum(rank => account.Statistic(Progress.CardLevelUps(rank)).Give);
        var setTiers = CardTable.Sets.SelectMany(set => set.ActiveTiers(id => deck.Contains(id) || account.CardTransLevel[id] > 0));
        foreach (var (id, fraction) in setTiers.Concat(CompleteLevelTable.Reached(completeLevel)))
            bonuses.Add(id, fraction);

        var amplifier = bonuses.Factor(Buffs.CardEffect, Buffs.RelicCardEffect);
        foreach (var (card, draws) in InPlay(account, deck))
        {
            var level = account.CardLevel[card.Id];
            foreach (var effect in card.Effects)
            {
                // The pet tab pays this one plain, and the level damage is multiplied by the player's level instead of the draws.
                if (effect.Key == CardEffect.PetOfflineMoney)
                    bonuses.Add(Buffs.PetOfflineMoney, effect.PerLevel * level);
                else
                    bonuses.Add(BuffOfEffect[effect.Key], effect.At(level) * amplifier * (effect.Key == CardEffect.LevelDamage ? 1 : draws));
            }
        }
    }

    /// <summary>The cards that act, and how often: a limited card once, a myth card as if it lay in the first slot.</summary>
    public static IEnumerable<(CardDefinition Card, int Draws)> InPlay(Account account, IReadOnlyList<int> deck)
    {
        foreach (var card in CardTable.Cards)
        {
            var draws = card.Rank == CardRank.Limited ? Math.Min(1, account.CardLevel[card.Id])
                : account.CardTransLevel[card.Id] > 0 ? CardRules.DrawCount(0, account.PlayerLevel)
                : deck.Select((id, slot) => id == card.Id ? CardRules.DrawCount(slot, account.PlayerLevel) : 0).Sum();
            if (draws > 0)
                yield return (card, draws);
        }
    }
}
