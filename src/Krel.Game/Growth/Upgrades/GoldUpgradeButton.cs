using Krel.Game.Battle;

namespace Krel.Game.Growth;

/// <summary>A hold-to-buy button of a stat. It raises the level on screen step by step and asks the server once, on release.</summary>
public abstract class GoldUpgradeButton : AutoUiUpdater
{
    public required string listName;
    public required string productId;
    public required Label costText;
    public required Label currentValueText;
    public required Label nameText;
    public required Label nextStatus;

    /// <summary>The scene object whose particles play at each step.</summary>
    public required string upgradeEffectName;

    /// <summary>Levels bought by this hold and not yet sent.</summary>
    public int upgradeCountStack;
    public bool isHolding;
    public float holdTimeSetting = 0.3f;
    public float holdTimeMultiplierSetting = 0.7f;
    public int myTargetLevel = -1;

    /// <summary>Raised for each block of levels that a hold buys.</summary>
    public event Action? Bought;

    protected static int Count => UpgradeCountSelectorScript.upgradeCount;

    protected Button Button => Object.Get<Button>();

    /// <summary>The gold that this kind of button has committed and the server has not yet charged.</summary>
    protected abstract double PendingCost { get; set; }

    /// <summary>The player data field that holds the stat's level.</summary>
    protected abstract string LevelField { get; }

    static PlayerData PlayerData => KrelClient.playerData;

    HoldRepeater Hold => field ??= new HoldRepeater { FirstWait = holdTimeSetting, WaitFactor = holdTimeMultiplierSetting };

    public abstract double GetUpgradeCost(int level, int count);

    public override void ReflectionUpdate(List<object> values)
    {
        myTargetLevel = (int)values[1];
        UpdateCalcText();
    }

    public void UpdateCalcText()
    {
        if (myTargetLevel == -1)
        {
            return;
        }

        var price = GetUpgradeCost(myTargetLevel, Count);
        Button.Interactable = PlayerData.gold >= price;
        (currentValueText.Text, nextStatus.Text) = DescribeEffect(myTargetLevel);
        nameText.Text = $"{listName} Lv.{myTargetLevel.Text()}";
        costText.Text = ToStringWithUnit.GetValueWithUnit2(price);
    }

    public void PointerDown()
    {
        if (Button.Interactable)
        {
            isHolding = true;
            PendingCost = 0;
            HoldRequest();
        }
    }

    public void PointerUp()
    {
        isHolding = false;
        Hold.Stop();
        if (upgradeCountStack != 0)
        {
            SendPurchase();
            upgradeCountStack = 0;
        }
    }

    public void HoldRequest() => Hold.Start(this, CallUpgrade);

    public void CallUpgrade()
    {
        if (Player.instance is { IsAlive: true, isDead: false })
        {
            Scenes.Find(upgradeEffectName)?.Get<ParticleSystem>().Play();
            EffectSoundManager.instance.PlayBuffSound();
        }

        var levelField = JsonToObject.FieldOf(PlayerData, LevelField)!;
        var level = (int)levelField.GetValue(PlayerData)!;
        var price = GetUpgradeCost(level, Count);
        if (!(price <= PlayerData.gold - PendingCost))
        {
            PointerUp();
            return;
        }

        upgradeCountStack += Count;
        PendingCost += price;
        levelField.SetValue(PlayerData, level + Count);
        JsonToObject.UpdateReflectionUI(true, nameof(PlayerData.gold));
        JsonToObject.UpdateReflectionUI(true, LevelField);
        Bought?.Invoke();
    }

    protected abstract (string Current, string Increase) DescribeEffect(int level);

    protected abstract void SendPurchase();

    protected override void OnCreate() => valueNames = [nameof(PlayerData.gold), LevelField];

    // A scene load can take the button away in the middle of a hold; what was previewed must still be bought.
    protected override void OnDisable() => PointerUp();
}
