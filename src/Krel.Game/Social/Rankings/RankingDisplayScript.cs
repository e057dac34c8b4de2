/*
 * Writes the player's place on the high-score board and frames the badge by tier. Enabling it
 * sends a request; when my_ranking_data is refreshed, DataBinding finds the object by its tag and
 * ReflectionUpdate hands the entry to UpdateRanking.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The badge of the player's place on the high-score board. The place is written on its own object's label.</summary>
public sealed class RankingDisplayScript() : AutoUiUpdater(nameof(PlayerData.my_ranking_data))
{
    /// <summary>The badge while it is shown.</summary>
    public static RankingDisplayScript? instance;

    public required Image targetRankIcon;
    public required Image backgroundImage;
    public required Label targetNicknameText;

    Label RankText => Object.Get<Label>();

    public override void ReflectionUpdate(List<object> values)
    {
        // Without an entry for the board the label keeps its text, at first the loading note.
        if (KrelClient.playerData.my_ranking_data.TryGetValue(BoardNames.Highscore, out var mine))
        {
            UpdateRanking(mine.my_rank, mine.ranking_users);
        }
    }

    public void UpdateRanking(int rank, int rankingUserCount)
    {
        RankText.Text = RankStyle.MakeRankingText(rank);
        RankStyle.SetRankImages(RankTiers.Of(rank, rankingUserCount), targetRankIcon, backgroundImage, RankText, targetNicknameText);
    }

    protected override void OnCreate() => (instance, RankText.Text, Object.Tag) = (this, RankStyle.Loading, DataBinding.Tag);

    /// <summary>
    /// The base method is not called, so enabling sends a request but draws nothing from stored
    /// data; OnCreate has already set the tag.
    /// </summary>
    protected override void OnEnable()
    {
        instance = this;
        KrelClient.GetInstance.LoadMyRanking(BoardNames.Highscore);
    }

    protected override void OnDisable() => instance = null;
}
