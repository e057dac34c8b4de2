/*
 * Keeps a sorted list of the player's cards and shows one page of it in a fixed set of card
 * objects. A change of a watched value runs Rebuild, which refills and sorts the list and redraws
 * the page; turning a page only redraws. Subclasses supply the order for owned cards and may
 * extend DisplayCards.
 */
namespace Krel.Game.Cards;

/// <summary>A menu page that lists every card, eight at a time, in the order that the player chose.</summary>
public abstract class CardListTab(params List<string> alsoWatched)
    : AutoUiUpdater(["card_level", "card_count", "is_display_card_order_by_own", .. alsoWatched])
{
    public const int CardsPerPage = 8;

    /// <summary>The scale of a card that is shown, in a list or under the pointer.</summary>
    public const float CardScale = 0.2f;

    public required Toggle ownSortToggle;
    public required Label pageText;
    public required SceneObject[] cards;

    /// <summary>In display order.</summary>
    public List<CardStruct> playerCards = [];

    /// <summary>Counted from 1.</summary>
    public int targetPage = 1;
    public int allPage;

    protected static PlayerData Data => KrelClient.playerData;

    public override void ReflectionUpdate(List<object> values) => Rebuild();

    /// <summary>
    /// Only asks the client for the change; the list is sorted anew when the watched order setting
    /// changes.
    /// </summary>
    public void ChangeOrderOption() => KrelClient.GetInstance.CardDeckChangeOrder();

    public void GoPreviousPage() => Turn(-1);

    public void GoNextPage() => Turn(1);

    public abstract void SetSortForOwn(List<CardStruct> list);

    public void SetSortForId(List<CardStruct> list) => Sort(list, card => card.cardId);

    public virtual void DisplayCards()
    {
        pageText.Text = $"{targetPage}/{allPage}";
        foreach (var (place, card) in cards.Index())
        {
            // Page 2, place 3 reads index 11. Past the end of the list this is null, which leaves
            // the rest of the last page blank.
            var shown = playerCards.ElementAtOrDefault((targetPage - 1) * CardsPerPage + place);
            card.LocalScale = shown == null ? Vector3.Zero : new Vector3(CardScale, CardScale, 0);
            // InitCard ignores -1 and keeps its former card, so the zero scale above is what hides
            // an unused place.
            card.Get<CardDeckCardDisplayScript>().InitCard(shown?.cardId ?? -1);
        }
    }

    protected static int Owned(CardStruct card) => card.cardLevel > 0 ? 1 : 0;

    /// <summary>Descending; later keys break ties.</summary>
    protected static void Sort(List<CardStruct> list, params Func<CardStruct, int>[] keys) =>
        SortManager.QuickSort(list, keys.Select(key => list.Select(key).ToArray()).ToList());

    /// <summary>
    /// Rounds up, so 17 cards need 3 pages and 16 need 2.
    /// </summary>
    protected override void OnCreate() => allPage = (Data.card_count.Count + CardsPerPage - 1) / CardsPerPage;

    void Rebuild()
    {
        playerCards.Clear();
        // Copies are added to the level, so Owned also counts a card that has copies but is still
        // at level 0.
        playerCards.AddRange(Data.card_count.Select((copies, id) => new CardStruct(id, Data.card_level[id] + copies)));
        ownSortToggle.SetQuietly(Data.is_display_card_order_by_own);
        if (Data.is_display_card_order_by_own)
        {
            SetSortForOwn(playerCards);
        }
        else
        {
            SetSortForId(playerCards);
        }

        DisplayCards();
    }

    void Turn(int step)
    {
        if (Paging.Turn(ref targetPage, step, 1, allPage))
        {
            DisplayCards();
        }
    }
}
