/*
 * Fills one row of a board's top list from the player data, using the row's index as the place.
 * The board is chosen by the RankListManager that owns the row, and a row whose nickname equals
 * the player's gets the shine.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>A top-list row with an English ordinal, which shines when it is the player's own.</summary>
public sealed class RankListItemScript(RankPlate plate) : ListItemParentScript
{
    public const string Highlight = "ListItemHighlight";

    public Label rankText = plate.Rank;
    public Label nicknameText = plate.Nickname;
    public Label scoreText = plate.Score;
    public Image targetRankIcon = plate.Icon;
    public Image backgroundImage = plate.Background;
    public required Animator anim;
    public required SceneObject shineEffect;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        var player = KrelClient.playerData;
        // The cast requires a RankListManager as owner. A board not loaded yet and an index past
        // its end both give null, and the row is left unchanged.
        if (player.top_ranking_data.GetValueOrDefault(((RankListManager)listManager).targetBoardId)?.ElementAtOrDefault(myId) is not { } entry)
        {
            return;
        }

        SetRankImages(myId);
        rankText.Text = RankStyle.MakeRankingText(myId);
        nicknameText.Text = entry.nickname;
        scoreText.Text = ToStringWithUnit.GetValueWithUnit2(entry.score);

        // Played from its end, the animator stands still.
        var isMine = entry.nickname == player.nickname;
        // Set for both cases, so a row that showed the player before loses the shine when it is
        // given another entry.
        shineEffect.SetScale(isMine ? 1 : 0);
        anim.Play(Highlight, isMine ? 0 : 1);
    }

    /// <summary>
    /// Takes a place counted from 0, as SetId passes its index, never a share.
    /// </summary>
    public void SetRankImages(float rankFloat) =>
        RankStyle.SetRankImages(RankTiers.ByPlace(rankFloat), targetRankIcon, backgroundImage, rankText, nicknameText, scoreText);
}
