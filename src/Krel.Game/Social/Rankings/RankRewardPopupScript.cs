namespace Krel.Game.Social;

/// <summary>Closes the popup of the PVP season's rewards.</summary>
public sealed class RankRewardPopupScript : Component
{
    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.pvp_ranking_reward_popup);
}
