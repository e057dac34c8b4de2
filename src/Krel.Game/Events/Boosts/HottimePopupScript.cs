/*
 * Opens the hot-time popup and fills it with one block per key in HottimeManagerScript.hottimes;
 * the text is written on opening and does not follow later changes to that list.
 */
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>Lists the title and the effects of each active hot time.</summary>
public sealed class HottimePopupScript : PopupObjectParent
{
    public required Label targetText;

    public void ShowPopup()
    {
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.hottime_popup, null);
        targetText.Text = string.Concat(HottimeManagerScript.hottimes.Select(Describe));
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.hottime_popup);

    static string Describe(string key)
    {
        // Hours are padded to two digits, so 9 becomes 09:00.
        var effects = Terms.Format($"{key}_effects",
            RunBoosts.HotTime.Text(), $"{RunBoosts.HotTimeStartHour:00}:00", $"{RunBoosts.HotTimeEndHour:00}:00");
        return $"<size=75>{Terms.Get($"{key}_title")}</size>\n\n{effects}\n";
    }
}
