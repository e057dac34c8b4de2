namespace Krel.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>From 0 to 1; none without a battery.</summary>
    float? BatteryLevel { get; }

    string ClipboardText { get; }

    void KeepScreenAwake(bool awake);

    void OpenUrl(string url);

    /// <summary>Starts typed input for a field at that screen area, where the input method shows its candidates.</summary>
    void StartTextInput(Rect area);

    /// <summary>Ends typed input and discards what is still being composed.</summary>
    void StopTextInput();

    void Quit();
}
