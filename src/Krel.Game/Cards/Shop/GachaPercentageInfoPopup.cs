/*
 * Requests a pack's draw rates when opened and turns them into one rich text. PopupStart shows a
 * loading text and asks KrelClient for the rates; a later refresh of the two bound fields starts
 * ShowOnceBothFieldsAreIn, which writes the text from RowsByRank.
 */
using System.Globalization;
using System.Text;
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Lists the chance of every card of a pack, by rank. Its one argument is the pack.</summary>
public sealed class GachaPercentageInfoPopup() : PopupObjectAutoUiUpdater("card_gacha_ratio", "card_gacha_ratio_ids")
{
    public required Label percentageText;

    public static string GetRankText(int rank) => rank switch
    {
        CardRank.Crude => "일반",
        CardRank.Normal => "고급",
        CardRank.Rare => "희귀",
        CardRank.Legend => "전설",
        _ => "번외 (뽑기 등장 X)",
    };

    // Not the base's start, whose refresh would show the rates of the pack that was asked for last.
    public override void PopupStart()
    {
        // As the base's start is skipped, the arguments and events have to be taken over here, and
        // before myArgs is read below.
        var manager = PopupManager.instance;
        (myArgs, confirmEvent, declineEvent) = (manager.arguments, manager.confirmEvent, manager.declineEvent);
        percentageText.Text = "로딩중...";
        KrelClient.GetInstance.LoadGachaPercentage(myArgs[0]);
    }

    public override void ReflectionUpdate(List<object> values) => StartRoutine(ShowOnceBothFieldsAreIn());

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.popup_gacha_info);

    /// <summary>
    /// The list index is the rank, which the caller relies on for headings and colours. Ranks
    /// without cards below the highest one found keep an empty string. Without rates the loop does
    /// not run and the list stays empty.
    /// </summary>
    static List<string> RowsByRank()
    {
        var (sums, ids) = (KrelClient.playerData.card_gacha_ratio, KrelClient.playerData.card_gacha_ratio_ids);
        var groups = new List<string>();
        for (var i = 0; i < sums.Count; i++)
        {
            var rank = InGameCardManager.instance.GetCardRank(ids[i]);
            // Myth cards are listed under the Legend heading; GetRankText has no case of its own
            // for them.
            var group = rank == CardRank.Myth ? CardRank.Legend : rank;
            while (groups.Count <= group)
            {
                groups.Add("");
            }

            var title = CardLooks.Title(ids[i]);
            // The ratios are running totals: 10, 30, 100 stand for shares of 10, 20 and 70
            // percent. The last total is the divisor, so it need not be 100.
            var share = (sums[i] - (i == 0 ? 0 : sums[i - 1])) / sums[^1] * 100;
            // Drops the title's first line. Without a line break IndexOf gives -1, so the cut
            // starts at 0 and keeps the whole title.
            groups[group] += $"{title[(title.IndexOf('\n') + 1)..]} : {share.ToString("0.#", CultureInfo.InvariantCulture)}%\n";
        }

        return groups;
    }

    IEnumerator<Wait> ShowOnceBothFieldsAreIn()
    {
        // The ratios and ids are separate fields matched by index, so reading waits a frame in
        // case just one of them has been updated.
        yield return Wait.Frame;
        var text = new StringBuilder($"<size=70><color=#92FBFF>{Terms.Get("card_pack_" + myArgs[0])}</color></size> 시즌팩\n\n");
        foreach (var (rank, rows) in RowsByRank().Index())
        {
            var group = $"[ {GetRankText(rank)} ]\n{rows}";
            text.Append(rank switch
            {
                CardRank.Legend => $"<color=#F6CA22>{group}</color>",
                CardRank.Rare => $"<color=#FD20F4>{group}</color>",
                _ => group,
            }).Append('\n');
        }

        percentageText.Text = text.ToString();
    }
}
