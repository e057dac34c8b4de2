/*
 * Redraws the claim popup through a routine that runs each second while it is open, since the gold
 * keeps growing. The amounts come from PetTabScript, the gatherers from the player's pet levels.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Shows in the claim popup who gathered the gold, and what each of the two claims would pay now.</summary>
sealed class PetEarnPreview : Component
{
    public required Image[] gatherers;
    public required Label summary;
    public required Label plainGold;
    public required Label videoGold;
    public required Button[] claimButtons;

    protected override void OnEnable() => StartRoutine(Countdown.EverySecond(Draw));

    void Draw()
    {
        // Without a living pet page there is nothing to read, so the popup keeps what it last
        // showed.
        if (PetTabScript.instance is not { IsAlive: true } tab)
        {
            return;
        }

        var gold = tab.OfflineGold;
        summary.Text = gold > 0 ? Terms.Format("pet_earn_summary", PetTabScript.DurationText(tab.OfflineMinutes)) : Terms.Get("pet_earn_nothing");
        plainGold.Text = ToStringWithUnit.GetValueWithUnit2(gold);
        videoGold.Text = ToStringWithUnit.GetValueWithUnit2(gold * PetRules.VideoFactor);
        Array.ForEach(claimButtons, button => button.Interactable = gold > 0);

        // Owned pets, highest id first: levels 3, 0, 1 give pets 2 and 0. Places beyond the list
        // fall back to pet 0.
        var newest = KrelClient.playerData.pets.Index().Where(pet => pet.Item > 0).Select(pet => pet.Index).Reverse().ToList();
        foreach (var (place, gatherer) in gatherers.Index())
        {
            gatherer.Sprite = Assets.Sprite($"Pets/{newest.ElementAtOrDefault(place)}");
        }
    }
}
