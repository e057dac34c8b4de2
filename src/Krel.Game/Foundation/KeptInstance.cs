namespace Krel.Game.Foundation;

/// <summary>The rule of the managers that outlive scene loads: the first one stays, and a later one removes itself.</summary>
public static class KeptInstance
{
    /// <returns>False for a duplicate, whose object is destroyed.</returns>
    public static bool BecomeKeptInstance<T>(this T manager, ref T instance) where T : Component
    {
        if (instance is { IsAlive: true })
        {
            manager.Object.Destroy();
            return false;
        }

        instance = manager;
        manager.Object.KeepAcrossScenes();
        return true;
    }
}
