/*
 * Shows one deck slot: CurrentDrawedListManagerScript passes the slot to UpdateCard, which keeps
 * the card in myCardId for ShowCardInfo, the action of the row's button.
 */
using Krel.Game.Cards;

namespace Krel.Game.Battle;

/// <summary>A row of the run's deck list: a slot's card and how often the run drew it.</summary>
public sealed class CurrentDrawedListCardScript : Component
{
    public required Image cardImage;
    public required Image cardBackgroundImage;
    public required Label cardTitle;
    public required Label cardCountText;
    public int myCardId = -1;

    public void UpdateCard(int myIndex)
    {
        myCardId = InGameCardManager.CardInSlot(myIndex);
        // Scale 0 hides the row, uncovering the empty-slot text beneath it; the early return then
        // leaves the old pictures and texts in place unseen.
        Object.SetScale(myCardId == -1 ? 0 : 1);
        if (myCardId == -1)
        {
            return;
        }

        cardBackgroundImage.Sprite = CardLooks.Frame(myCardId);
        cardImage.Sprite = CardLooks.Emblem(myCardId);
        cardTitle.Text = CardLooks.Title(myCardId);
        cardCountText.Text = "x " + InGameCardManager.instance.thisRoundDrawCount[myIndex].Text();
    }

    public void ShowCardInfo()
    {
        if (myCardId != -1)
        {
            Card3DDisplayManager.instance.ShowCard(myCardId);
        }
    }
}
