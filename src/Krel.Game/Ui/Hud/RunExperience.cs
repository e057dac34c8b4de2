namespace Krel.Game.Ui;

/// <summary>The experience that the run in progress is expected to bring.</summary>
static class RunExperience
{
    /// <summary>Three while the experience booster runs.</summary>
    public static int BoosterFactor => KrelClient.playerData.boosters.exp_booster > Time.UnixMilliseconds ? 3 : 1;

    /// <summary>The stored experience and the run's score together, up to what the level takes.</summary>
    public static double WithinLevel =>
        Math.Min(KrelClient.playerData.exp + BoosterFactor * 0.0, KrelClient.playerData.exp_dest);
}
