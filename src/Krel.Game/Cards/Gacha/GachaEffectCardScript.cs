/*
 * Fills one card of the results from its id, with the rank deciding the number of stars, the
 * colour that stars and halo share, and whether the halo shows.
 */
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>A small card of the result grid.</summary>
public sealed class GachaEffectCardScript : Component
{
    public required Image backgroundImage;
    public required Image effectImage;
    public required Label titleText;
    public required Label stars;
    public required Image halo;

    public void InitCard(int myCardId)
    {
        var rank = InGameCardManager.instance.GetCardRank(myCardId);
        backgroundImage.Sprite = CardLooks.Frame(myCardId);
        effectImage.Sprite = CardLooks.Emblem(myCardId);
        titleText.Text = CardLooks.Title(myCardId);
        // Ranks count from 0, so one is added: rank 0 gets one star and rank 2 gets three.
        stars.Text = new string('★', rank + 1);
        stars.Color = halo.Color = Theme.Ranks[rank];
        halo.Object.SetActive(rank >= CardRank.Legend);
    }
}
