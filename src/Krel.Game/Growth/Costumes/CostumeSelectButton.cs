/*
 * Hands the tile's own name, price and sprites to CostumeTab when touched, so the page shows what
 * the tile shows without looking it up again.
 */
namespace Krel.Game.Growth;

/// <summary>One costume of the page's list. It draws its marks each time it is enabled.</summary>
public sealed class CostumeSelectButton : Component
{
    public required int costumeid;
    public required Label nameText;
    public required Label priceText;
    public required Image priceImage;
    public required AdvancedAnimator targetAnimator;
    public required SceneObject shadow;
    public required SceneObject pricePanel;
    public required SceneObject equippedText;

    public void OnTouched() =>
        CostumeTab.instance.SelectCostume(costumeid, nameText.Text, priceImage.Sprite, priceText.Text, targetAnimator.animationResources);

    protected override void OnEnable()
    {
        targetAnimator.imageSpeed = CostumeTab.PreviewSpeed;
        // With nothing selected yet, the tile of costume 0 selects itself, which gives the page
        // its first content. Later enables keep the player's choice.
        if (costumeid == 0 && CostumeTab.instance.selectedCostumeId == CostumeTab.NoSelection)
        {
            OnTouched();
        }

        var isOwned = CostumeTab.IsOwned(costumeid);
        shadow.SetActive(!isOwned);
        pricePanel.SetActive(!isOwned);
        equippedText.SetActive(KrelClient.playerData.equipped_costume == costumeid);
    }
}
