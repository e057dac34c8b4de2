/*
 * Loads the mailbox into playerData and polls for a notice of new mail. A successful login starts
 * PollMailNotice, which asks at once and then every five seconds until an answer of "true" sets
 * isMailnoticeOn and ends the loop.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// The mailbox, and the poll for new mail.
public partial class KRELNetworkingClient
{
    static readonly Wait MailPollInterval = Wait.RealSeconds(5);

    // Never cleared: the poll ends with the first notice.
    bool isMailnoticeOn;

    public void GetMailList() => SendBlockingAll("get_mail_list", responseCallback: OnResponseGetMailList);

    public void CheckMail(string mail_id) => SendBlockingAll("check_mail", NewArgs().AddField("mail_id", mail_id), OnResponseCheckMail);

    public void IsMailNoticeCheck()
    {
        // Without a session key the request is skipped, but the poll keeps running and tries again
        // at its next turn.
        if (sessionKey.Length > 0 && !isMailnoticeOn)
        {
            SendRequest("is_mail_notice_exists", NewArgs().AddField("uid", uid), OnResponseIsMailNoticeCheck);
        }
    }

    protected virtual void OnMailNotice() { }

    protected virtual void OnResponseGetMailList(JSONObject result) => BakeMailList(result);

    protected virtual void OnResponseCheckMail(JSONObject result)
    {
        // An answer without changed_mail_list leaves the player's list as it is.
        if (result["changed_mail_list"] is { } mails)
        {
            BakeMailList(mails);
        }
    }

    /// <summary>
    /// The list is wrapped in an object under the name of the mail_list field, so the baking
    /// targets that one member of playerData.
    /// </summary>
    static void BakeMailList(JSONObject mails) =>
        JsonToObject.BakeClassFromJson(playerData, new JSONObject().AddField(nameof(PlayerData.mail_list), mails));

    IEnumerator<Wait> PollMailNotice()
    {
        while (!isMailnoticeOn)
        {
            IsMailNoticeCheck();
            yield return MailPollInterval;
        }
    }

    void OnResponseIsMailNoticeCheck(JSONObject result)
    {
        if (!IsText(result, "true"))
        {
            return;
        }

        isMailnoticeOn = true;
        OnMailNotice();
    }
}
