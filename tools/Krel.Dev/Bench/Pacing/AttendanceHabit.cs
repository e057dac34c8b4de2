/*
 * Claims the attendance through Try when it is due today, and otherwise sends nothing.
 */
namespace Krel.Dev.Bench;

/// <summary>Attends every day.</summary>
sealed class AttendanceHabit : IHabit
{
    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        if (player.IsDueToday("attendance"))
        {
            player.Try("check_attendance", new { });
        }
    }
}
