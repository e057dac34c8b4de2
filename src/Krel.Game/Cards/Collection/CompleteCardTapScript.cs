using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The collection page: every card, and the complete level that their level-ups add up to.</summary>
public sealed class CompleteCardTapScript() : CardListTab("statistics")
{
    public required Label completeCardLevelText;
    public int completeCardLevel;

    public override void ReflectionUpdate(List<object> values)
    {
        completeCardLevel = Data.GetCompleteCardLevel();
        completeCardLevelText.Text = $"<size=70>LV.</size>{completeCardLevel}";
        base.ReflectionUpdate(values);
    }

    public override void SetSortForOwn(List<CardStruct> list) => Sort(list, Owned, card => card.cardId);

    public void ShowBuffPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.complete_level_buff_popup, null);

    protected override void OnEnable()
    {
        // The cards mark the edited deck, and take no taps while that is the tower's.
        KrelClient.targetDeckName = DeckNames.Main;
        base.OnEnable();
    }
}
