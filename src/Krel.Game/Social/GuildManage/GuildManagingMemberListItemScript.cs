/*
 * Fills one row of the guild member list and sends the kick or hand-over request for the member it
 * shows. The row holds an index, not a member: SetId stores the list manager, and Member looks the
 * entry up in that manager's current memberList at each use. Both requests wait for a confirmation
 * popup, and a successful kick ends in the manager's Remove, which redraws the rows.
 */
namespace Krel.Game.Social;

/// <summary>One member: level, nickname, best score and last attendance; the master's rows for others carry kick and hand-over.</summary>
public sealed class GuildManagingMemberListItemScript : ListItemParentScript
{
    public required Label nicknameText;
    public required Label lastAttendanceText;
    public required Label highscoreText;
    public required Button kickButton;
    public required Button handoverGroupMasterButton;
    public required SceneObject crystalIcon;
    public required SceneObject bossIcon;
    public GuildManagingMemeberListManager parentList = null!;

    /// <summary>
    /// Null once the index lies past the end of memberList, as after the list has shrunk; callers
    /// then return without acting.
    /// </summary>
    ApplicantInfoClass? Member => parentList.memberList.ElementAtOrDefault(myId);

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        parentList = (GuildManagingMemeberListManager)_listManager;
        if (Member is not { } member)
        {
            return;
        }

        // The master's own row gets neither button. The result is applied when false too, so a row
        // redrawn for another member does not keep the buttons of the last one.
        var manages = GuildStanding.IsMaster && member.uid != KrelClient.playerData.uid;
        kickButton.Object.SetActive(manages);
        handoverGroupMasterButton.Object.SetActive(manages);
        nicknameText.Text = $"<size=40>Lv. {member.playerLevel.Text()}</size> [{RichText.Escape(member.nickname)}]";
        highscoreText.Text = "최대 점수 : " + ToStringWithUnit.GetValueWithUnit2(member.highscore);

        var days = member.DaysSinceAttendance(Time.UtcNow);
        lastAttendanceText.Text = days switch
        {
            null => "최근 접속 : 기록 없음",
            <= 0 => "최근 접속 : 오늘",
            _ => "최근 접속 : " + days.Value.Text() + "일 전",
        };
        // With no attendance recorded, days is null and null <= 0 is false, so both icons go off.
        // They also go off at 1 day, which keeps an earlier day's donation or ticket count from
        // passing as today's.
        crystalIcon.SetActive(days <= 0 && member.crystalDonated);
        bossIcon.SetActive(days <= 0 && member.guildBossTicketCount <= 0);
    }

    public void KickMember()
    {
        if (Member is not { } member)
        {
            return;
        }

        // The lambdas capture the member found now, so a list that changes while the popup is open
        // cannot redirect the kick to another uid.
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup, ["kick_member_title", "kick_member_context", RichText.Escape(member.nickname)],
            confirm: () => KrelClient.GetInstance.KickGroupMember(GuildStanding.GuildClass, member.uid, res => OnResponseKickMember(res, member)));
    }

    public void OnResponseKickMember(JSONObject res)
    {
        if (Member is { } member)
        {
            OnResponseKickMember(res, member);
        }
    }

    public void HandOverGroupMaster()
    {
        if (Member is not { } member)
        {
            return;
        }

        PopupManager.instance.Popup(InGameIndex.select_popup, ["handover_group_master_title", "handover_group_master_context", RichText.Escape(member.nickname)],
            confirm: () => KrelClient.GetInstance.HandOverGroupMaster(GuildStanding.GuildClass, member.uid));
    }

    /// <param name="member">The one whose row was pressed; the row may show another by now.</param>
    void OnResponseKickMember(JSONObject res, ApplicantInfoClass member)
    {
        if (res.IsTrue("status"))
        {
            parentList.Remove(member);
        }
    }
}
