/*
 * Names the card packs, of which basic, value 0, is the sole one.
 */
namespace Krel.Game.Data;

public enum CardPacks
{
    basic,
}
