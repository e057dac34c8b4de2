using Krel.Game.Foundation;

namespace Krel.Game.Data;

/// <summary>An open quest, with a goal and a reward for each of its stages.</summary>
public sealed class QuestProgressClass
{
    /// <summary>The dotted player-data path of the counted value.</summary>
    public string target_value_stack = "";
    public List<double> goal = [];
    public int quest_index;
    public string reward_value_name = "";
    public List<double> reward_value = [];
    public string reward_unit_string = "";
    public string target_value_name = "";

    /// <summary>Past its last stage.</summary>
    public bool IsFinished => quest_index >= goal.Count;

    public string GetRewardString() =>
        quest_index < reward_value.Count ? $"{reward_value_name}\n{reward_value[quest_index].Text()}{reward_unit_string}" : reward_value_name;

    public override string ToString() =>
        $"{{ target_value_stack : {target_value_stack}. goal : [{string.Join(", ", goal.Select(NumberText.Text))}], " +
        $"quest_index : {quest_index} }}";
}
