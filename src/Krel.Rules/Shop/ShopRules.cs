namespace Krel.Rules;

/// <summary>What the shop sells beside cards, and what its videos pay.</summary>
public static class ShopRules
{
    public const int DailyVideos = 5;
    public const int CrystalsPerVideo = 200;

    /// <summary>A booster bought while it runs lasts this much longer.</summary>
    public const int BoosterMinutes = 60;

    public static Product SpeedBooster { get; } = new("game_speed_booster", "crystal", 300);

    public static Product ExpBooster { get; } = new("exp_booster", "crystal", 300);

    public static Product GoldBooster { get; } = new("gold_booster", "crystal", 300);

    public static Product RemoveAds { get; } = new("remove_ads", "ruby", 1000);
}
