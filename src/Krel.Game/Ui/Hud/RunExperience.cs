using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Ui;

/// <summary>The experience that the run in progress is expected to bring.</summary>
static class RunExperience
{
    /// <summary>3 while the experience booster runs, else 1.</summary>
    public static int BoosterFactor => KrelClient.playerData.boosters.exp_booster > Time.UnixMilliseconds ? RunBoosts.Exp : 1;

    /// <summary>The stored experience and the run's score together, up to what the level takes.</summary>
    public static double WithinLevel =>
        Math.Min(KrelClient.playerData.exp + BoosterFactor * Player.currentScore, KrelClient.playerData.exp_dest);
}
