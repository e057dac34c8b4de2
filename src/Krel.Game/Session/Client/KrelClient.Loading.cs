namespace Krel.Game.Session;

// The loading overlay. It hangs below the session's own object, so that it is there in every scene.
public sealed partial class KrelClient
{
    // With the easing, an answer that comes promptly shows nothing at all.
    const float LoadingFadeSeconds = 1;

    public required Canvas loadingCanvas;
    public required Image loadingPanel;
    public required Image loadingCenterObject;
    public required Image loadingCharacterImage;
    public required Label loadingText;

    readonly List<Tween> loadingTweens = [];

    public void ShowLoadingCanvas()
    {
        loadingCanvas.Object.SetActive(true);
        StopLoadingTweens();

        loadingCenterObject.Object.LocalScale = new Vector3(1.5f, 1.5f, 1);
        Start(loadingCenterObject.Object.ScaleTo(1, LoadingFadeSeconds));
        FadeIn(loadingPanel, Color.Black.WithAlpha(0.72f));
        FadeIn(loadingCenterObject, Color.White);
        FadeIn(loadingCharacterImage, Color.White);
        FadeIn(loadingText, Color.White);

        void FadeIn(Graphic graphic, Color color)
        {
            graphic.Color = color.WithAlpha(0);
            Start(graphic.ColorTo(color, LoadingFadeSeconds));
        }

        void Start(Tween tween) => loadingTweens.Add(tween.Eased(Ease.InQuart));
    }

    public void HideLoadingCanvas()
    {
        StopLoadingTweens();
        loadingCanvas.Object.SetActive(false);
    }

    protected override void AllRequestBlockingStart() => ShowLoadingCanvas();

    protected override void AllRequestBlockingEnd() => HideLoadingCanvas();

    // The overlay takes every touch, and would keep the player from the alert's button.
    protected override void OnNetworkError()
    {
        HideLoadingCanvas();
        base.OnNetworkError();
    }

    void StopLoadingTweens()
    {
        loadingTweens.ForEach(tween => tween.Stop());
        loadingTweens.Clear();
    }
}
