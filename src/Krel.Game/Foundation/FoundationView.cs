namespace Krel.Game.Foundation;

/// <summary>Builds the services that every scene needs. Of those that outlive scene loads, the first ones built stay.</summary>
public static class FoundationView
{
    public static IEnumerable<SceneObject> Build() =>
    [
        SoundView.Build(),
        new ResourceLoadManager().OnNewObject("ResourceLoadManager"),
        new SceneObject("Pools").With(new ResourceObjectPooler(), new WaitForSecondPooler()),
    ];
}
