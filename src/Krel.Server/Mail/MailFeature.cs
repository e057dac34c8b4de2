using System.Globalization;

namespace Krel.Server.Mail;

/// <summary>The mailbox's events.</summary>
sealed class MailFeature : Feature
{
    public override void OnNewDay(World world, Account account) =>
        account.MailList.RemoveAll(letter => int.Parse(letter.EndDate, CultureInfo.InvariantCulture) < world.DayKey);

    [Event("is_mail_notice_exists")]
    static string HasMail(Request request) => request.Account.MailList.Count > 0 ? "true" : "false";
}
