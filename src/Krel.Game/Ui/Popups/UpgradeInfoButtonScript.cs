namespace Krel.Game.Ui;

/// <summary>Opens the table of PVP ranking rewards.</summary>
public sealed class UpgradeInfoButtonScript : Component
{
    public void OnClicked() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.pvp_ranking_reward_popup, null);
}
