using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Ui;

/// <summary>The experience that the run in progress is expected to bring.</summary>
static class RunExperience
{
    /// <summary>What the server pays for each point of the run's score, as the run's start told it.</summary>
    public static double PayPerScore { get; set; } = 1;

    /// <summary>The experience that the run's score so far brings, rounded down as the server pays it.</summary>
    /// <param name="buff">The cards' experience buff of the run.</param>
    public static double Of(double score, double buff = 1) => Math.Floor(score * PayPerScore * buff * BoosterFactor);

    public static int BoosterFactor => KrelClient.playerData.boosters.exp_booster > Time.UnixMilliseconds ? RunBoosts.Exp : 1;

    /// <summary>The stored experience and the run's score together, up to what the level takes.</summary>
    public static double WithinLevel =>
        Math.Min(KrelClient.playerData.exp + Of(Player.currentScore), KrelClient.playerData.exp_dest);
}
