using System.Globalization;

namespace Krel.Server.Attendance;

/// <summary>Grants attendance once per UTC day.</summary>
sealed class AttendanceFeature : Feature
{
    [Event("check_attendance")]
    static object Check(Request request)
    {
        var today = request.DayKey.ToString(CultureInfo.InvariantCulture);
        if (string.CompareOrdinal(request.Account.LastAttendance, today) >= 0)
            throw new Refusal("already_attended", new { ServerToday = today });

        request.Account.LastAttendance = today;
        return new { ServerToday = today };
    }
}
