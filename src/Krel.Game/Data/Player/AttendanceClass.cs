namespace Krel.Game.Data;

/// <summary>A running attendance board. Its dates are UTC days, written yyyyMMdd.</summary>
public sealed class AttendanceClass
{
    public string id = "";
    public string target_server = "";
    public string start_date = "";
    public string end_date = "";

    /// <summary>Base64.</summary>
    public string title = "";
    public string content = "";

    /// <summary>One entry per day: "key:value" pairs joined by commas.</summary>
    public List<string> reward_list = [];
}
