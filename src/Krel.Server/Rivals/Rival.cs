namespace Krel.Server;

/// <summary>What is known of a computer-run player without making its account.</summary>
/// <param name="Index">Its place in <see cref="Rivals.All"/>.</param>
/// <param name="Damage">The power that its decks are built to.</param>
/// <param name="PvpPoint">Its points when a season opens.</param>
public sealed record Rival(int Index, string Nickname, int Level, int Costume, double Damage, double Highscore, int TowerFloor, int PvpPoint)
{
    /// <summary>No sign-in can lead to it: the uids of players are hexadecimal.</summary>
    public string Uid { get; } = $"rival{Index:000}";

    public int Losses => 3 + Index % 11;

    public int Wins => Losses + PvpPoint / 20;
}
