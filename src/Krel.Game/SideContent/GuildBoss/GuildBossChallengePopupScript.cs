namespace Krel.Game.SideContent;

/// <summary>Asks before a guild boss ticket is spent on a fight.</summary>
public sealed class GuildBossChallengePopupScript : PopupObjectParent
{
    public void ButtonYes()
    {
        KrelClient.GetInstance.ChallengeGuildBoss();
        HidePopup();
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_boss_popup);
}
