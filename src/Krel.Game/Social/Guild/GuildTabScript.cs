using System.Globalization;

namespace Krel.Game.Social;

/// <summary>The guild page: the sub-page that fits the player's membership, and the daily attendance over the guild home.</summary>
public sealed class GuildTabScript() : AutoUiUpdater(nameof(PlayerData.group))
{
    public const string GuildClass = "guild";

    /// <summary>By membership state: no guild, application pending, member.</summary>
    public required SceneObject[] guildTabs;
    public required SceneObject guildAttendanceTab;
    public required Label guildAttendanceText;

    /// <summary>The player's guild entry; none while the player never had one.</summary>
    public static GroupClass? Membership => KrelClient.playerData.group.GetValueOrDefault(GuildClass);

    public static bool IsMaster => Membership?.group_position == "master";

    /// <summary>0 no guild, 1 application pending, 2 member. A name counts before an application.</summary>
    public static int MembershipState => Membership switch
    {
        { group_name: not "" } => 2,
        { group_application: not "" } => 1,
        _ => 0,
    };

    // In place of the binding's own step: the server's word on the membership comes first.
    protected override void OnEnable()
    {
        Object.Tag = DataBinding.Tag;
        KrelClient.GetInstance.UpdateGroupData(GuildClass, OnResopnseUpdateGroupData);
    }

    public void OnResopnseUpdateGroupData(JSONObject res) => UpdateGroupData();

    public override void ReflectionUpdate(List<object> value) => UpdateGroupData();

    public void UpdateGroupData()
    {
        var state = MembershipState;
        ActiveGuildTabs(state);
        if (state == 2)
        {
            StartRoutine(CheckAttendance());
        }
        else
        {
            // A kick or a disbanding since the last look must not leave the panel over the page of a player with no guild.
            guildAttendanceTab.SetActive(false);
        }
    }

    public void ActiveGuildTabs(int target)
    {
        for (var index = 0; index < guildTabs.Length; index++)
        {
            guildTabs[index].SetActive(index == target);
        }
    }

    public void CheckGuildAttendance() => KrelClient.GetInstance.CheckGroupAttendance(GuildClass, UpdateGuildAttendanceTab);

    public void UpdateGuildAttendanceTab(JSONObject res) => StartRoutine(CheckAttendance());

    IEnumerator<Wait> CheckAttendance()
    {
        yield return Wait.Frame;
        if (MembershipState != 2)
        {
            guildAttendanceTab.SetActive(false);
            yield break;
        }

        var today = Time.UtcNow;
        var dayKey = int.Parse(today.ToString("yyyyMMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

        // Compared as a number only, so that a stored value that is no date counts as a day long past.
        if (KrelClient.playerData.group_attendance.TryGetValue(GuildClass, out var attended) && attended >= dayKey)
        {
            guildAttendanceTab.SetActive(false);
            guildTabs[2].SetActive(false);
            guildTabs[2].SetActive(true);
        }
        else
        {
            guildAttendanceText.Text = today.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
            guildAttendanceTab.SetActive(true);
        }
    }
}
