namespace Krel.Rules;

/// <summary>What the shop sells beside cards, and what its videos pay.</summary>
public static class ShopRules
{
    public const int DailyVideos = 5;
    public const int CrystalsPerVideo = 300;

    /// <summary>A booster bought while it runs lasts this much longer.</summary>
    public const int BoosterMinutes = 30;

    public static Product SpeedBooster { get; } = new("game_speed_booster", "ruby", 20);

    public static Product ExpBooster { get; } = new("exp_booster", "ruby", 30);

    public static Product GoldBooster { get; } = new("gold_booster", "ruby", 20);

    public static Product RemoveAds { get; } = new("remove_ads", "ruby", 500);
}
