namespace Krel.Game;

/// <summary>What a build or a launch decides about the game: its servers, its key and its outside pages.</summary>
public sealed record GameSettings
{
    public const int DefaultChatPort = 33279;

    /// <summary>The address of both the login and the front server.</summary>
    public required string ServerUrl { get; init; }

    /// <summary>The scrambling key shared with the game server.</summary>
    public required string Key { get; init; }

    /// <summary>The identity that the local sign-in stands for.</summary>
    public string Uid { get; init; } = "player";

    /// <summary>The desktop signs in with <see cref="Uid"/> and asks for test servers; a device goes through the sign-in services.</summary>
    public bool IsDesktop { get; init; } = true;

    public string WebClientId { get; init; } = "krel-local";

    /// <summary>Writes every request and answer to the log, without session keys and tokens.</summary>
    public bool LogPackets { get; init; }

    /// <summary>The accounts that are not shown server notices.</summary>
    public IReadOnlyList<string> NoticeExemptUids { get; init; } = [];

    public string Salt { get; init; } = "k9@Lw&3Tq!";

    public int ChatPort { get; init; } = DefaultChatPort;

    public string StorePageUrl { get; init; } = "https://example.com/krel/store";

    public string ForumPageUrl { get; init; } = "https://example.com/krel/forum";

    /// <summary>Called when the title screen starts asking for a touch to sign in.</summary>
    public Action? TouchPromptShown { get; init; }
}
