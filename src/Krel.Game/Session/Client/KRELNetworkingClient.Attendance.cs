/*
 * Asks the server to check attendance and keeps two timers around the answer. The first answer
 * starts a wait for the next UTC midnight, which then checks again and so renews itself day by
 * day. An answer without a status, or with a refusal dated to another day than the local UTC date,
 * starts a limited series of repeated checks. Each Routine field is null while its timer is not
 * running, and the ??= assignments rely on that to avoid starting a second one.
 */
using System.Globalization;
using Krel.Game.Data;
using Krel.Game.Ui;

namespace Krel.Game.Session;

// The attendance check: at login, just after every UTC midnight, and repeatedly while the server's day differs from ours.
public partial class KRELNetworkingClient
{
    const int RestoringChecks = 10;
    const float SecondsAfterMidnight = 60;

    static readonly Wait RestoringInterval = Wait.RealSeconds(60);

    Routine? attendanceRestoringRoutine;
    Routine? waitNextDayRoutine;

    public void CheckAttendance() => SendRequest("check_attendance", responseCallback: OnResponseCheckAttendance);

    protected virtual void OnResponseCheckAttendance(JSONObject res)
    {
        waitNextDayRoutine ??= StartRoutine(WaitNextDay());

        // A refusal that carries today's date falls through both branches, so it neither opens the
        // popup nor starts the repeated checks.
        if (res.HasField("status") && !res.Is("status", "false"))
        {
            StopRestoring();
            if (IsInLoginScene)
            {
                // In the login scene the popup is not opened here; only a flag is left for
                // AttendancePopupManager.
                Events.AttendancePopupManager.openPopup = true;
            }
            else
            {
                PopupManager.instance.PopupWithAutoCancel(InGameIndex.daily_reward, null);
            }
        }
        else if (!res.HasField("status") || !res.Is("server_today", Time.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture)))
        {
            attendanceRestoringRoutine ??= StartRoutine(AttendanceRestoringSequence());
        }
    }

    protected virtual void OnResponseCheckAttendanceByRestoring(JSONObject res)
    {
        if (res.IsTrue("status"))
        {
            StopRestoring();
        }
    }

    IEnumerator<Wait> AttendanceRestoringSequence()
    {
        for (var check = 0; check < RestoringChecks; check++)
        {
            // The wait comes before the request, so the ten checks spread over ten minutes and the
            // first is sent a minute after the failed one.
            yield return RestoringInterval;
            SendRequest("check_attendance", responseCallback: OnResponseCheckAttendanceByRestoring);
        }

        attendanceRestoringRoutine = null;
    }

    void StopRestoring()
    {
        attendanceRestoringRoutine?.Stop();
        attendanceRestoringRoutine = null;
    }

    IEnumerator<Wait> WaitNextDay()
    {
        // At 23:30 UTC this gives 1800 seconds, and with the margin the check goes out 1860
        // seconds later, at 00:01.
        var untilMidnight = TimeSpan.FromDays(1) - Time.UtcNow.TimeOfDay;
        yield return Wait.RealSeconds((float)untilMidnight.TotalSeconds + SecondsAfterMidnight);
        // Must be cleared before the check, or its answer would find the field occupied and not
        // start the wait for the following day.
        waitNextDayRoutine = null;
        CheckAttendance();
    }
}
