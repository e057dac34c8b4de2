namespace Krel.Game.Social;

/// <summary>The guild applied to, until its master answers or the player withdraws.</summary>
public sealed class GuildQueueTabScript : Component
{
    public required Label guildNameText;

    protected override void OnEnable()
    {
        guildNameText.Text = "[" + GuildTabScript.Membership?.group_application + "]";
        KrelClient.GetInstance.UpdateGroupStatus(GuildTabScript.GuildClass);
    }

    public void CancelApplication() => KrelClient.GetInstance.CancelGroupAppliation(GuildTabScript.GuildClass);
}
