/*
 * Runs the popup that rerolls the abilities of the costume selected on CostumeTab. It keeps no
 * copy of the abilities: name, figure and slots come from CostumeTab.instance, so that page must
 * exist before the popup starts. PopupStart clears the locks and shows the price, a touch on a
 * lock changes abilityLockState and the price, and ReRoll sends that state to the server. The new
 * data comes back through ReflectionUpdate, which redraws the slots and raises Rolled for those
 * that were not locked.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Rerolls the abilities of the selected costume, apart from those that the player has locked.</summary>
public sealed class CostumeAbilityPopupScript() : PopupObjectAutoUiUpdater("costume_abilities")
{
    public required Label costumeNameText;
    public required AdvancedAnimator targetAnimator;
    public required Label priceText;
    public required Image priceImage;
    public required Sprite? crystalSprite;
    public required Sprite? rubySprite;
    public required Sprite[] abilityPanelImagesByRank;
    public required Image[] abilityPanels;
    public required Label[] abilityTexts;
    public required SceneObject[] abilityLockPanels;

    readonly bool[] abilityLockState = new bool[CostumeRules.SlotCount];
    /// <summary>
    /// True while base.PopupStart runs, so that a ReflectionUpdate made during the start draws the
    /// slots without raising Rolled for abilities that are not new.
    /// </summary>
    bool isStarting;

    /// <summary>A slot has got a new ability while the popup was open.</summary>
    public event Action<int>? Rolled;

    static CostumeTab Tab => CostumeTab.instance;

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the current locks.
    /// </summary>
    IEnumerable<int> UnlockedSlots => Enumerable.Range(0, CostumeRules.SlotCount).Where(slot => !abilityLockState[slot]);

    public static string GetEffectText(string id, float effectPercent) => BuffStringManager.GetBuffString(id, effectPercent);

    public override void PopupStart()
    {
        Array.Clear(abilityLockState);
        isStarting = true;
        base.PopupStart();
        isStarting = false;
        costumeNameText.Text = Tab.costumeNameText.Text;
        targetAnimator.SetResources(Tab.targetAnimator.animationResources);
        targetAnimator.imageSpeed = Tab.targetAnimator.imageSpeed;
        ShowPrice();
    }

    public override void ReflectionUpdate(List<object> values)
    {
        UpdateInfos();
        foreach (var slot in isStarting ? [] : UnlockedSlots)
        {
            Rolled?.Invoke(slot);
        }
    }

    public void UpdateInfos()
    {
        for (var index = 0; index < CostumeRules.SlotCount; index++)
        {
            var slot = Tab.Slot(index);
            abilityLockPanels[index].SetActive(abilityLockState[index]);
            UpdateRankData(index, CostumeRules.RankOf(slot));
            // An empty slot replaces the rank tag that UpdateRankData has just written, while an
            // ability is appended to it. UpdateRankData therefore has to come first.
            if (slot.Count == 0)
            {
                abilityTexts[index].Text = CostumeTab.EmptySlotText;
            }
            else if (CostumeRules.AbilityOf(slot) is var (buff, effect))
            {
                abilityTexts[index].Text += GetEffectText(buff, effect);
            }
        }

        Tab.UpdateSelectedCostumeData();
    }

    public void UpdateRankData(int index, int rank)
    {
        // A rank outside the array, or one without a sprite, falls back to the panel of rank 0.
        abilityPanels[index].Sprite = abilityPanelImagesByRank.ElementAtOrDefault(rank) ?? abilityPanelImagesByRank[0];
        abilityPanels[index].Color = rank == CostumeRules.MythRank ? new Color(1, 0, 0) : Color.White;
        abilityTexts[index].Text = $"[{CostumeRules.Ranks.ElementAtOrDefault(rank).Name}] ";
    }

    public void LockAbilitySlot(int slotIndex)
    {
        // The last unlocked slot cannot be locked.
        abilityLockState[slotIndex] = !abilityLockState[slotIndex] && UnlockedSlots.Count() > 1;
        abilityLockPanels[slotIndex].SetActive(abilityLockState[slotIndex]);
        ShowPrice();
    }

    public void ReRoll()
    {
        // Reading stops at the first unlocked slot that is empty, so filled slots behind it are
        // not looked at. Locked slots are left out because the reroll keeps them.
        var atStake = UnlockedSlots.Select(Tab.Slot).TakeWhile(slot => slot.Count > 0);
        if (atStake.Any(slot => slot.GetValueOrDefault(CostumeRules.RankKey) >= CostumeRules.LegendRank))
        {
            PopupManager.instance.PopupWithAutoCancel(
                InGameIndex.select_popup, ["ability_reroll_check_title", "ability_reroll_check_content"], true, SendReRoll);
        }
        else
        {
            SendReRoll();
        }
    }

    public void HidePopup() => CloseSelf();

    void SendReRoll() => KrelClient.GetInstance.ReRollAbility(Tab.selectedCostumeId, abilityLockState);

    void ShowPrice()
    {
        // The price depends on how many slots are locked: with two locked it is RerollPrices[2].
        // LockAbilitySlot keeps one slot open, so the index stays below SlotCount.
        var (goods, amount) = CostumeRules.RerollPrices[abilityLockState.Count(isLocked => isLocked)];
        priceText.Text = amount.Text();
        priceImage.Sprite = goods == CostumeRules.Ruby ? rubySprite : crystalSprite;
    }
}
