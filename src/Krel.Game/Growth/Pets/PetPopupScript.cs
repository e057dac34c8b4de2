namespace Krel.Game.Growth;

/// <summary>A popup that holds the texts of an offline reward for its opener to fill.</summary>
public sealed class PetPopupScript : PopupObjectParent
{
    public required Label timeText;
    public required Label buffText;
    public required Label rewardText;
}
