using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>
/// Plays back a fight against the guild boss, which cannot fall: a bar counts the damage in layers of powers of a thousand,
/// and the fight ends in defeat with the points it earned.
/// </summary>
public sealed class GuildBossDirectionManager : BossReplayManager
{
    public static GuildBossDirectionManager instance = null!;

    // These five are wired by GuildBossView.
    public Image bossDealtBarFront = null!;
    public Image bossDealtBarBack = null!;
    public Label bossDealtText = null!;
    public Label dealtGraphCountText = null!;
    public Label groupPointText = null!;

    /// <summary>The colours of the bar's layers in turn. The back stays empty until the first layer is full.</summary>
    public Color[] bossDealtGraphColors = [Theme.Red, Color.Hex("#FF8A2B"), Theme.Gold, Color.Hex("#4FD37A"), Theme.Cyan, Color.Hex("#C15CF2")];
    public Color emptyDealtGraphColor = Theme.Ink;

    public int targetBossIndex;

    /// <summary>The full value of the bar's layer now filling.</summary>
    public double dealtUnit = GuildBossRules.LevelFactor;
    public double allyDamage;

    /// <summary>How many times the layer has grown a thousandfold.</summary>
    public int dealtIndex;

    public static string GuildBossName(int number) => Terms.Get($"private_boss_name_{number}");

    public override void StartDirection(List<CharacterDataClass> allyCharacterData, List<CharacterDataClass> enemyCharacterData)
    {
        if (enemyCharacterData is [var boss, ..])
        {
            targetBossIndex = Rng.Range(0, bossSprites.Count);
            (boss.name, boss.costumeId) = (GuildBossName(targetBossIndex), targetBossIndex);

            // Read in the background while the title shows, before the boss steps into view.
            BossSprite(targetBossIndex).Prepare();
        }

        base.StartDirection(allyCharacterData, enemyCharacterData);
    }

    public override void InitStage()
    {
        (dealtUnit, allyDamage, dealtIndex) = (GuildBossRules.LevelFactor, 0, 0);

        // Every fight starts with an empty bar, whatever the last one left.
        bossDealtBarFront.Object.StopTweens();
        bossDealtBarFront.Object.LocalScale = new Vector3(0, 1, 1);
        PaintLayers();
        dealtGraphCountText.Text = "x0";
        base.InitStage();
    }

    /// <summary>The boss takes the blow but never falls, whatever its pool.</summary>
    public override void HitEnemy(double damage)
    {
        PlayHitSound();
        enemyLeftDamage -= damage;
        Flash(enemyCharacters);

        allyDamage += damage;
        while (dealtUnit < allyDamage && !double.IsInfinity(dealtUnit))
        {
            dealtUnit *= GuildBossRules.LevelFactor;
            dealtIndex++;
        }

        dealtGraphCountText.Text = $"x{dealtIndex}";
        PaintLayers();
        bossDealtBarFront.Object.ScaleTo(new Vector3((float)Math.Clamp(allyDamage / dealtUnit, 0, 1), 1, 1), 0.25f).Eased(Ease.OutQuart).InRealTime();
        bossDealtText.Text = $"{ToStringWithUnit.GetValueWithUnit2(allyDamage)} / {ToStringWithUnit.GetValueWithUnit2(dealtUnit)}";
    }

    public override void ClearStage()
    {
        var points = GuildBossRules.GuildPoints(allySumDamage);
        var earned = new JSONObject().AddField("group_point", points).AddField("guild_member_point", GuildBossRules.MemberPoints(allySumDamage));
        PopupManager.instance.Popup(InGameIndex.item_earn_popup, [earned.ToString()]);
        base.ClearStage();
    }

    protected override void OnCreate() => instance = this;

    protected override void DressStage()
    {
        bossDealtText.Object.SetScale(1);
        bossDealtText.Text = $"0 / {ToStringWithUnit.GetValueWithUnit2(dealtUnit)}";
        Backdrop.Sprite = BossBackground(targetBossIndex);
        titleText.Text = GuildBossName(targetBossIndex);
    }

    Color LayerColor(int index) => bossDealtGraphColors[index % bossDealtGraphColors.Length];

    void PaintLayers()
    {
        bossDealtBarBack.Sprite = dealtIndex == 0 ? GuildBossView.EmptyLayer(emptyDealtGraphColor) : GuildBossView.Layer(LayerColor(dealtIndex));
        bossDealtBarFront.Sprite = GuildBossView.Layer(LayerColor(dealtIndex + 1));
    }
}
