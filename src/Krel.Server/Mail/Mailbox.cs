/*
 * Appends a letter to an account's mail list, with an id from the account's own counter and an end
 * date one MailLifetime from now.
 */
using System.Globalization;

namespace Krel.Server;

/// <summary>Sends mail to any account.</summary>
public static class Mailbox
{
    /// <summary>The title of the gift that each day brings.</summary>
    public const string DailyGiftTitle = "오늘의 선물";

    /// <summary>
    /// Name each goods once in the attachments, as ToDictionary throws on a duplicate key.
    /// </summary>
    public static void SendMail(
        this World world, Account to, string title, string content, params (string Goods, double Amount)[] attachments) =>
        to.MailList.Add(new Letter
        {
            MailId = (++to.MailsReceived).ToString(CultureInfo.InvariantCulture),
            EndDate = (world.Now + Balance.MailLifetime).ToString("yyyyMMdd", CultureInfo.InvariantCulture),
            Title = Base64Text.Encode(title),
            Content = Base64Text.Encode(content),
            Attachments = attachments.ToDictionary(),
        });
}

public sealed partial class Account
{
    /// <summary>
    /// Raised before use, so ids do not repeat when letters leave the list, as its length would.
    /// </summary>
    [ServerOnly]
    public int MailsReceived { get; set; }
}
