/*
 * Loads the applications each time it is enabled and draws one row for each. Rows find their
 * applicant by index in applications, so each change to that list must be followed by Show, or
 * rows and entries drift apart.
 */
namespace Krel.Game.Social;

/// <summary>The applications to the master's guild. Anybody else asks for none.</summary>
public sealed class GuildApplicationManagingPopupScript : ListItemManagerScript
{
    public List<ApplicantInfoClass> applications = [];
    public SceneObject? emptyNotice;
    bool built;

    protected override void OnEnable()
    {
        if (GuildStanding.IsMaster)
        {
            KrelClient.GetInstance.GetDetailApplications(GuildStanding.GuildClass, OnResponseGetGroupDetailApplication);
        }
    }

    /// <summary>
    /// An answer without status, with status "false" or without data is only logged, and the list
    /// shown before stays.
    /// </summary>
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

        applications = [.. data.Items.Select(ApplicantInfoClass.From)];
        Show();
    }

    /// <summary>Takes out the one whose row was pressed, or every application once the guild is full.</summary>
    public void Answered(ApplicantInfoClass applicant, bool guildIsFull)
    {
        // Compared by uid, not by reference, because a reload in the meantime replaces the entries
        // with new objects.
        applications.RemoveAll(entry => entry.uid == applicant.uid);
        if (guildIsFull)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.raw_alert, ["길드 가득참!", "길드 인원이 가득 찼습니다!\n나머지 가입 신청은 자동 거절됩니다!"]);
            applications.Clear();
        }

        Show();
    }

    /// <summary>
    /// The first drawing needs Init and later ones ReInit; built remembers which. The notice
    /// follows the count both ways, so it also disappears when applications arrive.
    /// </summary>
    void Show()
    {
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
