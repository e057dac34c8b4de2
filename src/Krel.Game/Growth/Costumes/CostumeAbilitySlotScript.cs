namespace Krel.Game.Growth;

/// <summary>The lock button of one ability slot.</summary>
public sealed class CostumeAbilitySlotScript : Component
{
    public required CostumeAbilityPopupScript targetParent;
    public required int slotIndex;

    public void LockUnlockSlot() => targetParent.LockAbilitySlot(slotIndex);
}
