/*
 * Assembles boards, lists, the player's own panel, the badge and the PVP marquee from Kit parts,
 * and attaches the scripts that fill them. Board is the largest piece: it combines TopList,
 * NearList, Place and OwnPanel for one board id. The builders only wire things up; the scripts
 * load and draw when their objects are enabled. Scripts that write to their own object's label
 * have to be attached to that very label.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>Builds the ranking widgets that pages and popups share. Each asks the server for its data whenever it is shown.</summary>
static class RankingViews
{
    const float RowHeight = 84;
    const float RowGap = 8;
    const float ShineSeconds = 2.2f;

    /// <summary>Enough to span the screen even when the three leaders have the shortest of names.</summary>
    const int MarqueeCopies = 6;

    /// <summary>A whole board: the top and near lists behind two chips, above the player's own panel. It needs a height of about 900.</summary>
    public static SceneObject Board(string board)
    {
        Button[] chips = [Chip("ranking_top").Named("TopRanks"), Chip("ranking_near").Named("NearRanks")];
        // In the order of the chips, since the tab manager gets both arrays. Both lists start
        // inactive, so neither asks for data before its tab is opened.
        SceneObject[] lists = [TopList(board).Filling().Inactive(), NearList(board).Filling().Inactive()];
        var place = Kit.Row(Kit.Term("ranking_my_place", Theme.SmallSize, Theme.Dim).Snug(), Place(board).Snug()).Spaced(12).Fitted();
        return Kit.Column(
                Kit.Row([.. chips, Kit.Spacer(), place]).Spaced(12).High(Theme.SmallButtonHeight),
                Kit.Group(lists).Flexible(),
                OwnPanel(board))
            .Spaced(12).With(Tabs(chips, lists));
    }

    public static SceneObject TopList(string board)
    {
        // The list and its rows have to match: RankingListItemScript casts its list to
        // RankingListManagerScript, so the high-score top list, a RankListManager, needs the rows
        // of ShiningRow.
        ListItemManagerScript list = board == BoardNames.Highscore
            ? Kit.List(new RankListManager { targetBoardId = board }, ShiningRow, gap: RowGap)
            : OutlinedList(board, isNear: false);
        // The note and the list fill the same group, and RankingTabScript switches the note on
        // when the board has no entries.
        return Kit.Group(EmptyNote().As(out var note), list.Filling()).Named("TopList")
            .With(new RankingTabScript { targetScroll = list, targetBoardId = board, emptyNote = note });
    }

    public static SceneObject NearList(string board)
    {
        // Outlined rows serve each board here, high scores included, because they can read the
        // window around the player.
        var list = OutlinedList(board, isNear: true);
        return Kit.Group(EmptyNote().As(out var note), list.Filling()).Named("NearList")
            .With(new NearRankingTabScript { targetScroll = list, targetBoardId = board, emptyNote = note });
    }

    public static SceneObject OwnPanel(string board)
    {
        // The height fits the frame below: 128 less an inset of 10 above and below leaves 108.
        var plate = new RankPlate(108, 40);
        plate.Rank.Text = RankStyle.Loading;
        // The name of the player data field that holds this board's score; a board other than PVP
        // or tower falls back to the high score.
        var score = board switch
        {
            BoardNames.Pvp => nameof(PlayerData.pvp_point),
            BoardNames.Tower => nameof(PlayerData.highest_tower_level),
            _ => nameof(PlayerData.highscore),
        };
        return Kit.Box(Faces.Outlined(Theme.Ink, Theme.Gold, 26, 4), plate.Background.Filling(10)).High(128).Named("OwnRank")
            .With(new MyRankingEmphasizeBoardScript(plate) { targetBoardId = board, targetScoreStack = score });
    }

    public static Label Place(string board) =>
        Kit.Text("", Theme.BodySize, Theme.Gold).Named("OwnPlace").With(new MyRankingTextScript { target_ranking_board = board });

    /// <summary>The player's nickname with their place on the high-score board.</summary>
    public static SceneObject Badge()
    {
        var plate = new RankPlate(80, 32);
        // The plate comes with a score label that the badge has no use for, so it is hidden rather
        // than left out.
        plate.Score.Inactive();
        plate.Nickname.Right().With(new PlayerNameDisplayScript());
        // Sits on the place label because the script writes to the label of its own object; the
        // other parts are handed over.
        plate.Rank.With(new RankingDisplayScript
        {
            targetRankIcon = plate.Icon, backgroundImage = plate.Background, targetNicknameText = plate.Nickname,
        });
        return plate.Background.Wide(620).Named("RankBadge");
    }

    /// <summary>A strip along which the leaders of the PVP board run.</summary>
    public static SceneObject Marquee()
    {
        // One list serves twice: the labels are laid out in the strip and given to the script as
        // its running texts.
        List<Label> copies = [.. Enumerable.Range(0, MarqueeCopies).Select(_ => Kit.Text("", 32).Snug())];
        var marquee = new BoardTextScript { flowTexts = copies };
        // The clipped area starts at 78, clear of the crown, which begins at 18, is 48 wide and so
        // ends at 66.
        return Kit.Box(Faces.Pill,
                Kit.Group(Kit.Group(copies).Pinned(Align.Left)).Clipped().Filling(78, 0, 24, 0),
                Kit.Icon("crown", 48).Pinned(Align.Left, 18))
            .High(64).Named("Marquee").With(marquee, new LoadPartialRankingForPVPFlowBoard { targetBoard = marquee });
    }

    public static Button Chip(string term) => Kit.Chip(Kit.Term(term, Theme.SmallSize), width: 200);

    /// <summary>
    /// Chip and page are matched by position, so both arrays need the same order. Dark text goes
    /// with the bright chosen chip, dim text with the others.
    /// </summary>
    public static UITabManager Tabs(Button[] chips, SceneObject[] pages) => new()
    {
        categoryButtons = chips, tabs = pages, activeSprite = Faces.ChipOn, inactiveSprite = Faces.ChipOff,
        useTextColor = true, activeTextColor = Theme.Ink, inactiveTextColor = Theme.Dim,
    };

    static SceneObject EmptyNote() => Kit.Empty("ranking", "ranking_empty");

    static RankingListManagerScript OutlinedList(string board, bool isNear)
    {
        // Only PVP and tower scores carry a unit; high scores get an empty one.
        var unit = board switch { BoardNames.Pvp => PVPRankingListItem.PointUnit, BoardNames.Tower => "층", _ => "" };
        return Kit.List(new RankingListManagerScript { targetRankingBoard = board, rankingPointUnit = unit }, Row, gap: RowGap);

        // Runs once per row, so that each row owns its plate, outline and script. The outline
        // starts hidden until SetId finds the player's nickname.
        SceneObject Row()
        {
            var plate = new RankPlate(RowHeight, 34);
            var outline = OwnOutline().Inactive();
            var row = board == BoardNames.Pvp ? new PVPRankingListItem(plate, outline) : new RankingListItemScript(plate, outline);
            // Decides whether the row reads the near or the top list, so it is set before the row
            // gets an index.
            row.isMyRanking = isNear;
            return plate.Background.Add(outline).With(row);
        }
    }

    static SceneObject ShiningRow()
    {
        var plate = new RankPlate(RowHeight, 34);
        // Twice the row's height, so that the tilted bar still covers the row from top to bottom;
        // the clipped group around it cuts off the rest.
        var gleam = Kit.Solid(Color.White.WithAlpha(0.35f)).Sized(70, RowHeight * 2).Rotated(-25);
        var shine = Kit.Group(Kit.Group(gleam).Clipped().Filling(8), OwnOutline()).Filling();
        // The gleam crosses from -0.55 to 0.55 screen widths in the first 1.1 of 2.2 seconds; the
        // rest of each loop has no key and serves as a pause.
        var sweep = new Clip(ShineSeconds, loops: true).X(gleam, (0, -Screen.Width * 0.55f), (ShineSeconds / 2, Screen.Width * 0.55f));
        var animator = new Animator { RealTime = true }.State(RankListItemScript.Highlight, sweep);
        return plate.Background.Add(shine).With(animator, new RankListItemScript(plate) { anim = animator, shineEffect = shine });
    }

    static SceneObject OwnOutline() => Kit.Box(Faces.Outlined(Theme.Cyan.WithAlpha(0.16f), Theme.Cyan, 16, 7)).Filling().Named("OwnOutline");
}
