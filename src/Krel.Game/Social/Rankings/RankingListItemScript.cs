/*
 * Fills one row of a board: SetId takes the entry at the row's index, from the top list or from
 * the window around the player, and SetRankImages picks the frame. isMyRanking chooses the source,
 * so it has to be set before SetId runs. The list must be a RankingListManagerScript, because the
 * row casts it to learn the board and the unit.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>A row of a board's top or near list, outlined when it is the player's own.</summary>
public class RankingListItemScript(RankPlate plate, SceneObject outline) : ListItemParentScript
{
    /// <summary>High scores run to dozens of digits, which no row has room for.</summary>
    const double LeastShortenedScore = 1e9;

    /// <summary>The row belongs to the list around the player.</summary>
    public bool isMyRanking;
    public Image targetRankIcon = plate.Icon;
    public Image backgroundImage = plate.Background;
    public Label rankText = plate.Rank;
    public Label nicknameText = plate.Nickname;
    public Label point = plate.Score;
    public SceneObject outlineObject = outline;

    RankingListManagerScript targetList => (RankingListManagerScript)listManager;

    NearRankingClass? Window => isMyRanking ? KrelClient.playerData.my_near_ranking_data.GetValueOrDefault(targetList.targetRankingBoard) : null;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        var player = KrelClient.playerData;
        var entries = isMyRanking ? Window?.ranking_list : player.top_ranking_data.GetValueOrDefault(targetList.targetRankingBoard);
        // An index past the end, or a board without data, leaves the row as it was.
        if (entries?.ElementAtOrDefault(myId) is not { } entry)
        {
            return;
        }

        // With a start_rank of 120, index 3 is rank 123 and reads 124등; a top list counts from 0.
        var rank = (Window?.start_rank ?? 0) + myId;
        nicknameText.Text = entry.nickname;
        point.Text = ScoreText(entry.score) + targetList.rankingPointUnit;
        SetRankImages(rank);
        rankText.Text = MakeRankingText(rank);
        outlineObject.SetActive(entry.nickname == player.nickname);
    }

    public void SetRankImages(float rankFloat)
    {
        // Leading ranks get their tier by place, later ones by their share of the board's users. A
        // top list has no user count, so there the tier is null: the row keeps its pictures and
        // its colours turn white.
        int? tier = rankFloat < RankTiers.FirstRankByShare ? RankTiers.ByPlace(rankFloat)
            : Window is { } window ? RankTiers.ByShare(rankFloat / window.user_count)
            : null;
        RankStyle.SetRankImages(tier, targetRankIcon, backgroundImage, rankText, point, nicknameText);
    }

    public static string MakeRankingText(int rankIndex) => RankStyle.PlaceText(rankIndex);

    static string ScoreText(double score) =>
        score < LeastShortenedScore ? ToStringWithUnit.GetValueForIndicator(score.WholeDigits()) : ToStringWithUnit.GetValueWithUnit2(score);
}
