using System.Globalization;

namespace Krel.Server.Attendance;

/// <summary>An attendance board that every player gets anew whenever the last one is full or has run out.</summary>
/// <param name="OpenDays">How long a player has to fill it.</param>
/// <param name="Days">What each attended day pays.</param>
public sealed record BoardPlan(string Id, string Title, int OpenDays, (string Goods, int Amount)[][] Days)
{
    public static string DateText(DateOnly day) => day.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public AttendanceBoard StartingOn(DateOnly day) => new()
    {
        Id = Id,
        Title = Base64Text.Encode(Title),
        StartDate = DateText(day),
        EndDate = DateText(day.AddDays(OpenDays - 1)),
        RewardList = [.. Days.Select(rewards => string.Join(',', rewards.Select(reward => $"{reward.Goods}:{reward.Amount}")))],
    };
}
