/*
 * Runs the guild's member list and its list of join applications. Each manager requests its data
 * when enabled, keeps the answer in a public list and draws that many rows; each row finds its
 * entry by index in that list, so the list must be final before the rows are drawn. Row buttons
 * send a request with the uid of the entry they captured, and the answer goes back to the manager,
 * which removes by uid and redraws. The member popup only redraws the member rows when the
 * player's group data changes.
 */
namespace Krel.Game.Social;

/// <summary>The guild's members, latest attendance first and, within a day, the best score first.</summary>
public sealed class GuildManagingMemeberListManager : ListItemManagerScript
{
    public List<ApplicantInfoClass> memberList = [];
    public SceneObject? emptyNotice;
    /// <summary>
    /// Set after the first Init; it selects ReInit from then on and tells Redraw whether there are
    /// rows at all.
    /// </summary>
    bool built;

    /// <summary>
    /// Asked again at each enabling; rows from an earlier answer stay until the new one arrives.
    /// </summary>
    protected override void OnEnable() => KrelClient.GetInstance.GetGroupMemberDetails(GuildStanding.GuildClass, OnResponseGetGuildMemberDetail);

    public void OnResponseGetGuildMemberDetail(JSONObject res)
    {
        // This and the next two checks return before memberList is touched, so a failed answer
        // leaves the earlier list and rows as they were.
        if (!res.HasField("status"))
        {
            Log.Info("status error");
            return;
        }

        if (res.Is("status", "false"))
        {
            Log.Info("error");
            return;
        }

        if (res["data"] is not { } data)
        {
            Log.Info("data not exists");
            return;
        }

        memberList = [.. data.Items.Select(ApplicantInfoClass.From)];
        // The first key is the attendance and the second, the score, decides between equal
        // attendances. Both key lists are built from memberList in its present order, so key i
        // belongs to member i. The sort's result is not assigned, so the order relies on it
        // working on memberList in place, and it must come before Show because rows look members
        // up by index.
        SortManager.QuickSort(memberList, [[.. memberList.Select(member => (double)member.lastAttendance)], [.. memberList.Select(member => member.highscore)]]);
        Show();
    }

    /// <summary>Takes out the one whose row was pressed, wherever the list has moved it since.</summary>
    public void Remove(ApplicantInfoClass member)
    {
        // Compared by uid because a newer answer replaces the objects in memberList, so the
        // captured member may no longer be one of them.
        memberList.RemoveAll(entry => entry.uid == member.uid);
        Show();
    }

    /// <summary>Draws the rows again, as when the player's role has changed.</summary>
    public void Redraw()
    {
        // Before the first answer there are no rows to draw again; that answer will draw them with
        // the role held by then.
        if (built)
        {
            ReInit(memberList.Count);
        }
    }

    void Show()
    {
        if (built)
        {
            ReInit(memberList.Count);
        }
        else
        {
            Init(memberList.Count);
            built = true;
        }

        // Set at each drawing, so the notice appears when the last entry is removed and goes when
        // entries return. A list without a notice is allowed.
        emptyNotice?.SetActive(memberList.Count == 0);
    }
}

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
    /// Reads the manager's list afresh each time, so after a reload the same row may yield another
    /// member, or null past the end.
    /// </summary>
    ApplicantInfoClass? Member => parentList.memberList.ElementAtOrDefault(myId);

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        parentList = (GuildManagingMemeberListManager)_listManager;
        // With no member at this index the labels and buttons keep what they last showed.
        if (Member is not { } member)
        {
            return;
        }

        // True only for the master looking at somebody else, so the master can neither kick nor
        // hand over to themselves from here.
        var manages = GuildStanding.IsMaster && member.uid != KrelClient.playerData.uid;
        kickButton.Object.SetActive(manages);
        handoverGroupMasterButton.Object.SetActive(manages);
        nicknameText.Text = $"<size=40>Lv. {member.playerLevel.Text()}</size> [{RichText.Escape(member.nickname)}]";
        highscoreText.Text = "최대 점수 : " + ToStringWithUnit.GetValueWithUnit2(member.highscore);

        var days = member.DaysSinceAttendance(Time.UtcNow);
        // Null means no recorded attendance. Zero or less counts as today, which also covers a
        // negative difference; 3 gives "3일 전".
        lastAttendanceText.Text = days switch
        {
            null => "최근 접속 : 기록 없음",
            <= 0 => "최근 접속 : 오늘",
            _ => "최근 접속 : " + days.Value.Text() + "일 전",
        };
        crystalIcon.SetActive(days <= 0 && member.crystalDonated);
        // Lit when the member attended today and has no boss tickets left. A null days fails the
        // comparison, so without a record the icon is off.
        bossIcon.SetActive(days <= 0 && member.guildBossTicketCount <= 0);
    }

    public void KickMember()
    {
        if (Member is not { } member)
        {
            return;
        }

        // The member is fixed when the button is pressed and serves the prompt, the request and
        // the answer alike, even if the row is redrawn in between.
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup, ["kick_member_title", "kick_member_context", RichText.Escape(member.nickname)],
            confirm: () => KrelClient.GetInstance.KickGroupMember(GuildStanding.GuildClass, member.uid, res => OnResponseKickMember(res, member)));
    }

    /// <summary>
    /// Without a captured member, this overload takes whichever one the row shows when the answer
    /// arrives, and does nothing if there is none.
    /// </summary>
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

        // No callback is passed, so the row does not react to the answer itself; its buttons
        // change when the rows are next drawn and IsMaster is read again.
        PopupManager.instance.Popup(InGameIndex.select_popup, ["handover_group_master_title", "handover_group_master_context", RichText.Escape(member.nickname)],
            confirm: () => KrelClient.GetInstance.HandOverGroupMaster(GuildStanding.GuildClass, member.uid));
    }

    /// <param name="member">The one whose row was pressed; the row may show another by now.</param>
    void OnResponseKickMember(JSONObject res, ApplicantInfoClass member)
    {
        // A refused kick leaves the member in the list and the row as it is.
        if (res.IsTrue("status"))
        {
            parentList.Remove(member);
        }
    }
}

/// <summary>The applications to the master's guild. Anybody else asks for none.</summary>
public sealed class GuildApplicationManagingPopupScript : ListItemManagerScript
{
    public List<ApplicantInfoClass> applications = [];
    public SceneObject? emptyNotice;
    bool built;

    protected override void OnEnable()
    {
        // For anyone but the master no request goes out, so no answer comes to fill or redraw the
        // list.
        if (GuildStanding.IsMaster)
        {
            KrelClient.GetInstance.GetDetailApplications(GuildStanding.GuildClass, OnResponseGetGroupDetailApplication);
        }
    }

    public void OnResponseGetGroupDetailApplication(JSONObject res)
    {
        if (!res.HasField("status"))
        {
            Log.Info("Group detail application error");
            return;
        }

        if (res.Is("status", "false"))
        {
            Log.Info("group detail application status false");
            return;
        }

        if (res["data"] is not { } data)
        {
            Log.Info("group detail application data not exists");
            return;
        }

        // Kept in the order of the answer, unlike the members, which are sorted.
        applications = [.. data.Items.Select(ApplicantInfoClass.From)];
        Show();
    }

    /// <summary>Takes out the one whose row was pressed, or every application once the guild is full.</summary>
    public void Answered(ApplicantInfoClass applicant, bool guildIsFull)
    {
        // Removal goes by uid, so it still finds the applicant if a newer answer has replaced the
        // objects meanwhile.
        applications.RemoveAll(entry => entry.uid == applicant.uid);
        if (guildIsFull)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.raw_alert, ["길드 가득참!", "길드 인원이 가득 찼습니다!\n나머지 가입 신청은 자동 거절됩니다!"]);
            // Clearing before Show makes the redraw cover zero rows and turns the empty notice on.
            applications.Clear();
        }

        Show();
    }

    void Show()
    {
        // Init runs for the first drawing only; later ones, including those after an answered
        // application, go through ReInit.
        if (built)
        {
            ReInit(applications.Count);
        }
        else
        {
            Init(applications.Count);
            built = true;
        }

        emptyNotice?.SetActive(applications.Count == 0);
    }
}

/// <summary>One application, with the master's accept and decline buttons.</summary>
public sealed class GuildApplicationListItemScript : ListItemParentScript
{
    public required Label nicknameText;
    public required Label highscoreText;
    public GuildApplicationManagingPopupScript parentList = null!;

    /// <summary>
    /// Null when the index lies past the end of applications, for instance just after the list was
    /// cleared; the buttons then do nothing.
    /// </summary>
    ApplicantInfoClass? Applicant => parentList.applications.ElementAtOrDefault(myId);

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        parentList = (GuildApplicationManagingPopupScript)_listManager;
        if (Applicant is { } applicant)
        {
            nicknameText.Text = $"<size=40>Lv. {applicant.playerLevel.Text()}</size> [{RichText.Escape(applicant.nickname)}]";
            highscoreText.Text = "최대 점수 : " + ToStringWithUnit.GetValueWithUnit2(applicant.highscore);
        }
    }

    public void AcceptApplication() => Answer(true);

    public void DeclineApplication() => Answer(false);

    public void UpdateParentList(JSONObject res)
    {
        if (Applicant is { } applicant)
        {
            UpdateParentList(res, applicant);
        }
    }

    void Answer(bool accept)
    {
        if (Applicant is { } applicant)
        {
            // Accepting and declining share this request and differ only in the flag. The captured
            // applicant, not the row's index, is what the answer removes.
            KrelClient.GetInstance.AcceptJoinGroup(GuildStanding.GuildClass, applicant.uid, accept, res => UpdateParentList(res, applicant));
        }
    }

    /// <summary>A refused answer leaves the row: the application may still stand. A full guild ends them all anyway.</summary>
    void UpdateParentList(JSONObject res, ApplicantInfoClass applicant)
    {
        // With status false and is_full true, the list is still emptied; with both false nothing
        // changes; with status true alone, only this applicant goes.
        var isFull = res.IsTrue("is_full");
        if (res.IsTrue("status") || isFull)
        {
            parentList.Answered(applicant, isFull);
        }
    }
}

/// <summary>The member list for every member; the master's rows carry its buttons here too.</summary>
public sealed class GuildMemeberPopupScript() : PopupObjectAutoUiUpdater("group")
{
    public GuildManagingMemeberListManager? memberList;

    /// <summary>Hides the master's buttons once the player has handed the guild over.</summary>
    public override void ReflectionUpdate(List<object> values)
    {
        // Redraw has its own guard as well, so an update that arrives before the member list has
        // been drawn does nothing.
        if (!isStartOnce)
        {
            memberList?.Redraw();
        }
    }

    public static void ShowPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_member_popup, null);

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_member_popup);
}
