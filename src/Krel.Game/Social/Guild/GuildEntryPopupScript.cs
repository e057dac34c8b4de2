/*
 * Shows one guild's notice and asks to join it. GuildInitTabListItemScript opens it with three
 * texts, which PopupStart reads by position, and the guild name kept there is what the yes button
 * sends.
 */
namespace Krel.Game.Social;

/// <summary>A guild's notice, and the way in: at once, or by the master's leave.</summary>
public sealed class GuildEntryPopupScript : PopupObjectParent
{
    public required Label noticeText;
    public required SceneObject isAgreeRequiredText;
    public required Label guildNameText;
    public string targetGroupName = "";

    public override void PopupStart()
    {
        base.PopupStart();
        // Order of the arguments: name, notice, then "true" or "false" for automatic joining. A
        // missing one gives an empty text, and the approval note shows for exactly "false".
        targetGroupName = myArgs.ElementAtOrDefault(0) ?? "";
        noticeText.Text = myArgs.ElementAtOrDefault(1) ?? "";
        isAgreeRequiredText.SetActive(myArgs.ElementAtOrDefault(2) == "false");
        guildNameText.Text = targetGroupName;
    }

    public void ButtonClickedYes()
    {
        KrelClient.GetInstance.TryJoinGroup(GuildTabScript.GuildClass, targetGroupName);
        HidePopup();
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_specific_popup);
}
