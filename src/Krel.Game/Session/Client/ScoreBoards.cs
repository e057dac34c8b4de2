namespace Krel.Game.Session;

/// <summary>Score boards, sent by name.</summary>
public enum ScoreBoards
{
    gold_ranking_board,
}
