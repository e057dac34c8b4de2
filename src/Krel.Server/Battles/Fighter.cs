using System.Text.Json.Serialization;

namespace Krel.Server;

/// <summary>One fighter of a replay. A boss's damage is its health, and its costume is its picture.</summary>
public sealed record Fighter(
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Name,
    double Damage,
    [property: JsonPropertyName("costumeId")] int CostumeId)
{
    public static Fighter Hero(Account account, double damage) => new(account.Nickname, damage, account.EquippedCostume);

    /// <summary>It has no name: the client has those in the player's language.</summary>
    public static Fighter Boss(double health, int picture) => new(null, health, picture);
}
