/*
 * Holds the keys of the daily deeds; All seeds each day's counts and flags and, beside the goods
 * keys, the starting statistics, where a repeated key would throw.
 */
namespace Krel.Server;

/// <summary>What the daily quests count, by the client's keys.</summary>
public static class Deeds
{
    public const string CompleteRuin = "complete_ruin";
    public const string BuyRuinShop = "buy_ruin_shop";
    public const string CompletePvp = "complete_pvp";
    public const string CompleteBoss = "complete_boss";
    public const string CompleteRun = "complete_daily_routine";
    public const string DoGacha = "do_gacha";

    public static IReadOnlyList<string> All { get; } = [CompleteRuin, BuyRuinShop, CompletePvp, CompleteBoss, CompleteRun, DoGacha];
}
