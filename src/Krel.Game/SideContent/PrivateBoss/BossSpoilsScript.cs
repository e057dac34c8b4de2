namespace Krel.Game.SideContent;

/// <summary>Shows under the victory banner what the beaten boss has paid.</summary>
public sealed class BossSpoilsScript : Component
{
    public required Label goldText;
    public required Label expText;
    public required Label sealedStoneText;

    /// <summary>Writes the chosen boss's rewards.</summary>
    public static void Show(Label gold, Label exp, Label sealedStones)
    {
        var reward = BossTabScript.Ladder.target_level_data.reward;
        gold.Text = ToStringWithUnit.GetValueWithUnit2(reward.gold);
        exp.Text = ToStringWithUnit.GetValueWithUnit2(reward.exp);
        sealedStones.Text = ToStringWithUnit.GetValueWithUnit2(reward.sealed_stone);
    }

    protected override void OnEnable() => Show(goldText, expText, sealedStoneText);
}
