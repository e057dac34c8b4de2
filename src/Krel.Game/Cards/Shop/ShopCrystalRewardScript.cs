namespace Krel.Game.Cards;

/// <summary>Marks the shop's tile that pays crystals for a video.</summary>
public sealed class ShopCrystalRewardScript : Component;
