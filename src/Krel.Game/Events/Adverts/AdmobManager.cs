/*
 * Wraps one rewarded video and one banner behind a shared instance. OnCreate leads to Init, which
 * starts the service, loads the first video and subscribes to its events. ShowRewardVideo stores
 * the caller's two callbacks; the Rewarded and Ended events later run them, and Ended also loads
 * the next video. Player data must be in place before Init, which reads remove_ads from it.
 */
namespace Krel.Game.Events;

/// <summary>The one gateway to the advertising service. It keeps a rewarded video loaded, and grants nothing itself.</summary>
public sealed class AdmobManager : Component
{
    public static AdmobManager instance = null!;

    public required IAdService service;
    public string appId = "krel-local";
    public string androidRewardId = "krel-local/video";
    public string androidBannerId = "krel-local/banner";
    public IReadOnlyList<string> testDevices = ["00000000000000000000000000000001", "00000000000000000000000000000002"];

    /// <summary>Uses the service's test units in place of the game's own.</summary>
    public bool isDebug;

    string rewardId = "";
    string bannerId = "";
    IRewardedVideo? rewardBasedVideo;
    IAdBanner? bannerView;
    Action? rewardFunction;
    Action? cancelFunction;
    bool isInit;

    static bool AreAdsRemoved => KrelClient.playerData.remove_ads;

    /// <summary>Asks for one viewing. A player who has removed the adverts is rewarded at once.</summary>
    /// <param name="cancelFunction">Runs when the video ends, rewarded or not.</param>
    public void ShowRewardVideo(Action? rewardFunction, Action? cancelFunction = null)
    {
        if (AreAdsRemoved)
        {
            // No video plays on this path, so cancelFunction is neither stored nor run.
            rewardFunction?.Invoke();
            return;
        }

        (this.rewardFunction, this.cancelFunction) = (rewardFunction, cancelFunction);
        if (rewardBasedVideo is { IsLoaded: true })
        {
            rewardBasedVideo.Show();
        }
    }

    public void RequestBanner()
    {
        // Init must have run first, because it chooses bannerId.
        bannerView = service.CreateBanner(bannerId);
        bannerView.Load(testDevices);
        // The banner stays hidden until ShowBanner is called.
        HideBanner();
    }

    public void ShowBanner() => bannerView?.SetShown(true);

    public void HideBanner() => bannerView?.SetShown(false);

    protected override void OnCreate()
    {
        if (this.BecomeKeptInstance(ref instance))
        {
            Init();
        }
    }

    static void RunOnce(ref Action? pending)
    {
        var action = pending;
        // Cleared before the call, so a callback that asks for another video can store a new
        // action without it being wiped here, and a repeated event finds nothing to run.
        pending = null;
        action?.Invoke();
    }

    void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        if (AreAdsRemoved)
        {
            // Leaves rewardBasedVideo null, which the other methods allow for.
            return;
        }

        (rewardId, bannerId) = isDebug ? (service.TestVideoUnit, service.TestBannerUnit) : (androidRewardId, androidBannerId);
        rewardBasedVideo = service.Start(appId);
        RequestRewardBasedVideo();
        rewardBasedVideo.Rewarded += HandleReward;
        rewardBasedVideo.Ended += HandleClosed;
    }

    void RequestRewardBasedVideo()
    {
        // Checked on each load, since the adverts may have been removed after Init; no further
        // video is then fetched.
        if (!AreAdsRemoved)
        {
            rewardBasedVideo?.Load(rewardId, testDevices);
        }
    }

    void HandleReward() => RunOnce(ref rewardFunction);

    void HandleClosed()
    {
        // Loading starts before the callback, so the next video is already requested when the
        // caller regains control.
        RequestRewardBasedVideo();
        RunOnce(ref cancelFunction);
    }
}
