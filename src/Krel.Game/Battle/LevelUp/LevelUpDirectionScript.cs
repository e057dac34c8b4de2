using Krel.Rules;

namespace Krel.Game.Battle;

/// <summary>The level and experience display. Between answers it runs ahead of the server, going by the run's score.</summary>
public sealed class LevelUpDirectionScript() : AutoUiUpdater(nameof(PlayerData.player_level), nameof(PlayerData.exp))
{
    const float BannerSeconds = 2;
    const float BarSeconds = 0.5f;

    public required Label expText;
    public required Label expMaxText;
    public required Label levelText;

    /// <summary>The bar; its x scale is the filled share.</summary>
    public required SceneObject expGraph;

    /// <summary>The level-up banner, and its two labels.</summary>
    public required SceneObject targetObject;
    public required Label targetText;
    public required Label cardCountText;
    public IAnalytics analytics = new LocalAnalytics();

    /// <summary>The level last announced, by the banner or to the analytics service.</summary>
    public int prevLevel;
    public int displayLevel;
    public double displayExp;
    public double destExp;

    readonly CachedAmount expAmount = new();
    readonly CachedAmount destAmount = new();
    readonly CachedAmount levelNumber = new(level => level.Text());
    Routine? target;
    double prevScore;
    bool hasServerValues;
    float barGoal = -1;

    static bool IsBannerWelcome =>
        !Events.TutorialManager.isInTutorial && Cards.CardGachaDirectionPanel.instance is { IsAlive: true, gachaPhase: 0 };

    public void CalcDestExp() => destExp = PlayerLevels.ExpToLeave(displayLevel);

    public override void ReflectionUpdate(List<object> values)
    {
        var player = KrelClient.playerData;
        (displayLevel, displayExp) = (player.player_level, player.exp);
        CalcDestExp();

        // A change set is announced field by field: with the experience new, the level may still be the old one.
        hasServerValues = true;
    }

    protected override void OnCreate()
    {
        prevLevel = displayLevel = KrelClient.playerData.player_level;
        CalcDestExp();

        // The score of a run in the previous scene stands until the next run starts, and must not be counted here.
        prevScore = Player.currentScore;
        expGraph.LocalScale = Vector3.One with { X = 0 };
    }

    protected override void OnPhysicsStep()
    {
        if (hasServerValues && prevLevel != displayLevel)
        {
            AnnounceServerLevel();
        }

        hasServerValues = false;
        displayExp += TakeNewExp();
        var isLevelUp = displayExp >= destExp;
        if (isLevelUp)
        {
            // What the step brings beyond the level is dropped, so one step raises the level once at most.
            displayExp = 0;
            displayLevel++;
            CalcDestExp();
        }

        Draw();
        if (isLevelUp && IsBannerWelcome)
        {
            prevLevel = displayLevel;
            ShowBanner();
        }
    }

    void AnnounceServerLevel()
    {
        analytics.LogLevelUp(KrelClient.playerData.nickname ?? "", displayLevel);
        if (Scenes.ActiveName == KrelGame.RuinScene)
        {
            ShowBanner();
        }

        prevLevel = displayLevel;
    }

    // A new run has reset the score when it is below the last one seen.
    double TakeNewExp()
    {
        var (score, before) = (Player.currentScore, prevScore > Player.currentScore ? 0 : prevScore);
        prevScore = score;
        return (score - before) * Player.instance.expBuff * RunExperience.BoosterFactor;
    }

    void Draw()
    {
        expText.Text = expAmount.TextOf(displayExp);
        expMaxText.Text = destAmount.TextOf(destExp);
        levelText.Text = levelNumber.TextOf(displayLevel);

        var share = (float)(displayExp / destExp);
        if (share != barGoal)
        {
            barGoal = share;
            expGraph.StopTweens();
            expGraph.ScaleTo(new Vector3(share, 1, 1), BarSeconds).Eased(Ease.OutQuart);
        }
    }

    void ShowBanner()
    {
        target?.Stop();
        targetText.Text = displayLevel.Text();
        cardCountText.Text = "";
        targetObject.SetActive(true);
        target = StartRoutine(HideBannerLater());
        EffectSoundManager.instance.PlayLevelUpSound();
    }

    IEnumerator<Wait> HideBannerLater()
    {
        yield return Wait.RealSeconds(BannerSeconds);
        targetObject.SetActive(false);
        target = null;
    }
}
