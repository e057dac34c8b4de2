namespace Krel.Rules;

/// <summary>What the pets cost, and the gold that they gather while the player is away.</summary>
public static class PetRules
{
    public const int Count = 40;
    public const int MaxLevel = 100;
    public const int OfflineLimitMinutes = 720;
    public const int MillisecondsPerMinute = 60_000;

    /// <summary>The factor on a claim that follows a video.</summary>
    public const int VideoFactor = 2;

    const int PlayerLevelsPerPet = 50;

    public static int OpensAt(int pet) => PlayerLevelsPerPet * (pet + 1);

    /// <summary>The percentage of the high score that a pet gathers each minute.</summary>
    public static double Share(int pet, int level) => Math.Floor(Math.Log10(pet + 2) * (level / 5f) * 1000 * 6) / 1000;

    /// <summary>The gold that the step from this level to the next costs.</summary>
    public static double Price(int pet, int level) => Math.Floor(MakeClearNumber.GetClearNumber(
        Math.Pow(1500, pet + 1) * (Math.Pow(level * 0.01f, pet + 1) + Math.Pow(0.025, pet + 1))));

    public static double GoldPerMinute(IEnumerable<int> levels, int playerLevel, double highscore, float goldFactor) =>
        highscore * (levels.Take(playerLevel / PlayerLevelsPerPet).Select((level, pet) => Share(pet, level)).Sum() / 100) * goldFactor;

    /// <summary>The whole minutes between two Unix times in milliseconds, from 0 up to the limit.</summary>
    public static int OfflineMinutes(double since, double now, int limit = OfflineLimitMinutes) =>
        (int)Math.Clamp(Math.Floor((now - since) / MillisecondsPerMinute), 0, limit);

    public static double OfflineGold(double goldPerMinute, int minutes, IEnumerable<int> cardLevels) =>
        goldPerMinute * minutes * (cardLevels.ElementAtOrDefault(CardTable.PetOfflineCard) * 0.01f + 1);
}
