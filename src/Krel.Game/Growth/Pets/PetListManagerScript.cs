using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>The list of pets. Its rows follow the player's gold without being rebuilt.</summary>
public sealed class PetListManagerScript : ListItemManagerScript, IDataBound
{
    /// <summary>Outside the rows, so that a burst outlasts the rebuild after a purchase.</summary>
    public required ParticleSystem levelUpEffect;
    public bool canRequest = true;

    List<string> IDataBound.ValueNames { get; } = ["gold"];

    public void Rebuild()
    {
        canRequest = true;
        if (Rows.Any())
        {
            ReInit(PetRules.Count);
        }
        else
        {
            Init(PetRules.Count);
        }
    }

    void IDataBound.DetectAndUpdate()
    {
        foreach (var row in Rows)
        {
            row.Get<PetListItemScript>().UpdateInfos();
        }
    }
}
