/*
 * Shows one pet and turns a held button into a batch of level-ups. PointerDown starts the hold,
 * each step of it runs CallUpgrade, and PointerUp ends it and sends the collected levels. Until
 * then the levels and their cost stay in the static upgradeCountStack and sumCost, while
 * playerData remains unchanged. These two are shared by all rows, so only one row may be held at a
 * time.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>One pet of the list. Holding its button buys level after level, and the release sends them as one request.</summary>
public sealed class PetListItemScript : ListItemParentScript
{
    /// <summary>The gold that hold steps have committed and the server has not charged yet.</summary>
    public static double sumCost;

    /// <summary>The levels that the current hold has bought and not sent yet.</summary>
    public static int upgradeCountStack;

    public required SceneObject lockedPanel;
    public required Label lockedLevelText;
    public required Label PetNameText;
    public required Label rewardText;
    public required Label rewardDeltaText;
    public required Label costText;
    public required Button upgradeButton;
    public required Image petImage;
    public float holdTimeSetting = 0.3f;
    public float holdTimeMultiplierSetting = 0.7f;

    PetListManagerScript parentList = null!;
    bool isHolding;

    /// <summary>
    /// Created at first use, so the two settings must have their values by then; later changes to
    /// them have no effect.
    /// </summary>
    HoldRepeater Hold => field ??= new HoldRepeater { FirstWait = holdTimeSetting, WaitFactor = holdTimeMultiplierSetting };

    /// <summary>
    /// The level as the player sees it: the server's level plus, on the held row only, the levels
    /// not sent yet. With level 5 and three pending steps it is 8.
    /// </summary>
    int Level => KrelClient.playerData.pets.ElementAtOrDefault(myId) + (isHolding ? upgradeCountStack : 0);

    /// <summary>
    /// PointerUp reads myId, so it has to run before the base class takes the new one. On a fresh
    /// row it returns early, before parentList is needed.
    /// </summary>
    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        // A held row that scrolls away settles with its old pet first.
        PointerUp();
        base.SetId(_myId, _listManager);
        parentList = (PetListManagerScript)_listManager;
        Object.Name = $"Pet{myId}";
        UpdateInfos();
    }

    public void UpdateInfos()
    {
        var level = Level;
        var isLocked = KrelClient.playerData.player_level < PetRules.OpensAt(myId);
        var share = PetRules.Share(myId, level);
        lockedPanel.SetActive(isLocked);
        lockedLevelText.Text = $"{PetRules.OpensAt(myId)}레벨 달성시 해금";
        petImage.Sprite = Assets.Sprite($"Pets/{myId}");
        PetNameText.Text = $"{Terms.Get($"pet_name_{myId}")} Lv.{level}";
        rewardText.Text = $"방치 보상 {share.Text()}%";
        // At the highest level there is no next share or price to work out, so the method ends
        // here.
        if (level >= PetRules.MaxLevel)
        {
            upgradeButton.Interactable = false;
            rewardDeltaText.Text = costText.Text = "MAX";
            return;
        }

        var price = PetRules.Price(myId, level);
        // The gain is cut, not rounded, to three decimals: 0.0129 shows as 0.012%.
        rewardDeltaText.Text = (Math.Floor((PetRules.Share(myId, level + 1) - share) * 1000) / 1000).Text() + "%";
        costText.Text = ToStringWithUnit.GetValueWithUnit2(price);
        upgradeButton.Interactable = !isLocked && price <= KrelClient.playerData.gold;
    }

    public void PointerDown()
    {
        if (upgradeButton.Interactable)
        {
            (isHolding, sumCost) = (true, 0);
            HoldRequest();
        }
    }

    /// <summary>
    /// Ends a hold from any side: release, scrolling away, disabling, too little gold or the
    /// highest level. A second call does nothing, because isHolding is already false, so the levels
    /// are sent once.
    /// </summary>
    public void PointerUp()
    {
        if (!isHolding)
        {
            return;
        }

        (isHolding, parentList.canRequest) = (false, true);
        Hold.Stop();
        if (upgradeCountStack != 0)
        {
            KrelClient.GetInstance.UpgradePet(myId, upgradeCountStack);
            upgradeCountStack = 0;
        }
    }

    public void HoldRequest() => Hold.Start(this, () =>
    {
        if (parentList.canRequest && isHolding)
        {
            CallUpgrade();
        }
    });

    public void CallUpgrade()
    {
        EffectSoundManager.instance.PlayBuffSound();
        // Level includes the pending steps, so each step is priced at the level it starts from.
        // With 100 gold, 60 committed and a price of 50, only 40 is left, so the hold ends and
        // sends what it has.
        var price = PetRules.Price(myId, Level);
        if (price > KrelClient.playerData.gold - sumCost)
        {
            PointerUp();
            return;
        }

        upgradeCountStack++;
        sumCost += price;
        JsonToObject.UpdateReflectionUI(true, "gold");
        JsonToObject.UpdateReflectionUI(true, $"pets.{myId}");
        UpdateInfos();
        Cheer();
        // Checked after the step is counted, so the hold stops exactly at the highest level and
        // does not buy beyond it.
        if (Level >= PetRules.MaxLevel)
        {
            PointerUp();
        }
    }

    protected override void OnDisable() => PointerUp();

    void Cheer()
    {
        // Fast steps overlap the 0.25 s shrink, so the running tween is stopped before the picture
        // is enlarged again.
        petImage.Object.StopTweens();
        petImage.Scaled(1.2f).Object.ScaleTo(1, 0.25f).InRealTime();
        parentList.levelUpEffect.Object.Position = petImage.Object.Position;
        // The first level of a hold gets a large burst, the following ones only two particles
        // each.
        parentList.levelUpEffect.Emit(upgradeCountStack == 1 ? 12 : 2);
    }
}
