/*
 * Live boards take an account's score whenever it is saved, while the gold board takes one only
 * through a post request. Each handler first goes through Open, which finds the board by name and
 * saves the request's changes, so that the save hook has posted fresh scores before the board is
 * read. Board does the ranking; the handlers shape its answers for the client.
 */
using System.Globalization;

namespace Krel.Server.Rankings;

/// <summary>Keeps the score boards in step with the accounts, and answers questions about them.</summary>
sealed class RankingFeature : Feature
{
    static readonly Board[] LiveBoards = [Boards.Highscore, Boards.Pvp, Boards.Tower];
    /// <summary>
    /// Static fields are set in written order, so LiveBoards has to stand above this line. Gold can
    /// be looked up here but is not posted on save.
    /// </summary>
    static readonly Dictionary<string, Board> BoardsByName = LiveBoards.Append(Boards.Gold).ToDictionary(board => board.Name);

    public override string Schema => Board.Schema;

    public override void OnSaved(World world, Account account)
    {
        foreach (var board in LiveBoards)
        {
            board.Post(world, account);
        }
    }

    [Event("load_top_ranking")]
    static object LoadTop(Request request)
    {
        var board = Open(request);
        return new { TargetBoard = board.Name, TopRanking = Flatten(board.Range(request, 0, Balance.TopRankingRows)) };
    }

    /// <summary>Both ends count from 0 and are included.</summary>
    [Event("load_ranking_partial")]
    static object LoadPartial(Request request)
    {
        var board = Open(request);
        // The cap on start keeps the upper bound of end, start + TopRankingRows - 1, within an
        // int. With both ends included, 20 and 29 ask for 10 rows.
        var start = request.Args.Int("start", 0, int.MaxValue - Balance.TopRankingRows);
        var end = request.Args.Int("end", start, start + Balance.TopRankingRows - 1);
        return new { TargetBoard = board.Name, TopRanking = Flatten(board.Range(request, start, end - start + 1)), Start = start, End = end };
    }

    [Event("load_my_ranking")]
    static object LoadMine(Request request)
    {
        var board = Open(request);
        var rank = board.RankOf(request, request.Account.Uid);
        // A player without a rank gets the text "null" in place of a number.
        return new { TargetBoard = board.Name, MyRank = (object?)rank ?? "null", RankingUsers = board.Count(request) };
    }

    [Event("load_my_near_ranking")]
    static object LoadNear(Request request)
    {
        var board = Open(request);
        var rows = board.Around(request, request.Account.Uid, Balance.NearRankingReach);
        return new
        {
            TargetBoard = board.Name,
            RankingList = Flatten(rows),
            StartRank = rows.FirstOrDefault()?.Rank ?? 0,
            UserCount = board.Count(request),
        };
    }

    /// <summary>The score and the nickname are always the account's, whatever the request claims.</summary>
    [Event("post_ranking")]
    [Event("post_ranking_direct")]
    static void Post(Request request) => Open(request).Post(request, request.Account);

    static Board Open(Request request)
    {
        Refusal.Unless(BoardsByName.TryGetValue(request.Args.Text("score_board"), out var board), "unknown_board");

        // A new day or season may just have changed the account.
        request.Save();
        return board!;
    }

    /// <summary>
    /// Name and score take turns, so two rows give four strings. The invariant culture keeps the
    /// decimal point a dot under any server locale.
    /// </summary>
    static List<string> Flatten(List<BoardEntry> rows) =>
        [.. rows.SelectMany(row => new[] { row.Nickname, row.Score.ToString(CultureInfo.InvariantCulture) })];
}
