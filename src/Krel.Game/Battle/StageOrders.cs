namespace Krel.Game.Battle;

/// <summary>The sorting orders of the stage, from back to front.</summary>
public static class StageOrders
{
    /// <summary>The sky; the rows in front of it count up from here.</summary>
    public const int Scenery = -100;
    public const int DashScenery = -80;
    public const int Marker = -70;

    /// <summary>The middle of the crowd, which spreads 20 orders to either side.</summary>
    public const int Enemies = -40;
    public const int Skills = -15;
    public const int AfterImages = -10;
    public const int BehindHero = -5;
    public const int Auras = -4;
    public const int Hero = 0;
    public const int Sparks = 50;
    public const int DamageNumbers = 100;
    public const int Confetti = 150;
    public const int Fade = 200;
}
