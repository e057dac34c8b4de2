/*
 * Shows one application and sends the master's verdict on it. SetId must run first, since it
 * supplies the parentList through which the row finds its applicant; a confirmed answer goes back
 * to that list, which removes the entry and redraws.
 */
namespace Krel.Game.Social;

/// <summary>One application, with the master's accept and decline buttons.</summary>
public sealed class GuildApplicationListItemScript : ListItemParentScript
{
    public required Label nicknameText;
    public required Label highscoreText;
    public GuildApplicationManagingPopupScript parentList = null!;

    /// <summary>
    /// Looked up by position at each use, so it follows changes of the list and is null once the
    /// row lies past its end.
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
            // The applicant is captured at the press. If rows 0 and 1 are accepted in quick
            // succession, the first answer shortens the list, yet the second still removes the
            // right person.
            KrelClient.GetInstance.AcceptJoinGroup(GuildStanding.GuildClass, applicant.uid, accept, res => UpdateParentList(res, applicant));
        }
    }

    /// <summary>A refused answer leaves the row: the application may still stand. A full guild ends them all anyway.</summary>
    void UpdateParentList(JSONObject res, ApplicantInfoClass applicant)
    {
        // A full guild counts even when status is not true, since the parent must then clear the
        // whole list.
        var isFull = res.IsTrue("is_full");
        if (res.IsTrue("status") || isFull)
        {
            parentList.Answered(applicant, isFull);
        }
    }
}
