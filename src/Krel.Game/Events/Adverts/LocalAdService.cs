namespace Krel.Game.Events;

/// <summary>Stands in for the advertising service with the game's own adverts.</summary>
sealed class LocalAdService(IRewardedVideo video, SceneObject banner) : IAdService, IAdBanner
{
    public string TestVideoUnit => "test/video";

    public string TestBannerUnit => "test/banner";

    public IRewardedVideo Start(string appId) => video;

    public IAdBanner CreateBanner(string unit) => this;

    // The banner is built with the scene, so there is nothing to fetch.
    void IAdBanner.Load(IReadOnlyList<string> testDevices) { }

    void IAdBanner.SetShown(bool shown) => banner.SetActive(shown);
}
