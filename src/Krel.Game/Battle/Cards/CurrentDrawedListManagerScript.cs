namespace Krel.Game.Battle;

/// <summary>The list of the deck slots that a run draws from.</summary>
public sealed class CurrentDrawedListManagerScript() : AutoUiUpdater("card_deck", "card_trans_level")
{
    public static CurrentDrawedListManagerScript? instance;

    /// <summary>The rows, by slot.</summary>
    public required SceneObject?[] cardObjects;

    public void UpdateCards()
    {
        for (var slot = 0; slot < cardObjects.Length; slot++)
        {
            cardObjects[slot]?.Get<CurrentDrawedListCardScript>().UpdateCard(slot);
        }
    }

    public override void ReflectionUpdate(List<object> values) => UpdateCards();

    // The first drawing follows when it is enabled, by which time the scene's card manager exists.
    protected override void OnCreate() => instance = this;
}
