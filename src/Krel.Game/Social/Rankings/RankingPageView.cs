/*
 * Pairs a chip with a whole board for each entry of one array, and leaves the switching to the tab
 * manager.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>Builds the rankings page: one of the three boards at a time.</summary>
static class RankingPageView
{
    static readonly (string Name, string Board)[] Boards =
        [("HighscoreBoard", BoardNames.Highscore), ("PvpBoard", BoardNames.Pvp), ("TowerBoard", BoardNames.Tower)];

    public static SceneObject Build()
    {
        Button[] chips = [.. Boards.Select(entry => RankingViews.Chip(entry.Board).Named(entry.Name))];
        // Same order as the chips, so that positions match. The pages start inactive because their
        // widgets send requests once enabled.
        SceneObject[] pages = [.. Boards.Select(entry => RankingViews.Board(entry.Board).Filling().Inactive())];
        return Kit.Page(Kit.Heading("ranking_title", chips), Kit.Group(pages).Flexible()).Spaced(10).With(RankingViews.Tabs(chips, pages));
    }
}
