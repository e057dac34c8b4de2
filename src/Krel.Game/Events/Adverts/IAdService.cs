namespace Krel.Game.Events;

/// <summary>The advertising service. Its notifications arrive on the main loop.</summary>
public interface IAdService
{
    string TestVideoUnit { get; }

    string TestBannerUnit { get; }

    /// <returns>The process's one rewarded video.</returns>
    IRewardedVideo Start(string appId);

    /// <summary>A banner of the standard size at the top of the screen.</summary>
    IAdBanner CreateBanner(string unit);
}

/// <summary>A video that pays a reward to whoever watches it to its end. It is loaded anew for each viewing.</summary>
public interface IRewardedVideo
{
    event Action? Rewarded;

    /// <summary>It was closed, it failed to load, or the viewer left the application from it.</summary>
    event Action? Ended;

    bool IsLoaded { get; }

    void Load(string unit, IReadOnlyList<string> testDevices);

    void Show();
}

/// <summary>A strip of advertising over the game.</summary>
public interface IAdBanner
{
    void Load(IReadOnlyList<string> testDevices);

    void SetShown(bool shown);
}
