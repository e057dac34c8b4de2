namespace Krel.Rules;

/// <summary>The tutorial's length and reward, and the steps that the server must provide for.</summary>
public static class TutorialRules
{
    public const int StepCount = 24;
    public const int RewardCrystals = 2_000;

    public const int ShowGold = 2;
    public const int BuyUpgrade = 3;
    public const int ConfirmDraw = 8;
    public const int LevelCard = 16;
    public const int EquipCard = 18;
}
