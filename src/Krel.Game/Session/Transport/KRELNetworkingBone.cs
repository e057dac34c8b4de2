using Krel.Game.Data;

namespace Krel.Game.Session;

/// <summary>The owner of the player data.</summary>
public partial class KRELNetworkingBone : Component
{
    public static KRELNetworkingBone? instance;
    public static readonly PlayerData playerData = new();

    /// <summary>Shown while the application quits.</summary>
    public SceneObject? quitPanel;

    public static void QuitApplication()
    {
        instance?.quitPanel?.SetActive(true);
        Device.Platform.Quit();
    }
}
