/*
 * Fills one row of the joinable guilds or of a search result and opens the entry popup for it. The
 * row keeps no guild of its own: it looks it up in the list manager by its index, so the data
 * comes from guildInfoList each time. Joining itself is left to GuildEntryPopupScript.
 */
namespace Krel.Game.Social;

/// <summary>One joinable guild: its flag, name, size and the way in.</summary>
public sealed class GuildInitTabListItemScript : ListItemParentScript
{
    static readonly Color AutoJoinColor = new(0.1254f, 0.8274f, 1.0f, 1);
    static readonly Color ApplicationColor = new(1.0f, 0.7f, 0.1f, 1);

    public required Image flagImage;
    public required Label guildNameText;
    public required Label guildMemberCountText;
    public required Label guildAutoJoinTypeText;
    public required Label joinButtonText;
    public required Label guildInfoText;
    public required Label applicationCountText;
    public required Button joinButton;
    public GuildInitTabListManagerScript? listParent;

    /// <summary>
    /// Null without a matching list manager or when the index lies outside the list, which makes
    /// SetId and JoinGuild stop early.
    /// </summary>
    GuildAbstractInfoClass? Guild => listParent?.guildInfoList.ElementAtOrDefault(myId);

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        // Has to come before Guild is read, as the lookup goes through listParent.
        listParent = _listManager as GuildInitTabListManagerScript;
        if (Guild is not { } guild)
        {
            return;
        }

        Object.Name = RowName(guild.groupName);
        flagImage.Sprite = GuildFlags.Sprite(guild.groupFlag);
        guildNameText.Text = guild.groupName;
        guildAutoJoinTypeText.Text = joinButtonText.Text = guild.groupAutoJoin ? "자동 가입" : "가입 신청";
        // A closed door shows the grey face of a switched-off button.
        joinButton.Object.Get<Image>().Color = !guild.CanJoin ? Color.White : guild.groupAutoJoin ? AutoJoinColor : ApplicationColor;
        guildMemberCountText.Text = guild.groupMemberCount + " / 20";
        applicationCountText.Text = guild.groupApplicationCount + "명 가입 신청중";
        guildInfoText.Text = "길드 " + guild.groupLevel + " 레벨";
        // Either limit closes the door: 12 members with 20 applications can't be joined, even when
        // the guild joins automatically.
        joinButton.Interactable = guild.CanJoin;
    }

    /// <summary>The name of the row that shows a guild.</summary>
    public static string RowName(string guildName) => "Guild_" + guildName;

    public void JoinGuild()
    {
        if (Guild is { } guild)
        {
            // The positions must match what GuildEntryPopupScript.PopupStart reads. A search
            // result has no notice, so an empty text holds its place and keeps the joining mode
            // third.
            PopupManager.instance.PopupWithAutoCancel(
                InGameIndex.guild_specific_popup, [guild.groupName, guild.groupNotice ?? "", guild.groupAutoJoin ? "true" : "false"]);
        }
    }
}
