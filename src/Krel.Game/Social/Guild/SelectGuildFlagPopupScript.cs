using System.Globalization;

namespace Krel.Game.Social;

/// <summary>The master's choice among the guild flags.</summary>
public sealed class SelectGuildFlagPopupScript : PopupObjectParent
{
    public required GuildFlagSelectionListManagerScript targetList;

    /// <summary>The screens that show the flag; either may be missing. The management tab sets itself here while it lives.</summary>
    public GuildHomeTabScript? guildHomeScript;
    public static IGuildFlagShower? targetTab;

    /// <summary>Opens the choice with the guild's flag now.</summary>
    public static void Open(int currentFlag) =>
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_seal_selection_popup, [currentFlag.ToString(CultureInfo.InvariantCulture)]);

    public override void PopupStart()
    {
        base.PopupStart();
        targetList.selectedIndex = int.TryParse(myArgs.ElementAtOrDefault(0), out var flag) ? flag : 0;
        targetList.Init(GuildFlags.Count);
    }

    public void SetGroupFlag() => KrelClient.GetInstance.SetGuildFlag(targetList.selectedIndex, OnResponseSetGroupFlag);

    public void OnResponseSetGroupFlag(JSONObject res)
    {
        PopupManager.instance.HidePopup(InGameIndex.guild_seal_selection_popup);

        // A refused change leaves the pictures showing the flag that the guild still has.
        if (res.Is("status", "false"))
        {
            return;
        }

        targetTab?.SetGuildFlag(targetList.selectedIndex);
        (guildHomeScript ?? GuildHomeTabScript.instance)?.SetGuildFlag(targetList.selectedIndex);
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_seal_selection_popup);
}

/// <summary>A screen that shows the guild's flag and follows a change of it.</summary>
public interface IGuildFlagShower
{
    void SetGuildFlag(int flagIndex);
}
