/*
 * Defines the staged quests, keyed by id, with their goals and prizes. Each has two views of one
 * number: a path for the client and a function for the server. Level, Counted and Total build the
 * common kinds, while quests on a plain account field spell out both. Numbers that no path can
 * reach come from Totals, which QuestFeature copies into the account's Statistics.
 */
using Krel.Rules;

namespace Krel.Server.Quests;

/// <summary>Every staged quest. Between them they lead the player to each feature of the game.</summary>
static class QuestTable
{
    /// <summary>A path cannot add up a list, so these totals are kept as statistics for the client to read.</summary>
    public static IReadOnlyDictionary<string, Func<Account, double>> Totals { get; } = new Dictionary<string, Func<Account, double>>
    {
        ["cards_owned"] = account => account.CardLevel.Count(level => level > 0),
        ["card_levels"] = account => account.CardLevel.Sum(),
        ["myth_cards"] = account => account.CardTransLevel.Count(level => level > 0),
        ["pet_levels"] = account => account.Pets.Sum(),
        ["relic_levels"] = account => account.Relics.Sum(),
        ["costumes_bought"] = account => account.BoughtCostume.Skip(1).Count(bought => bought),
    };

    /// <summary>
    /// Has to stay below Totals, because static initializers run in textual order and Total reads
    /// that dictionary while this one is built. Goals must ascend, as IsDue tests only the current
    /// stage's goal. Accounts store the stage as a position in the goals, so inserting one in the
    /// middle shifts the stages of players already past it. A repeated id throws in ToDictionary.
    /// Without a Prize of its own, a quest pays QuestPrize.Crystals.
    /// </summary>
    public static IReadOnlyDictionary<string, Quest> All { get; } = new[]
    {
        Level(QuestIds.CardDraws, [10, 30, 60, 100, 150]) with { Prize = QuestPrize.Draws },
        Level(QuestIds.Rubies, [20, 40, 60, 80, 100, 125, 150, 175, 200, 225, 250, 275, 300, 350, 400, 450, 500, 600, 800, 1000])
            with { Prize = QuestPrize.Rubies },
        Level(QuestIds.LimitedCard, [50, 120, 200, 300, 400, 500]) with { Prize = QuestPrize.LimitedCard },
        Counted("run_quest", "모험 횟수", Deeds.CompleteRun, [3, 10, 30, 100, 300, 1000, 3000, 10_000, 20_000, 40_000, 70_000, 100_000]),
        new("score_quest", "최고 점수", "highscore", account => account.Highscore,
            [1e3, 1e6, 1e9, 1e12, 1e15, 1e18, 1e21, 1e24, 1e27, 1e30, 1e33, 1e36, 1e39]),
        new("damage_quest", "공격력 레벨", "dmg_level", account => account.DmgLevel, [10, 50, 150, 300, 500, 800, 1200, 1800, 2500, 3500, 5000]),
        new("magic_quest", "마법 공격력 레벨", "magic_dmg_level", account => account.MagicDmgLevel, [1, 50, 150, 300, 500, 800, 1200, 1800, 2500, 3500]),
        Counted("draw_quest", "카드 뽑기", Deeds.DoGacha, [1, 20, 50, 100, 200, 400, 800, 1500, 3000, 5000, 10_000, 20_000]),
        Total("collection_quest", "카드 종류", "cards_owned", [3, 8, 14, 20, 26, 32, 38, 42, 45, CardTable.Cards.Count]),
        Total("card_level_quest", "카드 레벨 합계", "card_levels", [5, 20, 50, 100, 200, 400, 800, 1500, 2500, 3500, 5000]),
        new("weapon_quest", "무기 강화 단계", "weapon_level", account => account.WeaponLevel, [1, 3, 6, 10, 14, 18, 22, 26, 30, 35, 40]),
        Total("pet_quest", "펫 레벨 합계", "pet_levels", [1, 30, 100, 200, 400, 600, 900, 1200, 1600, 2400, 3200]),
        Counted("ruin_quest", "유적 승리", Deeds.CompleteRuin, [1, 10, 50, 150, 400, 800, 1500, 3000, 5000, 10_000, 20_000]),
        Total("relic_quest", "유물 레벨 합계", "relic_levels", [1, 10, 30, 60, 100, 160, 240, 340, 460, 600]),
        Counted("boss_quest", "개인 보스 전투", Deeds.CompleteBoss, [1, 5, 10, 20, 40, 70, 100, 150, 200, 400, 800]),
        new("tower_quest", "탑 최고 층", "highest_tower_level", account => account.HighestTowerLevel,
            [1, 10, 30, 60, 100, 150, 200, 300, 400, 500, 700, 1000, 1500]),
        new("pvp_quest", "PVP 승리", "total_win", account => account.TotalWin, [1, 5, 10, 20, 40, 70, 100, 150, 250, 500, 1000]),
        Counted("guild_quest", "길드 공헌도", Goods.GuildMemberPoint, [100, 500, 1000, 2000, 4000, 7000, 10_000, 15_000, 25_000, 50_000]),
        Total("costume_quest", "코스튬 구매", "costumes_bought", [1, 2, 3, 4, 5, 6]) with { Prize = LateCrystals },
        Total("myth_quest", "신화 카드 보유", "myth_cards", [1, 2, 3]) with { Prize = LateCrystals },
    }.ToDictionary(quest => quest.Id);

    /// <summary>
    /// Computed on each read, since All's initializer uses it: a stored property declared down here
    /// would still be null at that point. The copy changes the amounts and keeps the name, unit and
    /// Give.
    /// </summary>
    static QuestPrize LateCrystals => QuestPrize.Crystals with { Amounts = Balance.LateQuestCrystals };

    /// <summary>
    /// Quests built here share the player's level but keep separate stages, so one level can make
    /// several due: 60 is the third goal of both the card draws and the rubies.
    /// </summary>
    static Quest Level(string id, double[] goals) => new(id, "레벨", "player_level", account => account.PlayerLevel, goals);

    /// <summary>
    /// The path and the function must name the same statistic's Give, or the client would show
    /// progress that the server does not pay by.
    /// </summary>
    static Quest Counted(string id, string name, string statistic, double[] goals) =>
        new(id, name, $"statistics.{statistic}.give", account => account.Statistic(statistic).Give, goals);

    /// <summary>
    /// Keeps Counted's path but replaces its function. For pet_quest the client reads
    /// statistics.pet_levels.give, while the server sums Pets directly and so does not depend on
    /// when the statistic was last refreshed. A name missing from Totals throws while the table is
    /// built.
    /// </summary>
    static Quest Total(string id, string name, string total, double[] goals) => Counted(id, name, total, goals) with { Value = Totals[total] };
}
