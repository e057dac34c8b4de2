/*
 * Posts scores to the boards and reads ranks back. Each request names its board by the enum
 * member's text, so renaming a ScoreBoards member changes what the server receives. The two load
 * answers are parsed here and passed on as plain values to the hooks ending in Pretty, which a
 * subclass overrides; an answer without a true status stops before that hook.
 */
using System.Globalization;
using Krel.Game.Data;

namespace Krel.Game.Session;

// Posting to and reading the score boards.
public partial class KRELNetworkingClient
{
    public sealed record RankingContainer(string nickname, double score);

    /// <summary>
    /// The score is sent as text with two decimals and a point in every culture: 1234.5 becomes
    /// "1234.50".
    /// </summary>
    public void PostRankingDirect(ScoreBoards scoreBoard, double score) => SendRequest(
        "post_ranking_direct",
        BoardArgsWithNickname(scoreBoard).AddField("score", score.ToString("F2", CultureInfo.InvariantCulture)),
        OnResponsePostRankingDirect);

    public void PostRanking(ScoreBoards scoreBoard) => SendRequest("post_ranking", BoardArgs(scoreBoard), OnResponsePostRanking);

    public void LoadMyRanking(ScoreBoards scoreBoard) =>
        SendRequest("load_my_ranking", BoardArgsWithNickname(scoreBoard), OnResponseLoadMyRanking);

    /// <param name="start">Not sent: the server always answers from the top.</param>
    public void LoadTopRanking(ScoreBoards scoreBoard, int start) =>
        SendRequest("load_top_ranking", BoardArgs(scoreBoard), OnResponseLoadTopRanking);

    protected virtual void OnResponsePostRankingDirect(JSONObject result) { }

    protected virtual void OnResponsePostRanking(JSONObject result) { }

    protected virtual void OnResponseLoadMyRanking(JSONObject result)
    {
        if (!result.IsTrue("status"))
        {
            return;
        }

        // A player without a rank stands behind everybody else.
        var rankUsers = result.Int("ranking_users");
        // With 250 ranked users, a my_rank of "null" is reported as rank 250 of 250, so the hook
        // can't tell it from a real last place.
        OnResponseLoadMyRankingPretty(result.Is("my_rank", "null") ? rankUsers : result.Int("my_rank"), rankUsers);
    }

    protected virtual void OnResponseLoadMyRankingPretty(int myRank, int rankUsers) { }

    protected virtual void OnResponseLoadTopRanking(JSONObject result)
    {
        if (!result.IsTrue("status"))
        {
            return;
        }

        // Nicknames and scores alternate.
        var pairs = result.Field("top_ranking").Items.Chunk(2).Where(pair => pair.Length == 2);
        // The items A, 10, B, 8, C give two entries, A with 10 and B with 8. The lone C is dropped
        // by the length check, so pair[1] always exists. The server's order is kept.
        OnResponseLoadTopRankingPretty([.. pairs.Select(pair => new RankingContainer(pair[0].As<string>(), pair[1].As<double>()))]);
    }

    protected virtual void OnResponseLoadTopRankingPretty(List<RankingContainer> ranking) { }

    JSONObject BoardArgs(ScoreBoards scoreBoard) => NewArgs().AddField("score_board", scoreBoard.ToString());

    /// <summary>
    /// A player without a nickname yet is sent with an empty one instead of null.
    /// </summary>
    JSONObject BoardArgsWithNickname(ScoreBoards scoreBoard) => BoardArgs(scoreBoard).AddField("nickname", playerData.nickname ?? "");
}
