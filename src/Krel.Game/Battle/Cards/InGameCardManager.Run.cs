using Krel.Game.Cards;
using Krel.Rules;

namespace Krel.Game.Battle;

// This half applies the deck and the limited cards to the hero at the start of a run, and shows them.
public sealed partial class InGameCardManager
{
    public const string CardViewName = "CardView";

    const int FirstDeckCardOrder = short.MinValue;
    const int FirstLimitedCardOrder = -10000;
    const int LastLimitedBuffCard = 23;

    /// <summary>The level up to which the deck has been drawn in this run.</summary>
    public double drawCardCount;

    /// <summary>Game seconds between two cards that are shown one after the other.</summary>
    public float cardDirectionTerm = 0.2f;

    public Routine? cardDirectionRoutine;
    public Routine? limitedCardRoutine;

    /// <summary>By deck slot.</summary>
    public readonly double[] thisRoundDrawCount = new double[CardRules.DrawnSlots];

    public int cardEffectIndex;
    public bool drawCardByLevelOnInit;
    public bool isInit;

    /// <summary>The drawing order of the next deck card shown. Each card takes two orders.</summary>
    public int cardLayerOrder = FirstDeckCardOrder;

    public int limitedCardLayer = FirstLimitedCardOrder;

    SceneObject? flyingCards;

    /// <summary>The card in a slot of the running deck; -1 for none.</summary>
    public static int CardInSlot(int slot) => slot < Data.card_deck.Count ? Data.card_deck[slot] : -1;

    public void InitGame()
    {
        (drawCardCount, cardEffectIndex, isInit) = (0, 0, true);
        (cardLayerOrder, limitedCardLayer) = (FirstDeckCardOrder, FirstLimitedCardOrder);
        Array.Clear(thisRoundDrawCount);
        DrawCardByLevelOnInit();
        StopShows();
        PrepareFlyingCards();
        limitedCardRoutine = StartRoutine(LimitedCardDirectionRoutine());
    }

    public void EndGame()
    {
        isInit = false;
        StopShows();
    }

    public float GetCardEffect(int cardId, CardEffectData cardData) => cardData.value + cardData.level * Data.card_level[cardId];

    public void AdjustCardEffect(int cardId, double effectStack)
    {
        var hero = Player.instance;
        foreach (var (key, effect) in catalog[cardId.Text()].effects)
        {
            var amount = GetCardEffect(cardId, effect) * effectStack;
            switch (key)
            {
                case CardEffect.Damage:
                    hero.dmgBuff += amount;
                    break;
                case CardEffect.Multishot:
                    hero.multishotBuff += amount;
                    break;
                case CardEffect.CritMultiplier:
                    hero.critMultiplierBuff += amount;
                    break;
                case CardEffect.Exp:
                    hero.expBuff += amount;
                    break;
                case CardEffect.Skill:
                    hero.finalDmgBuff += amount;
                    SkillManager.instance.AddSkill(cardId);
                    break;
            }
        }

        hero.AdjustChanges();
    }

    /// <summary>One draw per player level, going round the drawn slots.</summary>
    public void DrawCardByLevelOnInit()
    {
        DrawUpTo(Data.player_level);
        RedrawList();
    }

    /// <summary>Draws as far as the run's score has earned, at most up to the player's level.</summary>
    public void DrawCard()
    {
        var earned = Math.Floor(Math.Sqrt(Player.currentScore / 100)) + 1;
        if (drawCardCount < Data.player_level && DrawUpTo((int)Math.Min(Data.player_level, earned)))
        {
            RedrawList();
        }
    }

    /// <summary>Only shows the card: its amounts come from the draws.</summary>
    public void DirectionCardEffect(int deckIndex)
    {
        var cardId = CardInSlot(deckIndex);
        if (cardId == -1)
        {
            return;
        }

        if (cardId is < 16 or 19 or 20)
        {
            SkillManager.instance.AddBuff(cardId);
        }

        TakeFlyingCard().InitCard(cardId);
        cardLayerOrder += 2;
    }

    public void LimitedCardDirection(int cardId)
    {
        if (cardId <= LastLimitedBuffCard)
        {
            SkillManager.instance.AddBuff(cardId);
        }

        AdjustCardEffect(cardId, 1);
        TakeFlyingCard().InitLimitedCard(cardId);
        limitedCardLayer += 2;
    }

    /// <summary>The start of a run: each owned limited card in turn, then the whole deck at once.</summary>
    public IEnumerator<Wait> LimitedCardDirectionRoutine()
    {
        for (var cardId = 0; cardId < Data.card_count.Count; cardId++)
        {
            if (Data.card_level[cardId] > 0 && GetCardRank(cardId) == CardRank.Limited)
            {
                LimitedCardDirection(cardId);
                yield return WaitForSecondPooler.instance.GetWaitForSeconds(cardDirectionTerm);
            }
        }

        yield return WaitForSecondPooler.instance.GetWaitForSeconds(1);
        for (var slot = 0; slot < Data.card_deck.Count; slot++)
        {
            DirectionCardEffect(slot);
        }

        limitedCardRoutine = null;
    }

    /// <summary>Shows one slot per draw made, until it is stopped.</summary>
    public IEnumerator<Wait> CardDirectionRoutine()
    {
        while (true)
        {
            yield return WaitForSecondPooler.instance.GetWaitForSeconds(cardDirectionTerm);
            if (drawCardCount > cardEffectIndex)
            {
                DirectionCardEffect(cardEffectIndex++ % Data.card_deck.Count);
            }
        }
    }

    /// <summary>The deck flies in after the limited cards, so its pictures have the time to be read off the main thread.</summary>
    void PrepareFlyingCards()
    {
        for (var cardId = 0; cardId < Data.card_count.Count; cardId++)
        {
            if (Data.card_deck.Contains(cardId) || (Data.card_level[cardId] > 0 && GetCardRank(cardId) == CardRank.Limited))
            {
                CardLooks.Frame(cardId).Prepare();
                CardLooks.Emblem(cardId).Prepare();
            }
        }
    }

    // After the tweens, so that the cards are compared where they are drawn in this frame.
    protected override void OnLateFrame()
    {
        if (flyingCards?.IsAlive != true)
        {
            return;
        }

        var cards = flyingCards.Children;
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].ActiveSelf && cards[i].Find<DrawCardPrefabScript>() is { } card)
            {
                var covered = false;
                for (var j = 0; j < cards.Count && !covered; j++)
                {
                    covered = j != i && cards[j].ActiveSelf && cards[j].Find<DrawCardPrefabScript>() is { } other && other.Covers(card);
                }

                card.IsCovered = covered;
            }
        }
    }

    static DrawCardPrefabScript TakeFlyingCard()
    {
        var card = ResourceObjectPooler.instance.Instantiate(DrawCardPrefabScript.TemplatePath)!;
        card.SetParent(instance.flyingCards ??= Scenes.Find(CardViewName)!.Children[0]);
        return card.Get<DrawCardPrefabScript>();
    }

    static void RedrawList()
    {
        if (CurrentDrawedListManagerScript.instance is { IsAlive: true } list)
        {
            list.UpdateCards();
        }
    }

    /// <returns>Whether any slot was drawn.</returns>
    bool DrawUpTo(int level)
    {
        var drewAny = false;
        for (var slot = 0; slot < CardRules.DrawnSlots; slot++)
        {
            var draws = CardRules.DrawCount(slot, level) - CardRules.DrawCount(slot, (int)drawCardCount);
            if (draws > 0 && CardInSlot(slot) is var cardId and not -1)
            {
                thisRoundDrawCount[slot] += draws;
                AdjustCardEffect(cardId, draws);
                drewAny = true;
            }
        }

        drawCardCount = level;
        return drewAny;
    }

    void StopShows()
    {
        cardDirectionRoutine?.Stop();
        limitedCardRoutine?.Stop();
        cardDirectionRoutine = limitedCardRoutine = null;
    }
}
