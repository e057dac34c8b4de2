namespace Krel.Game;

/// <summary>Shown when the servers no longer take this version.</summary>
public sealed class UpdateRequiredAlertPopup : PopupObjectParent
{
    public void ExitButton()
    {
        Device.Platform.OpenUrl(KrelGame.Settings.StorePageUrl);
        KRELNetworkingBone.QuitApplication();
    }
}
