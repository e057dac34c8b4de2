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

    /// <summary>How the chat's connections are kept alive and how much each may send and hold.</summary>
    public ChatTimings Chat { get; init; } = new();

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

/// <summary>The limits of one chat connection.</summary>
public sealed record ChatTimings
{
    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(25);

    /// <summary>How long after a ping the pong may come before the connection counts as lost.</summary>
    public TimeSpan PingTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>A larger frame from a client closes its connection.</summary>
    public int MaxFrameBytes { get; init; } = 16 * 1024;

    /// <summary>A connection that lets more frames pile up, or takes longer than <see cref="SendTimeout"/> over one, is dropped.</summary>
    public int QueuedFrames { get; init; } = 256;

    public TimeSpan SendTimeout { get; init; } = TimeSpan.FromSeconds(10);
}
