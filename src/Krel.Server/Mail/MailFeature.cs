/*
 * Puts a welcome gift in a new account's mail and a daily gift in it at each new day, and pays out
 * a letter when the client collects it. Both gifts go through SendMail, which only stores the
 * goods in the letter: nothing is credited until Collect rewards the attachments and drops the
 * letter from the account's MailList.
 */
using System.Globalization;

namespace Krel.Server.Mail;

/// <summary>The mailbox's events.</summary>
sealed class MailFeature : Feature
{
    public override void OnNewAccount(World world, Account account) => world.SendMail(account, "모험가님, 환영합니다!",
        FormattableString.Invariant(
            $"첫 모험을 응원하는 선물이에요.\n크리스탈 {Balance.WelcomeCrystals:N0} · 루비 {Balance.WelcomeRubies} · 유적 입장권 {Balance.WelcomeRuinTickets}"),
        (Goods.Crystal, Balance.WelcomeCrystals), (Goods.Ruby, Balance.WelcomeRubies), (Goods.RuinTicket, Balance.WelcomeRuinTickets));

    public override void OnNewDay(World world, Account account)
    {
        // SendMail writes the end date as yyyyMMdd, whose number grows with the calendar. The
        // strict comparison keeps a letter through its end date.
        account.MailList.RemoveAll(letter => int.Parse(letter.EndDate, CultureInfo.InvariantCulture) < world.DayKey);
        world.SendMail(account, Mailbox.DailyGiftTitle, FormattableString.Invariant(
                $"오늘도 찾아와 주셔서 고마워요.\n크리스탈 {Balance.DailyMailCrystals:N0} · 유적 입장권 {Balance.DailyMailRuinTickets}"),
            (Goods.Crystal, Balance.DailyMailCrystals), (Goods.RuinTicket, Balance.DailyMailRuinTickets));
    }

    [Event("is_mail_notice_exists")]
    static string HasMail(Request request) => request.Account.MailList.Count > 0 ? "true" : "false";

    [Event("get_mail_list")]
    static List<Letter> List(Request request) => request.Account.MailList;

    [Event("check_mail")]
    static object Collect(Request request)
    {
        var (letters, id) = (request.Account.MailList, request.Args.Text("mail_id"));
        var letter = letters.Find(each => each.MailId == id) ?? throw new Refusal("unknown_mail");
        // With the letter gone, a second request for the same id is refused as unknown_mail.
        letters.Remove(letter);
        foreach (var (goods, amount) in letter.Attachments)
        {
            request.Reward(goods, amount);
        }

        return new { ChangedMailList = letters };
    }
}
