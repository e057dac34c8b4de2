namespace Krel.Rules;

/// <summary>The score boards, as "score_board" names them.</summary>
public static class BoardNames
{
    public const string Highscore = "highscore_ranking_board";
    public const string Pvp = "pvp_ranking_board";
    public const string Tower = "tower_ranking_board";
    public const string Gold = "gold_ranking_board";
}
