/*
 * Builds one text page per complete-level threshold when it is created, then shows a page at a
 * time. OnCreate fills two lists in step, so one index finds both a page's text and its threshold.
 * PopupStart picks the page to open on from the player's complete level, the two arrow handlers
 * move the index through Turn, and both ways end in ShowPage, which writes all three labels.
 */
using Krel.Game.Battle;

namespace Krel.Game.Cards;

/// <summary>Pages through the complete-level thresholds, each with every buff reached up to it.</summary>
public sealed class CardCompleteLevelInfoPopupScript : PopupObjectAutoUiUpdater
{
    public required Label completeLevelBuffText;
    public required Label pageText;

    /// <summary>Says whether the threshold shown has been reached.</summary>
    public required Label progressText;
    public int targetCompleteLevelIndex;

    /// <summary>One page per threshold, ascending.</summary>
    public List<string> buffTexts = [];

    readonly List<int> thresholds = [];

    public override void PopupStart()
    {
        base.PopupStart();
        var level = KrelClient.playerData.GetCompleteCardLevel();
        // FindLastIndex gives -1 when no threshold lies below the level, and the index then keeps
        // the value it had.
        if (thresholds.FindLastIndex(threshold => threshold < level) is >= 0 and var passed)
        {
            targetCompleteLevelIndex = passed;
        }

        ShowPage();
    }

    public void NextIndex() => Turn(1);

    public void PrevIndex() => Turn(-1);

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.complete_level_buff_popup);

    protected override void OnCreate()
    {
        var sums = new OrderedDictionary<string, float>();
        // Ascending order matters because sums carries over from page to page: 0.1 at one
        // threshold and 0.2 of the same buff at the next show as 0.3 on the second page.
        foreach (var (threshold, buffs) in InGameCardManager.cardCompleteLevelBuffData.OrderBy(step => step.Key))
        {
            foreach (var (id, value) in buffs)
            {
                // Rounded, or a sum that falls just short of 30 % would be cut to 29.9 %.
                sums[id] = MathF.Round(sums.GetValueOrDefault(id) + value, 5);
            }

            var lines = sums.Select(sum =>
            {
                var line = BuffStringManager.GetBuffString(sum.Key, sum.Value);
                // Marks the buffs that this very threshold raises, while those only carried over
                // stay plain.
                return buffs.ContainsKey(sum.Key) ? $"<color=#ED4100>{line}</color>\n" : $"{line}\n";
            });
            thresholds.Add(threshold);
            buffTexts.Add($"<size=65>[{threshold} 레벨]</size>\n\n{string.Concat(lines)}");
        }
    }

    void Turn(int step)
    {
        if (Paging.Turn(ref targetCompleteLevelIndex, step, 0, buffTexts.Count - 1))
        {
            ShowPage();
        }
    }

    void ShowPage()
    {
        if (buffTexts.Count == 0)
        {
            return;
        }

        completeLevelBuffText.Text = buffTexts[targetCompleteLevelIndex];
        pageText.Text = $"{targetCompleteLevelIndex + 1}/{buffTexts.Count}";
        // Zero counts as reached: a level of 20 at threshold 20 leaves nothing missing.
        var missing = thresholds[targetCompleteLevelIndex] - KrelClient.playerData.GetCompleteCardLevel();
        progressText.Text = missing > 0 ? Terms.Format("collection_buff_missing", missing.Text()) : Terms.Get("collection_buff_reached");
        progressText.Color = missing > 0 ? Theme.Dim : Theme.Lime;
    }
}
