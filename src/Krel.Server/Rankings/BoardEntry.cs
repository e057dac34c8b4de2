namespace Krel.Server;

/// <summary>A row of a score board. The rank counts from 0.</summary>
public sealed record BoardEntry(int Rank, string Uid, string Nickname, double Score);
