/*
 * Asks for score boards and stores the answers in playerData. Each request names its board through
 * BoardArgs, and each answer names it again as "target_board", which becomes the key of the stored
 * record. The handlers differ in the playerData map they fill and in the shape of the record;
 * BakeBoard does the rest. Since it replaces the map, a reader finds only the board answered last
 * in each one.
 */
namespace Krel.Game.Session;

// The score boards.
public sealed partial class KrelClient
{
    public void LoadRanking(string rankingBoard) => SendRequest("load_top_ranking", BoardArgs(rankingBoard), OnResponseLoadRanking);

    public void LoadRankingPartial(string rankingBoard, int start, int end) => SendRequest(
        "load_ranking_partial", BoardArgs(rankingBoard).AddField("start", start).AddField("end", end), OnResponseLoadRankingPartial);

    public void LoadMyRanking(string rankingBoard) => SendRequest("load_my_ranking", BoardArgs(rankingBoard), OnResponseLoadMyRanking);

    public void LoadMyNearRanking(string rankingBoard) =>
        SendRequest("load_my_near_ranking", BoardArgs(rankingBoard), OnResponseMyNearRanking);

    // A player without a rank stands behind everybody else.
    protected override void OnResponseLoadMyRanking(JSONObject result) => BakeBoard(nameof(PlayerData.my_ranking_data), result, () =>
        new JSONObject()
            .AddField("my_rank", result[result.Is("my_rank", "null") ? "ranking_users" : "my_rank"])
            .AddField("ranking_users", result["ranking_users"]));

    /// <summary>
    /// RankingRows pairs the flat list: A, 10, B, 7 becomes two rows, A with 10 and B with 7. A
    /// last name without a score is dropped.
    /// </summary>
    void OnResponseLoadRanking(JSONObject result) =>
        BakeBoard(nameof(PlayerData.top_ranking_data), result, () => RankingRows(result.Field("top_ranking")));

    /// <summary>
    /// The rows come from "top_ranking" here too, but are stored with the start and end that the
    /// server reports, not those that were asked for.
    /// </summary>
    void OnResponseLoadRankingPartial(JSONObject result) => BakeBoard(nameof(PlayerData.partial_ranking_data), result, () =>
        new JSONObject()
            .AddField("ranking_list", RankingRows(result.Field("top_ranking")))
            .AddField("start", result["start"])
            .AddField("end", result["end"]));

    /// <summary>
    /// This answer carries its rows in "ranking_list", unlike the top and partial boards, which use
    /// "top_ranking".
    /// </summary>
    void OnResponseMyNearRanking(JSONObject result) => BakeBoard(nameof(PlayerData.my_near_ranking_data), result, () =>
    {
        var window = new JSONObject()
            .AddField("ranking_list", RankingRows(result.Field("ranking_list")))
            .AddField("user_count", result["user_count"])
            .AddField("start_rank", result["start_rank"]);
        Log.Info(window.Print());
        return window;
    });

    JSONObject BoardArgs(string rankingBoard) => NewArgs().AddField("score_board", rankingBoard);

    /// <summary>Replaces the whole map with one that holds only the answered board.</summary>
    static void BakeBoard(string map, JSONObject result, Func<JSONObject> record)
    {
        // The record is passed as a function so that its fields are read only once the status is
        // known to be true. Any other status leaves the stored map untouched.
        if (result.IsTrue("status"))
        {
            // The result has the form map, then board, then record, for example top_ranking_data
            // with gold_ranking_board holding the rows.
            var boards = new JSONObject().AddField(result.Text("target_board"), record());
            JsonToObject.BakeClassFromJson(playerData, new JSONObject().AddField(map, boards));
        }
    }

    // Nicknames and scores alternate.
    static JSONObject RankingRows(JSONObject flat) => flat.Items.Chunk(2).Where(pair => pair.Length == 2).Aggregate(
        new JSONObject("[]"), (rows, pair) => rows.Add(new JSONObject().AddField("nickname", pair[0]).AddField("score", pair[1])));
}
