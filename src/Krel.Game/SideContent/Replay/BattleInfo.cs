namespace Krel.Game.SideContent;

/// <summary>The two sides of a challenge's answer.</summary>
public sealed record BattleInfo(List<CharacterDataClass> Allies, List<CharacterDataClass> Enemies)
{
    /// <summary>None if the challenge was refused or a side has no fighters.</summary>
    public static BattleInfo? Read(JSONObject result) =>
        result["battle_info"] is { } info && info["ally"] is { Count: > 0 } allies && info["enemy"] is { Count: > 0 } enemies
            ? new BattleInfo(allies.As<List<CharacterDataClass>>(), enemies.As<List<CharacterDataClass>>())
            : null;
}
