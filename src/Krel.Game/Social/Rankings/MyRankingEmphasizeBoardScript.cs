/*
 * Shows the player's own standing on one board, requested when the panel is enabled and drawn when
 * the ranking data arrives. The place comes from the ranking answer, but nickname and score are
 * read from the player data. Icon and colours follow the place for high ranks and the share of all
 * ranked players for the rest.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The panel with the player's own place, nickname and score on a board.</summary>
public sealed class MyRankingEmphasizeBoardScript(RankPlate plate) : AutoUiUpdater(nameof(PlayerData.my_ranking_data))
{
    public required string targetBoardId;

    /// <summary>The path of the score in the player data.</summary>
    public required string targetScoreStack;
    public Label rankText = plate.Rank;
    public Label nicknameText = plate.Nickname;
    public Label scoreText = plate.Score;
    public Image targetRankIcon = plate.Icon;
    public Image backgroundImage = plate.Background;

    public override void ReflectionUpdate(List<object> values)
    {
        var player = KrelClient.playerData;
        // Data for other boards may arrive first; the panel then keeps what it shows.
        if (!player.my_ranking_data.TryGetValue(targetBoardId, out var mine))
        {
            return;
        }

        rankText.Text = RankStyle.MakeRankingText(mine.my_rank);
        var isPercent = mine.my_rank >= RankTiers.FirstRankByShare;
        // The cast comes before the division to keep the fraction: place 250 of 1000 taken as a
        // share gives 0.25, where whole-number division would give 0.
        SetRankImages(isPercent, isPercent ? (float)mine.my_rank / mine.ranking_users : mine.my_rank);
        nicknameText.Text = player.nickname ?? "";
        scoreText.Text = ToStringWithUnit.GetValueWithUnit2(JsonToObject.GetValueDouble(player, targetScoreStack));
    }

    /// <summary>
    /// rankFloat must match the flag: a fraction of the ranked players when isPercent is true, a
    /// place counted from 0 otherwise.
    /// </summary>
    public void SetRankImages(bool isPercent, float rankFloat) => RankStyle.SetRankImages(
        isPercent ? RankTiers.ByShare(rankFloat) : RankTiers.ByPlace(rankFloat),
        targetRankIcon, backgroundImage, rankText, nicknameText, scoreText);

    protected override void OnEnable()
    {
        base.OnEnable();
        KrelClient.GetInstance.LoadMyRanking(targetBoardId);
    }
}
