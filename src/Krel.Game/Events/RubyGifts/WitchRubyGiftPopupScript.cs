/*
 * Shows the rubies spent and the list of tiers, and refills both when the statistics or the
 * claimed purchases change.
 */
using static Krel.Game.Events.VIPRubyGiftListManagerScript;

namespace Krel.Game.Events;

/// <summary>The popup of the gifts for rubies spent. It opens at the first tier that is not claimed yet.</summary>
public sealed class WitchRubyGiftPopupScript() : PopupObjectAutoUiUpdater("statistics", "preserve_purchases")
{
    /// <summary>
    /// Distance from the top of one row to the top of the next, gap included.
    /// </summary>
    public const float RowPitch = 200;

    public required VIPRubyGiftListManagerScript targetList;
    public required Label consumedText;

    public override void PopupStart()
    {
        base.PopupStart();
        // The rows must exist before the content height is read below.
        targetList.Init(rubyCuts.Count);
        var scroll = targetList.Object.Get<ScrollView>();
        var end = scroll.Content.Height - targetList.Object.Height;
        // Tier 3 gives an offset of 600, cut to the end of the list if that is less. With all
        // tiers claimed NextTier is null, and the list opens at the top.
        scroll.Content.LocalPosition = scroll.Content.LocalPosition with { Y = Math.Min(RowPitch * (NextTier() ?? 0), end) };
    }

    public override void ReflectionUpdate(List<object> values)
    {
        consumedText.Text = ToStringWithUnit.GetValueForIndicator(Consumed.WholeDigits());
        targetList.Refill(rubyCuts.Count);
    }

    public void HidePopup() => CloseSelf();
}
