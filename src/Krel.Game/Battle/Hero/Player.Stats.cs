/*
 * Turns the upgrade levels in the player's data into base damage, rage chance and multipliers, and
 * rolls the run's rage state. AdjustChanges must run before IsStartRageMode and CalcDamage, which
 * read its results; StartGame keeps that order for the roll through InitPlayer. Buffs are factors,
 * 1 being neutral, and InitPlayer resets them.
 */
namespace Krel.Game.Battle;

// The hero's own reckoning of its strength. What a run prints and how it ends comes from the server.
public abstract partial class Player
{
    public double originDmg;
    public float originCritPercent;
    public float originCritMultiplier;
    public float originMultishot;
    public readonly Dictionary<int, float> playerBuffDictionary = [];

    public double dmgBuff = 1;
    public double multishotBuff = 1;
    public double critMultiplierBuff = 1;
    public double finalDmgBuff = 1;
    public double moneyBuff = 1;
    public double expBuff = 1;

    /// <summary>The run's critical state, rolled once; 0 is none.</summary>
    public int rageState;

    /// <summary>The number printed at each contact.</summary>
    public double damage;
    public double skillDamage;

    public static float LerpFloat(float a, float b, float step) => a + (b - a) * step;

    public void AdjustChanges()
    {
        var data = KrelClient.playerData;
        double level = data.dmg_level;
        // Reckoned in doubles, so that the square cannot overflow an integer; level 10 gives 200 +
        // 100 + 100 = 400.
        originDmg = 2 * level * level + 10 * level + 100;
        // A fraction, not a percentage: level 30 gives 0.15.
        originCritPercent = data.rage_percent_level * 0.5f / 100;
        originCritMultiplier = (data.rage_multiplier_level * 0.5f + 100) / 100;
        originMultishot = data.multishot_level / 100f + 1;
    }

    public void IsStartRageMode()
    {
        var chance = Math.Max(0, originCritPercent);
        // The whole part of the chance is certain and the rest is rolled: 1.3 gives state 1, or 2
        // when the roll is at most 30.
        rageState = (int)chance + (PromisedRandom.Range(0, 100) <= chance * 100 % 100 ? 1 : 0);
        rageModeParticle.SetActive(rageState >= 1);
    }

    /// <summary>
    /// Rage and multishot raise the first term only; dmgBuff adds its share of the bare base. With
    /// base 400, multiplier 1.25, state 2, dmgBuff 1.5 and the rest 1, that is 1.5 * 400 + 200 =
    /// 800.
    /// </summary>
    public void CalcDamage() => damage =
        ((critMultiplierBuff * originCritMultiplier - 1) * rageState + 1) * originDmg * originMultishot * multishotBuff
        + originDmg * (dmgBuff - 1);

    public double GetFinalSkillDamage() => skillDamage;

    public double GetOriginDmg() => originDmg;

    public void SetOriginDmg(double value)
    {
        originDmg = value;
        AdjustChanges();
    }

    public float GetOriginCritPercent() => originCritPercent;

    public void SetOriginCritPercent(float value)
    {
        originCritPercent = value;
        AdjustChanges();
    }

    public float GetOriginCritMultiplier() => originCritMultiplier;

    public void SetOriginCritMultiplier(float value) => originCritMultiplier = value;

    public float GetOriginMultishot() => originMultishot;

    public void SetoriginMultishot(float value) => originMultishot = value;
}
