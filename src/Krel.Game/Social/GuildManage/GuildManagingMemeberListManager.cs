namespace Krel.Game.Social;

/// <summary>The guild's members, latest attendance first and, within a day, the best score first.</summary>
public sealed class GuildManagingMemeberListManager : ListItemManagerScript
{
    public List<ApplicantInfoClass> memberList = [];
    public SceneObject? emptyNotice;
    bool built;

    protected override void OnEnable() => KrelClient.GetInstance.GetGroupMemberDetails(GuildStanding.GuildClass, OnResponseGetGuildMemberDetail);

    public void OnResponseGetGuildMemberDetail(JSONObject res)
    {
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
        SortManager.QuickSort(memberList, [[.. memberList.Select(member => (double)member.lastAttendance)], [.. memberList.Select(member => member.highscore)]]);
        Show();
    }

    /// <summary>Takes out the one whose row was pressed, wherever the list has moved it since.</summary>
    public void Remove(ApplicantInfoClass member)
    {
        memberList.RemoveAll(entry => entry.uid == member.uid);
        Show();
    }

    /// <summary>Draws the rows again, as when the player's role has changed.</summary>
    public void Redraw()
    {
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

        emptyNotice?.SetActive(memberList.Count == 0);
    }
}
