namespace Krel.Game.Social;

/// <summary>The management tab: the guild's flag, its notice, and disbanding after the master types the guild's name.</summary>
public sealed class GuildBasicManagingTabScript : Component, IGuildFlagShower
{
    /// <summary>The tab of the loaded scene, for the flag selection popup to tell of a new flag.</summary>
    public static GuildBasicManagingTabScript? instance;

    /// <summary>Told the saved notice, with its real line breaks; the guild home shows it.</summary>
    public static event Action<string>? NoticeSaved;

    public required Image flagImage;
    public required InputField noticeInputs;
    public required InputField disbandCheckInput;

    /// <summary>The flag id of the last detail answer; empty until one has arrived.</summary>
    public string groupFlag = "";

    protected override void OnCreate()
    {
        instance = this;
        SelectGuildFlagPopupScript.targetTab = this;
    }

    protected override void OnDestroy()
    {
        if (SelectGuildFlagPopupScript.targetTab == this)
        {
            SelectGuildFlagPopupScript.targetTab = null;
        }

        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnEnable() =>
        KrelClient.GetInstance.GetGroupDetail(GuildStanding.GuildClass, GuildStanding.GuildName, OnResponseGetGroupDetail);

    public void OnResponseGetGroupDetail(JSONObject res)
    {
        if (res["data"] is not { } data)
        {
            return;
        }

        groupFlag = data.GetField("group_flag")?.ToString() ?? "";
        flagImage.Sprite = Assets.Sprite("SealImage/" + groupFlag);
        noticeInputs.Text = GuildStanding.NoticeText(data, "미설정");
    }

    public void ChangeGuildFlag()
    {
        if (groupFlag != "")
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_seal_selection_popup, [groupFlag]);
        }
    }

    public void SetGuildFlag(int flagIndex) => flagImage.Sprite = Assets.Sprite("SealImage/" + flagIndex.Text());

    public void SaveNotice()
    {
        var notice = noticeInputs.Text;
        KrelClient.GetInstance.SetGroupNotice(GuildStanding.GuildClass, notice, res => OnResponseSaveNotice(res, notice));
    }

    public void OnResponseSaveNotice(JSONObject res) => OnResponseSaveNotice(res, noticeInputs.Text);

    /// <param name="notice">The text that was sent, whatever the field holds by the time the answer comes.</param>
    void OnResponseSaveNotice(JSONObject res, string notice)
    {
        if (!res.Is("status", "false"))
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, ["notice_set_complete"]);
            NoticeSaved?.Invoke(notice);
        }
        else if (res.Is("due", "too_long_string"))
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, ["notice_too_long"]);
        }
    }

    public void DisbandGroup()
    {
        if (disbandCheckInput.Text != GuildStanding.GuildName)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, ["not_correct_guild_name_for_disband"]);
        }
        else if (GuildStanding.IsMaster)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup, ["close_guild_title", "close_guild_context"], confirm: () =>
            {
                KrelClient.GetInstance.DisbandGroup(GuildStanding.GuildClass);
                PopupManager.instance.HidePopup(InGameIndex.guild_manager_popup);
            });
        }
    }
}
