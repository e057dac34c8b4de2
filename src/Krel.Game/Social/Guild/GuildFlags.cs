namespace Krel.Game.Social;

/// <summary>The guild flags, numbered from 0.</summary>
public static class GuildFlags
{
    public const int Count = 48;

    public static Sprite? Sprite(int flag) => Assets.Sprite("SealImage/" + flag);

    /// <summary>A flag as the server wrote it; one it does not know shows none.</summary>
    public static Sprite? Sprite(string flag) => int.TryParse(flag, out var number) && number is >= 0 and < Count ? Sprite(number) : null;
}
