using static Krel.Game.Foundation.ToStringWithUnit;

namespace Krel.Game.SideContent;

/// <summary>Shows the chosen ruin level's pay, and the score recommended for it beside the player's best.</summary>
public sealed class RewardListUI() : AutoUiUpdater(nameof(PlayerData.target_ruin_data), nameof(PlayerData.highscore))
{
    /// <summary>Turns hit points back into the enemy level, which is the score, that has them.</summary>
    const double ScorePower = 1 / 1.1;

    public required Label goldText;
    public required Label expText;
    public required Label ruinPointText;
    public required Label crystalText;
    public required Label recommandDamageText;

    public override void ReflectionUpdate(List<object> values)
    {
        if (values is not [TargetRuinData level, double highscore])
        {
            return;
        }

        goldText.Text = GetValueWithUnit2(level.reward.gold);
        expText.Text = GetValueWithUnit2(level.reward.exp);
        ruinPointText.Text = GetValueWithUnit2(level.reward.ruin_point);
        crystalText.Text = level.reward.crystal.Text();

        var recommended = Math.Pow(level.enemy_hp, ScorePower);
        var color = recommended <= highscore ? "#92FBFF" : "#FD204C";
        recommandDamageText.Text =
            $"권장 스코어 : {GetValueWithUnit2(recommended)}\n<color={color}>내 하이 스코어 : {GetValueWithUnit2(highscore)}</color>";
    }
}
