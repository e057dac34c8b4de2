/*
 * Gives players their attendance boards and pays them. Login begins any board the account lacks; a
 * check-in, accepted once a day, renews boards that are full or past their end and pays one day of
 * each. A board and its count of paid days share the plan's id and are reset together by Begin.
 */
namespace Krel.Server.Attendance;

/// <summary>Grants attendance once per UTC day, and pays the next day of every board.</summary>
sealed class AttendanceFeature : Feature
{
    public override void OnLogin(Request request)
    {
        foreach (var plan in Balance.AttendanceBoards.Where(plan => !request.Account.AttendanceBoards.ContainsKey(plan.Id)))
        {
            Begin(request, plan);
        }
    }

    [Event("check_attendance")]
    static object Check(Request request)
    {
        var (account, today) = (request.Account, BoardPlan.DateText(request.Today));
        // Text in yyyyMMdd form sorts by date.
        if (string.CompareOrdinal(account.LastAttendance, today) >= 0)
        {
            throw new Refusal("already_attended", new { ServerToday = today });
        }

        account.LastAttendance = today;
        foreach (var plan in Balance.AttendanceBoards)
        {
            // A missing board gives null, which sorts before any text, so it counts as closed.
            var isOpen = string.CompareOrdinal(today, account.AttendanceBoards.GetValueOrDefault(plan.Id)?.EndDate) <= 0;
            if (!isOpen || account.SumAttendance.GetValueOrDefault(plan.Id, plan.Days.Length) >= plan.Days.Length)
            {
                Begin(request, plan);
            }

            // The board itself shows what was paid, so there is no earned-items popup.
            foreach (var (goods, amount) in plan.Days[account.SumAttendance[plan.Id]++])
            {
                account.Give(goods, amount);
            }
        }

        return new { ServerToday = today };
    }

    static void Begin(Request request, BoardPlan plan)
    {
        request.Account.AttendanceBoards[plan.Id] = plan.StartingOn(request.Today);
        request.Account.SumAttendance[plan.Id] = 0;
    }
}
