/*
 * Loads the guild's buff levels, points and level from the server and passes them to the list
 * manager that the rows draw from. Opening the popup starts the first fetch, and a row's
 * successful upgrade starts another through the same method. ReInit comes last because the rows
 * read the manager's fields.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The guild's eight buffs, loaded at each opening and after each upgrade.</summary>
public sealed class GuildBuffPopupScript : PopupObjectParent
{
    public required Label guildPointText;
    public required GuildBuffListManagerScript targetList;

    public static void ShowPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_buff_popup, null);

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_buff_popup);

    public override void PopupStart()
    {
        base.PopupStart();
        UpdateGuildBuffInfos();
    }

    public void UpdateGuildBuffInfos() => KrelClient.GetInstance.GetGuildBuff(OnResponseGetGuildBuff);

    public void OnResponseGetGuildBuff(JSONObject res)
    {
        if (res["data"] is not { } data)
        {
            return;
        }

        var levels = data["group_buff_level"];
        targetList.guildBuffLevel = [.. targetList.buffKeyOrder.Select(key => Whole(levels?[key]))];
        guildPointText.Text = ToStringWithUnit.GetValueForIndicator(Whole(data["group_point"]).Text());
        targetList.groupLevel = Whole(data["group_level"]);
        targetList.targetGuildBuffPopupScript = this;
        targetList.ReInit(targetList.buffKeyOrder.Count);
    }

    /// <summary>
    /// A missing value, or text that is not a whole int, becomes 0, so a buff absent from the reply
    /// counts as level 0.
    /// </summary>
    static int Whole(JSONObject? value) => value?.ToString() is { } text && int.TryParse(text, out var number) ? number : 0;
}
