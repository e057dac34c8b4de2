/*
 * Plays real runs with chosen decks and checks what the cards do: buffs, draw counts, flying
 * cards, auras and skill effects. StartAsync sets up the account and returns once the run's cards
 * are initialised, so a test can read the managers' singletons at once. Several tests then let the
 * hero fall and the next run begin, to see what is reset and what is reused.
 */
using Krel.Game.Battle;
using Krel.Game.Cards;
using Krel.Rules;

namespace Krel.Game.Tests.Battle;

public sealed class RunCardTests
{
    const int SunSword = 19;
    const int Lightning = 17;
    const int AngelWings = 21;

    /// <summary>
    /// Searched anew at each use, so the result changes from frame to frame; a test that follows
    /// the same cards over time must copy it to a list.
    /// </summary>
    static IEnumerable<DrawCardPrefabScript> FlyingCards => Scenes.Find("CardView")!.FindAll<DrawCardPrefabScript>();

    static IEnumerable<SceneObject> WornAuras =>
        Player.instance.Object.Child(Player.BuffAnchorName)!.Children.Where(aura => aura.IsActive);

    [Fact]
    public async Task The_deck_is_drawn_once_per_level_and_listed()
    {
        await using var game = await StartAsync([SunSword, Lightning, -1, 3, -1, -1, 0]);

        // Slot 0 three times; the wooden sword lies beyond the drawn slots.
        Assert.Equal(1 + 3 * (0.4 + 0.015 * 10), Player.instance.dmgBuff, 5);
        // Card level 10 gives 0.15 + 0.01 × 10 = 0.25 a draw, so two draws make 1.5.
        Assert.Equal(1 + 2 * (0.15 + 0.01 * 10), Player.instance.finalDmgBuff, 5);
        // One count per slot, not per card: slots holding -1 stay at 0, and the seventh card has
        // no count at all.
        Assert.Equal([3, 2, 0, 2, 0, 0], InGameCardManager.instance.thisRoundDrawCount);

        game.Tap("DrawnCardsButton");
        // The number in the name is the slot, so DrawnCard2 belongs to an empty slot and stays
        // hidden.
        Assert.Equal("[희귀] 낙뢰 x 2", game.Text("DrawnCard1"));
        Assert.False(game.IsShown("DrawnCard2"));

        game.Tap("DrawnCard1");
        Assert.Equal(Lightning, Card3DDisplayManager.instance.targetCardId);
    }

    [Fact]
    public async Task Limited_cards_fly_before_the_deck_and_their_auras_last_until_the_hero_falls()
    {
        await using var game = await StartAsync([SunSword, Lightning], AngelWings);
        Assert.StartsWith("[리미티드]", Assert.Single(FlyingCards).cardTitle.Text);
        // The wings are owned but not in the deck, and still add 1 + 0.8 × 10 = 9 to the base of
        // 1.
        Assert.Equal(1 + (1 + 0.8 * 10), Player.instance.multishotBuff, 5);

        // Waits for a deck card first, since a gap between the limited card and the deck could
        // otherwise pass for the end of the flight.
        game.RunUntil(() => FlyingCards.Any(card => card.mySlotIndex == 1)).RunUntil(() => !FlyingCards.Any(), 3);
        // Lightning is a skill and leaves no aura. The order shows that the limited card went
        // first.
        Assert.Equal(["Aura21", "Aura19"], WornAuras.Select(aura => aura.Name));

        game.RunUntil(() => Player.instance.isDead);
        Assert.Empty(WornAuras);

        game.RunUntil(() => WornAuras.Count() == 2);
        // Still 9 and not 18: the buff starts over with each run instead of piling up.
        Assert.Equal(9, Player.instance.multishotBuff - 1, 5);
    }

    [Fact]
    public async Task The_deck_flies_in_stacked_with_each_frame_drawn_once_on_top_until_the_cards_fan_out()
    {
        await using var game = await StartAsync([SunSword, Lightning, 3, 0, 5, 6]);
        game.RunUntil(() => FlyingCards.Count() == 6, 3).Run(0.2);
        var cards = FlyingCards.ToList();
        var byFrame = cards.GroupBy(card => card.cardBackgroundSprite.Sprite).ToList();
        Assert.Contains(byFrame, frame => frame.Count() > 1);
        // Among cards sharing a background sprite, exactly one is uncovered, and it is the one
        // with the highest Order.
        Assert.All(byFrame, frame => Assert.Equal(frame.MaxBy(card => card.Order), Assert.Single(frame, card => !card.IsCovered)));

        game.Run(1.2);
        Assert.All(cards, card => Assert.False(card.IsCovered));
    }

    [Fact]
    public async Task Skills_fire_with_the_same_effects_and_stay_silent_from_run_to_run_while_muted()
    {
        await using var game = await StartAsync([Lightning]);
        var skills = SkillManager.instance;
        skills.MuteSkillSFX();
        // Kept to compare by reference: the next run has to use these same effects rather than
        // build new ones.
        var built = skills.inGameSkills[Lightning];

        game.RunUntil(() => Player.instance.isDead).RunUntil(() => !Player.instance.isDead);
        var fired = skills.skillCount;
        // Counts two shots from the new run's start, after which all effects of the skill must
        // have been active, still at volume 0.
        game.RunUntil(() => skills.skillCount == fired + 2);
        var effects = skills.inGameSkills[Lightning];
        Assert.Same(built, effects);
        Assert.All(effects, effect => Assert.Equal((true, 0), (effect.IsActive, effect.Get<AudioSource>().Volume)));

        skills.ListenSkillSFX();
        Assert.All(effects, effect => Assert.True(effect.Get<AudioSource>().Volume > 0));
    }

    [Fact]
    public async Task Every_skill_card_has_an_effect_and_an_unknown_card_has_none()
    {
        // With an empty deck, the dictionaries hold only what the test adds.
        await using var game = await StartAsync([]);
        var skills = SkillManager.instance;
        var skillCards = CardTable.Cards.Where(card => card.IsSkill).Select(card => card.Id).ToList();

        skills.AddBuff(999);
        skills.AddSkill(999);
        skillCards.ForEach(skills.AddSkill);

        Assert.Empty(skills.inGameBuffs);
        // Compares order too, and the unknown 999 must leave no key behind.
        Assert.Equal(skillCards, skills.inGameSkills.Keys);
        game.RunUntil(() => skills.skillCount > 0);

        // In the frame that they fire, every effect and every sound starts, none held back for a later frame.
        var fired = skills.inGameSkills.Values.Select(effects => effects.Single(effect => effect.IsActive)).ToList();
        // A single distinct time means that all animations began in the same frame; an effect held
        // back would show a second value.
        var begun = Assert.Single(fired.Select(effect => effect.Get<Animator>().NormalizedTime).Distinct());
        Assert.InRange(begun, 0, 0.05f);
        Assert.All(fired, effect => Assert.Equal((true, 0f), (effect.Get<AudioSource>().IsPlaying, effect.Get<AudioSource>().Position)));
    }

    /// <summary>
    /// Cards in the deck and those merely owned are all level 10, which is the 10 in the expected
    /// buffs.
    /// </summary>
    static async Task<TestGame> StartAsync(int[] deck, params int[] alsoOwned)
    {
        var game = await TestGame.StartAsync(account =>
        {
            (account.PlayerLevel, account.DmgLevel) = (13, 200);
            account.OwnCards(level: 10, alsoOwned);
            account.EquipCards(level: 10, deck);
        });
        game.RunUntil(() => InGameCardManager.instance.isInit);
        return game;
    }
}
