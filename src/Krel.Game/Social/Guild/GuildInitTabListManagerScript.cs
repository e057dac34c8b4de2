namespace Krel.Game.Social;

/// <summary>The guilds that a player without one may join.</summary>
public sealed class GuildInitTabListManagerScript : ListItemManagerScript
{
    public readonly List<GuildAbstractInfoClass> guildInfoList = [];

    /// <summary>Shown while the list holds no guild.</summary>
    public SceneObject? emptyNotice;

    /// <param name="withNotice">Only the joinable list carries notices; a guild without one says so.</param>
    public void Fill(JSONObject? entries, bool withNotice)
    {
        guildInfoList.Clear();
        for (var index = 0; entries is { IsArray: true } && index < entries.Count; index++)
        {
            var guild = GuildAbstractInfoClass.From(entries[index]!);
            if (withNotice)
            {
                guild.groupNotice = GuildAbstractInfoClass.ShownNotice(entries[index]!["group_notice"] is { } notice ? $"{notice}" : "미설정");
            }

            guildInfoList.Add(guild);
        }

        Init(guildInfoList.Count);
        emptyNotice?.SetActive(guildInfoList.Count == 0);
    }
}
