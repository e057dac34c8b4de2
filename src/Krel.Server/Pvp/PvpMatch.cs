namespace Krel.Server;

/// <summary>A match that was fought when it began, and whose replay may still be telling its outcome.</summary>
public sealed record PvpMatch(long StartMs, bool IsWin);
