/*
 * Presents a reward in steps shared by an opening animation and a routine. Each opening parses the
 * argument and plays the animation, whose event calls StartDirection; the routine then spawns
 * pooled rows under the pivot, waits and closes the popup. Closing runs PopupDestoryed, which
 * stops the routine and gives the rows back.
 */
using Krel.Game.Data;
using Krel.Game.Foundation;

namespace Krel.Game.Ui;

/// <summary>Lists earned goods one row at a time. Its argument is a JSON object from goods key to amount.</summary>
public sealed class ItemEarnPopupScript : PopupObjectParent
{
    public const string RowPath = "Prefab/UIDatalistitem";
    public const string OpeningState = "ItemEarnPopup";

    const double SmallestAmountWithUnit = 10_000_000;

    public required SceneObject pivot;

    readonly List<SceneObject> earnedObjectList = [];
    JSONObject earnedItems = new();
    Routine? earnedDirection;

    public override void PopupStart()
    {
        base.PopupStart();
        EndDirection();
        earnedItems = new JSONObject(myArgs[0]);
        // Removed before the emptiness test, so a reward of nothing but card_count closes at once.
        earnedItems.RemoveField("card_count");
        if (earnedItems.Members.Any())
        {
            Object.Get<Animator>().Play(OpeningState);
        }
        else
        {
            HidePopup();
        }
    }

    // Here rather than in HidePopup, so that the back key ends the showing too.
    public override void PopupDestoryed()
    {
        base.PopupDestoryed();
        EndDirection();
        Object.SetActive(false);
    }

    /// <summary>Called by the opening animation.</summary>
    public void StartDirection()
    {
        EndDirection();
        earnedDirection = StartRoutine(ShowRows());
    }

    /// <summary>
    /// Closed without shrinking, the object is left active by the manager, so PopupDestoryed
    /// deactivates it.
    /// </summary>
    public void HidePopup() => CloseSelf(autoDirection: false);

    public void ClearItems()
    {
        earnedObjectList.ForEach(row => ResourceObjectPooler.instance.ReturnThePrefab(row));
        earnedObjectList.Clear();
    }

    /// <summary>
    /// The limit itself counts as large: 9,999,999 takes the indicator form, 10,000,000 the one
    /// with a unit.
    /// </summary>
    static string AmountText(double amount) => amount >= SmallestAmountWithUnit
        ? ToStringWithUnit.GetValueWithUnit2(amount)
        : ToStringWithUnit.GetValueForIndicator(amount.WholeDigits());

    void EndDirection()
    {
        earnedDirection?.Stop();
        ClearItems();
    }

    IEnumerator<Wait> ShowRows()
    {
        foreach (var (key, amount) in earnedItems.Members)
        {
            if (ResourceObjectPooler.instance.Instantiate(RowPath) is { } row)
            {
                earnedObjectList.Add(Scenes.Spawn(row, pivot));
                row.Get<EarnItemUIScript>().SetItem(key, AmountText(amount.As<double>()));
            }

            // A key without a row waits too: three keys take 0.6 seconds, and the popup closes at
            // 2.6.
            yield return Wait.RealSeconds(0.2);
        }

        yield return Wait.RealSeconds(2);
        HidePopup();
    }
}
