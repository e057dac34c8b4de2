namespace Krel.Game.SideContent;

/// <summary>The fields of a popup for buying torches. Torches are not on sale, so no scene has it.</summary>
public sealed class TorchlightPurchasePopupScript : PopupObjectParent
{
    public required InputField targetInput;
    public required Label crystalText;
    public required Label torchText;
}
