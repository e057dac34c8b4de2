namespace Krel.Game.Growth;

/// <summary>Claims the pets' gold, plainly or after a video.</summary>
public sealed class PetEarnPopupScript : PopupObjectParent
{
    public void EarnNormal()
    {
        HidePopup();
        KrelClient.GetInstance.GetOfflineReward(false);
    }

    public void EarnReward()
    {
        HidePopup();
        Events.AdmobManager.instance.ShowRewardVideo(() => KrelClient.GetInstance.GetOfflineReward(true));
    }

    public void HidePopup() => CloseSelf();
}
