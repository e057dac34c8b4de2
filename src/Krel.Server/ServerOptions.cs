namespace Krel.Server;

/// <summary>The settings of one <see cref="LocalServer"/>.</summary>
public sealed record ServerOptions
{
    public const string DefaultKey = "Qm!7zR$pW2+k";
    public const int StandardChatPort = 33279;

    /// <summary>The folder of the database; null keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>0 takes any free port.</summary>
    public int ChatPort { get; init; }

    /// <summary>The scrambling key, which must equal the client's.</summary>
    public string Key { get; init; } = DefaultKey;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes every draw repeatable; null draws differently at each start.</summary>
    public int? Seed { get; init; }

    /// <summary>What the server is made of; null stands for <see cref="Feature.Discover"/>.</summary>
    public IReadOnlyList<Feature>? Features { get; init; }

    /// <summary>Receives what a handler threw. The request is rolled back and answered with "server_error".</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;
}
