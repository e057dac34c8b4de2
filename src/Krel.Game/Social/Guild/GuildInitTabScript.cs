namespace Krel.Game.Social;

/// <summary>The page of a player without a guild: the guilds to join, a search by name, and founding one.</summary>
public sealed class GuildInitTabScript : Component
{
    public required InputField searchGuildName;
    public required GuildInitTabListManagerScript recommandedGuildsList;

    protected override void OnEnable() =>
        KrelClient.GetInstance.GetGroupListForJoin(GuildTabScript.GuildClass, 0, ResGetGroupListForJoin);

    public void ResGetGroupListForJoin(JSONObject res) => recommandedGuildsList.Fill(res["data"], withNotice: true);

    public void SearchGuild() =>
        KrelClient.GetInstance.SearchGroupName(GuildTabScript.GuildClass, searchGuildName.Text, OnResponseSearchGuild);

    public void OnResponseSearchGuild(JSONObject res) => recommandedGuildsList.Fill(res["result"], withNotice: false);

    public void MakeNewGuild() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.make_guild_popup, null);
}
