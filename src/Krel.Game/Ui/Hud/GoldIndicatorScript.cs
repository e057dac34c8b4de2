using Krel.Game.Growth;

namespace Krel.Game.Ui;

/// <summary>Shows the player's gold less what held buttons have already committed.</summary>
public sealed class GoldIndicatorScript : Component
{
    readonly CachedAmount amount = new();

    protected override void OnPhysicsStep()
    {
        var gold = KrelClient.playerData.gold;
        gold -= UpgradeButtonScript.sumCost + UpgradeMagicStatButtonScript.sumCost + PetListItemScript.sumCost;
        Object.Get<Label>().Text = amount.TextOf(gold);
    }
}
