/*
 * Shows a member's guild and opens the popups for what can be done there. Each time the tab is
 * enabled it shows the buttons for the player's role, requests the guild's details and sets the
 * boss mark; the reply then fills the texts and the flag. Changes made elsewhere arrive without a
 * new request, the notice through the static NoticeSaved event and the flag through the static
 * instance. Disbanding and leaving go through a confirming popup first.
 */
namespace Krel.Game.Social;

/// <summary>A member's guild: its name, master, flag, notice, points and experience, and the doors to all it offers.</summary>
public sealed class GuildHomeTabScript : Component
{
    public required Image groupFlag;
    public required Label guildNameText;
    public required Label guildLevelText;
    public required Label guildNoticeText;
    public required Label guildMasterNameText;
    public required Label guildPointText;
    public required Label guildExpText;
    public required SceneObject manageGuildButton;
    public required SceneObject leaveGuildButton;

    /// <summary>The disband button, which only the master has.</summary>
    public SceneObject? closeGuildButton;
    public required SceneObject guildBossRedDotObject;

    /// <summary>The home tab on screen, which the flag popup tells of a new flag.</summary>
    public static GuildHomeTabScript? instance;

    static KrelClient Client => KrelClient.GetInstance;

    protected override void OnCreate()
    {
        instance = this;
        // The event is static and would keep calling this tab after its end, so OnDestroy has to
        // take the handler off again.
        GuildBasicManagingTabScript.NoticeSaved += SetGuildNotice;
    }

    protected override void OnDestroy()
    {
        GuildBasicManagingTabScript.NoticeSaved -= SetGuildNotice;
        // Clears the reference just when it still points here, so a tab created in the meantime
        // stays registered.
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnEnable()
    {
        // Sets the buttons from the membership already known, so they are right before the reply
        // comes; the reply handler calls it again.
        ShowRole();
        Client.GetGroupDetail(GuildTabScript.GuildClass, GuildTabScript.Membership?.group_name ?? "", OnResponseGroupDetail);
        guildBossRedDotObject.SetActive(KrelClient.playerData.guild_boss_ticket > 0);
    }

    public void OnResponseGroupDetail(JSONObject res)
    {
        // A reply without data leaves the texts and the flag as they were.
        if (res["data"] is not { } data)
        {
            return;
        }

        guildNoticeText.Text = GuildAbstractInfoClass.ShownNotice(data["group_notice"] is { } notice ? $"{notice}" : "[공지 미설정]");
        guildNameText.Text = $"{data["group_name"]}";
        guildLevelText.Text = "길드 레벨 : " + data["group_level"];
        guildMasterNameText.Text = "길드 마스터 : " + data["group_master"]?["nickname"];
        groupFlag.Sprite = GuildFlags.Sprite($"{data["group_flag"]}");
        guildPointText.Text = ToStringWithUnit.GetValueForIndicator($"{data["group_point"]}");
        var level = int.TryParse($"{data["group_level"]}", out var parsed) ? parsed : 0;
        // The experience goal is the level squared times 1000: level 3 gives 3 * 3 * 1000 = 9000,
        // shown as "450/9000" for 450 points. A level that can't be read counts as 0.
        guildExpText.Text = data["group_exp"] + "/" + unchecked(level * level * 1000);
        ShowRole();
    }

    public void ManageGuild()
    {
        // Checks the role again at the tap, since the button's visibility dates from the last
        // ShowRole.
        if (GuildTabScript.IsMaster)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_manager_popup, null);
        }
    }

    public void CloseGuild()
    {
        if (GuildTabScript.IsMaster)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup, ["close_guild_title", "close_guild_context"],
                confirm: () => Client.DisbandGroup(GuildTabScript.GuildClass));
        }
    }

    public void LeaveGuild()
    {
        // The reverse of CloseGuild: a master can disband the guild but not leave it here.
        if (!GuildTabScript.IsMaster)
        {
            PopupManager.instance.PopupWithAutoCancel(
                InGameIndex.select_popup, ["leave_guild_selection_title", "leave_guild_selection_context"],
                confirm: () => Client.LeaveGroup(GuildTabScript.GuildClass));
        }
    }

    public void ShowGuildDonationPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_ruby_donation_popup, null);

    public void ShowGuildMemberPointShopPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_member_point_shop_popup, null);

    public void ShowInfoPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.alert_popup, ["guild_info_title", "guild_info_context"]);

    public void ChallengeGuildBoss()
    {
        if (KrelClient.playerData.guild_boss_ticket <= 0)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, ["cannot_challenge_guild_boss"]);
        }
        else
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_boss_popup, null);
        }
    }

    public void SetGuildFlag(int flagIndex) => groupFlag.Sprite = GuildFlags.Sprite(flagIndex);

    /// <summary>
    /// Puts the text in as it is passed; the line break conversion is done just for the server's
    /// reply.
    /// </summary>
    public void SetGuildNotice(string notice) => guildNoticeText.Text = notice;

    /// <summary>
    /// Managing and disbanding show for the master, leaving for everyone else, so the leave and
    /// manage buttons are never on together.
    /// </summary>
    void ShowRole()
    {
        var isMaster = GuildTabScript.IsMaster;
        manageGuildButton.SetActive(isMaster);
        closeGuildButton?.SetActive(isMaster);
        leaveGuildButton.SetActive(!isMaster);
    }
}
