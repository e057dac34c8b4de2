using Microsoft.Extensions.Time.Testing;

namespace Krel.Harness;

/// <summary>The surroundings of a <see cref="HeadlessGame"/>, such as a <see cref="TestGame"/>.</summary>
public sealed record TestGameOptions
{
    /// <summary>Holds the database and the stored settings, so that a second game can go on from the first.</summary>
    public string? DataDirectory { get; init; }

    public FakeTimeProvider? Clock { get; init; }

    /// <summary>Sits between the game and the server, to delay or spoil what passes.</summary>
    public HttpMessageHandler? Link { get; init; }

    public int Seed { get; init; } = 1;
}
