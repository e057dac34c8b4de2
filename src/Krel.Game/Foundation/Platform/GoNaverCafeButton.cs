namespace Krel.Game.Foundation;

/// <summary>Opens the fan forum in the browser.</summary>
public sealed class GoNaverCafeButton : Component
{
    public void OpenCafe() => Device.Platform.OpenUrl(KrelGame.Settings.ForumPageUrl);
}
