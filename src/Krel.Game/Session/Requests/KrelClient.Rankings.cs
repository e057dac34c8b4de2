namespace Krel.Game.Session;

// The score boards.
public sealed partial class KrelClient
{
    public void LoadRanking(string rankingBoard) =>
        SendRequest("load_top_ranking", NewArgs().AddField("score_board", rankingBoard));

    public void LoadRankingPartial(string rankingBoard, int start, int end) => SendRequest(
        "load_ranking_partial",
        NewArgs().AddField("score_board", rankingBoard).AddField("start", start).AddField("end", end));

    public void LoadMyRanking(string rankingBoard) =>
        SendRequest("load_my_ranking", NewArgs().AddField("score_board", rankingBoard), OnResponseLoadMyRanking);

    public void LoadMyNearRanking(string rankingBoard) =>
        SendRequest("load_my_near_ranking", NewArgs().AddField("score_board", rankingBoard));
}
