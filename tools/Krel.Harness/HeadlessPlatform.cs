/*
 * Answers the engine's platform requests in memory: a request only sets a property or adds to a
 * list, for the harness to read afterwards.
 */
namespace Krel.Harness;

/// <summary>A machine without a window, which records what the game asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public float? BatteryLevel { get; set; }

    public string ClipboardText { get; set; } = "";

    public bool IsKeptAwake { get; private set; }

    public bool IsTakingText { get; private set; }

    public bool HasQuit { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public void KeepScreenAwake(bool awake) => IsKeptAwake = awake;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void StartTextInput(Rect area) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    /// <summary>
    /// Only raises the flag, so the calling process lives on.
    /// </summary>
    public void Quit() => HasQuit = true;
}
