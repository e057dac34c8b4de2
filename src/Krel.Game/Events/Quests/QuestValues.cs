using System.Globalization;

namespace Krel.Game.Events;

/// <summary>How far the player has come in a staged quest.</summary>
static class QuestValues
{
    /// <summary>The number at a dotted path of the player data; 0 if the path leads to nothing.</summary>
    public static double GetValue(string path)
    {
        try
        {
            return Convert.ToDouble(JsonToObject.GetValue(KrelClient.playerData, path), CultureInfo.InvariantCulture);
        }
        catch (MissingFieldException)
        {
            return 0;
        }
    }

    /// <summary>The value as a share of the current goal; 0 once there is no goal left.</summary>
    public static double Ratio(this QuestProgressClass quest) =>
        quest.IsFinished ? 0 : GetValue(quest.target_value_stack) / quest.goal[quest.quest_index];

    public static bool IsClaimable(this QuestProgressClass quest) =>
        !quest.IsFinished && GetValue(quest.target_value_stack) >= quest.goal[quest.quest_index];
}
