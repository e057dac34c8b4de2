/*
 * Shows the weapon's level, effects, chance and price from KrelClient.playerData and asks the
 * server for upgrades. A press either sends one attempt or opens the popup for many.
 * UpgradeSuccess and UpgradeFailed then start the matching forge animation. After a success that
 * animation calls the three redraw methods in turn, while a failure redraws the tab part at once.
 * The animation finds the tab through the static instance, which is set only while the tab is
 * enabled.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>The weapon page. It is redrawn in three parts, which the success animation reveals one after another.</summary>
public sealed class WeaponTabScript : Component
{
    public const string SuccessState = "WPUPS";
    public const string FailureState = "WPUPL";

    const string Max = "MAX";
    const int MythRank = 4;
    const int EternalRank = 5;

    /// <summary>The tab while it is shown.</summary>
    public static WeaponTabScript? instance;

    public required Label weaponNameText;
    public required Label weaponRankText;
    public required Label prevNextRankText;
    public required Label prevFinalEffectText;
    public required Label afterFinalEffectText;
    public required Label prevCardEffectText;
    public required Label afterCardEffectText;
    public required Label normalPercentageText;
    public required Label crystalCostText;
    public required Image weaponImage;
    /// <summary>
    /// Indexed by weapon level, from 0 up to and including WeaponRules.MaxLevel.
    /// </summary>
    public required Sprite?[] weaponSprites;
    public required Image[] backgrounds;
    /// <summary>
    /// Indexed by rank, so it needs an entry for each rank up to EternalRank.
    /// </summary>
    public required Sprite[] backgroundPanelImagesByRank;
    public required SceneObject vailedWeapon;
    public required SceneObject[] eternalParticles;
    public required Animator upgradeAnimator;
    public required Toggle useUpgradeCount;
    public required Button upgradeButton;

    /// <summary>False from a success until its animation has redrawn the tab.</summary>
    bool canWeaponUpgrade = true;

    static int Level => KrelClient.playerData.weapon_level;

    static bool IsMaxLevel => Level >= WeaponRules.MaxLevel;

    public static string GetRankLevel(int level) => WeaponRules.RankText(level);

    public static double GetWeaponEffectsByLevel(double level) => WeaponRules.Curve(level);

    /// <summary>Rounds down to four decimals.</summary>
    public static double GetPointFirstPlace(double value) => Math.Floor(value * 10000) / 10000;

    public void WeaponUpgradeCrystal()
    {
        // Until UpdateTab has run, the tab still shows the price and chance from before the
        // success, so presses are dropped.
        if (!canWeaponUpgrade)
        {
            return;
        }

        if (useUpgradeCount.IsOn)
        {
            // The popup parses this label text as a whole number, so the price must be written
            // there as plain digits.
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.weapon_upgrade_count_popup, [crystalCostText.Text]);
        }
        else
        {
            KrelClient.GetInstance.UpgradeWeapon("crystal", 1);
        }
    }

    public void UpgradeSuccess()
    {
        // UpdateTab lifts this lock near the end of the animation. If the tab is hidden before
        // that, the event finds no instance, and OnEnable lifts it instead.
        canWeaponUpgrade = false;
        StartHammering(SuccessState);
    }

    public void UpgradeFailed()
    {
        StartHammering(FailureState);
        // Redrawing here and not from an animation event leaves the tab unlocked, so the next
        // attempt can start while the failure still plays.
        UpdateTab();
    }

    public void UpdateWeaponBasicInformation()
    {
        var rank = WeaponRules.Rank(Level);
        foreach (var particles in eternalParticles)
        {
            particles.SetActive(rank == EternalRank);
        }

        foreach (var background in backgrounds)
        {
            background.Sprite = backgroundPanelImagesByRank[rank];
            // The panels of the two highest ranks are drawn from white and get their hue from this
            // tint. The others carry their own colour, which white leaves unchanged.
            background.Color = rank switch
            {
                EternalRank => new Color(1, 0, 0.75f),
                MythRank => new Color(1, 0, 0),
                _ => Color.White,
            };
        }

        weaponImage.Sprite = weaponSprites[Level];
        weaponNameText.Text = Terms.Get($"weapon_name_{Level}");
        weaponRankText.Text = GetRankLevel(Level);
    }

    public void UpdateWeaponGrowth1() => ShowGrowth(prevFinalEffectText, afterFinalEffectText, WeaponRules.FinalDamage);

    public void UpdateTab()
    {
        canWeaponUpgrade = true;
        vailedWeapon.SetActive(KrelClient.playerData.player_level < WeaponRules.OpensAt);
        upgradeButton.Interactable = !IsMaxLevel;
        normalPercentageText.Text = IsMaxLevel ? Max : ChanceText();
        // The top level has no next one, so the rank of Level + 1 is looked up only below it.
        prevNextRankText.Text = IsMaxLevel ? "최고 레벨 입니다!" : $"{GetRankLevel(Level)} >>> {GetRankLevel(Level + 1)}";
        ShowGrowth(prevCardEffectText, afterCardEffectText, WeaponRules.CardEffect);
        crystalCostText.Text = WeaponRules.Price(Level).Text();
    }

    protected override void OnEnable()
    {
        // Starting at 1, the end of the clip, puts the forge in its resting pose without replaying
        // it, even if the tab was hidden in mid-animation.
        upgradeAnimator.Play(SuccessState, 1);
        instance = this;
        UpdateWeaponBasicInformation();
        UpdateWeaponGrowth1();
        UpdateTab();
    }

    /// <summary>
    /// With no instance, the redraw calls of an animation event do nothing.
    /// </summary>
    protected override void OnDisable() => instance = null;

    static void ShowGrowth(Label now, Label next, Func<int, double> percentAt)
    {
        now.Text = $"{percentAt(Level).Text()}%";
        next.Text = IsMaxLevel ? Max : $"{percentAt(Level + 1).Text()}%";
    }

    static string ChanceText()
    {
        // Both numbers are cut and not rounded, so neither is overstated: 1.23456 shows as 1.2345.
        var chance = GetPointFirstPlace(WeaponRules.Chance(Level));
        var bonus = GetPointFirstPlace(WeaponRules.ChanceFromFailures(Level, KrelClient.playerData.weapon_upgrade_fail_count));
        return $"{chance.Text()}% <color=#CFFC62>+{bonus.Text()}%</color>";
    }

    void StartHammering(string state)
    {
        // Both states open with the same hammering, so one starting sound fits either.
        upgradeAnimator.Play(state);
        EffectSoundManager.instance.PlayUISound2(UISFXIndex.weapon_upgrade_start);
    }
}
