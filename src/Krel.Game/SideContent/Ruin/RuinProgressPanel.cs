using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Follows a visit to the ruin: the routine's kills, the victories so far, and whether the next level is open.</summary>
public sealed class RuinProgressPanel() : AutoUiUpdater(nameof(PlayerData.ingame_data), nameof(PlayerData.ruin_highest_level))
{
    public required Label levelText;
    public required Label killsText;
    public required Label victoriesText;
    public required Image killsFill;
    public required Button nextLevelButton;

    /// <summary>Plays its animation when it is activated.</summary>
    public required SceneObject victoryBanner;

    int shownKills = -1;
    int victories;

    public static int Level => KrelClient.playerData.ingame_data?.stage ?? 0;

    public override void ReflectionUpdate(List<object> values)
    {
        levelText.Text = Terms.Format("ruin_exploring", (Level + 1).Text());
        nextLevelButton.Interactable = Level < KrelClient.playerData.ruin_highest_level;
    }

    protected override void OnStart()
    {
        RuinEnemyManager.instance.Won += Celebrate;

        // Shown at the routine's end, in the middle of the run's busiest frames.
        foreach (var sprite in victoryBanner.FindAll<SpriteGraphic>().Select(graphic => graphic.Sprite)
            .Concat(victoryBanner.FindAll<ParticleSystem>().Select(particles => particles.Sprite)))
        {
            sprite?.Prepare();
        }
    }

    protected override void OnFrame()
    {
        var enemies = RuinEnemyManager.instance;
        var kills = Math.Min(enemies.enemyKillCount, enemies.GetThisRoutineKillCount());
        if (kills != shownKills)
        {
            shownKills = kills;
            killsText.Text = $"{kills} / {RuinRules.Enemies}";
            killsFill.FillAmount = (float)kills / RuinRules.Enemies;
        }
    }

    void Celebrate()
    {
        victoriesText.Text = (++victories).Text();
        victoryBanner.SetActive(false);
        victoryBanner.SetActive(true);
        EffectSoundManager.instance.PlayUISound(UISFXIndex.get_reward);
    }
}
