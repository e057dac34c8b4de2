namespace Krel.Rules;

/// <summary>How cards level up and when deck slots open.</summary>
public static class CardRules
{
    public const int DeckSize = 10;

    /// <summary>A run draws from the first slots of the deck only.</summary>
    public const int DrawnSlots = 6;

    public static IReadOnlyList<int> SlotUnlockLevels { get; } = [0, 0, 0, 0, 0, 50, 100, 200, 300, 500];

    public static bool IsSlotOpen(int slot, int playerLevel) => slot is >= 0 and < DeckSize && playerLevel >= SlotUnlockLevels[slot];

    /// <summary>How often a run draws the slot: one draw per player level, going round the drawn slots.</summary>
    public static int DrawCount(int slot, int playerLevel) =>
        slot is >= 0 and < DrawnSlots ? (playerLevel - slot + DrawnSlots - 1) / DrawnSlots : 0;

    public static int MaxLevel(int rank) => rank switch
    {
        CardRank.Crude => 20,
        CardRank.Normal => 50,
        CardRank.Rare => 100,
        _ => 300,
    };

    /// <summary>Spare copies that the step from this level to the next one costs.</summary>
    public static int CopiesForNextLevel(int level) => level switch
    {
        < 150 => 1,
        < 250 => 2,
        < 290 => 4,
        < 300 => 8,
        _ => 1,
    };

    /// <summary>Card pieces that one dissolved copy yields. Limited cards are never dissolved.</summary>
    public static int PiecesPerCopy(int rank) => rank switch
    {
        CardRank.Crude => 18,
        CardRank.Normal => 30,
        CardRank.Rare => 60,
        CardRank.Legend or CardRank.Myth => 180,
        _ => 0,
    };

    /// <summary>The compounding raises at levels 151, 251, 291 and 300.</summary>
    public static float LevelMultiplier(int level)
    {
        float Raise(int milestone, float bonus) => 1 + MathF.Min(1, level / milestone * bonus);
        return Raise(151, 0.05f) * Raise(251, 0.1f) * Raise(291, 0.2f) * Raise(300, 0.25f);
    }

    public static float EffectValue(float value, float perLevel, int level) => (value + perLevel * level) * LevelMultiplier(level);
}
