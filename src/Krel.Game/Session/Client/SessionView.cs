/*
 * Assembles the session object once: the overlay's parts are made first, so that the canvas and
 * the client's fields refer to the same instances.
 */
namespace Krel.Game.Session;

/// <summary>The session's object, which outlives every scene, with its loading overlay and the cover shown while quitting.</summary>
static class SessionView
{
    public static SceneObject Build()
    {
        // Spinner, hero, text and panel all start in a clear colour, so activating the canvas
        // alone shows none of them until they are recoloured.
        var spinner = Kit.Icon("spinner", 300).Colored(Color.Clear);
        var hero = Kit.Picture("Characters/Characters/0", 170, 170).Colored(Color.Clear);
        var text = Kit.Term("loading", Theme.LargeSize, Color.Clear).At(0, -210);
        var panel = Kit.Solid(Color.Clear, spinner, hero, text).Filling().Blocking();
        var client = new KrelClient
        {
            loadingCanvas = Canvas.FullScreen("Loading", Orders.Loading, panel).Inactive(),
            loadingPanel = panel,
            loadingCenterObject = spinner,
            loadingCharacterImage = hero,
            loadingText = text,
            quitPanel = Canvas.FullScreen("Quitting", Orders.Loading, Kit.Solid(Theme.Shade, Kit.Term("quitting")).Filling().Blocking()).Inactive(),
        };
        // One turn takes 1.2 seconds and ends at -360 degrees, which looks the same as 0, so the
        // loop restarts without a jump.
        spinner.With(Animator.Looping(1.2f, clip => clip.Angle(spinner, (0, 0), (1.2f, -360, Ease.Linear))));

        return new SceneObject("KrelClient", client.loadingCanvas, client.quitPanel)
            .With(new FirebaseLoginManager(), new ExecuteEventsOnMainThread(), client);
    }
}
