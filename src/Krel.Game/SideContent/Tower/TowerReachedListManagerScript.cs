using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>The list of the rewards for floors reached. The table is copied in once, when the popup first opens.</summary>
public sealed class TowerReachedListManagerScript : ListItemManagerScript
{
    public static readonly List<int> highestLevelCut = [];
    public static readonly List<int> crystalReward = [];
    public static readonly List<int> ruinTicketReward = [];

    public static void FillTable()
    {
        highestLevelCut.Clear();
        crystalReward.Clear();
        ruinTicketReward.Clear();
        foreach (var reward in TowerRules.ReachedRewards)
        {
            highestLevelCut.Add(reward.Floor);
            crystalReward.Add(reward.Crystals);
            ruinTicketReward.Add(reward.RuinTickets);
        }
    }
}
