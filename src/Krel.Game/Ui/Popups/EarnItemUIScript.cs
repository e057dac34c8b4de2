namespace Krel.Game.Ui;

/// <summary>One earned goods: its icon and amount.</summary>
public sealed class EarnItemUIScript : Component
{
    /// <summary>Pictures to use in place of the goods' usual icons.</summary>
    public Dictionary<string, Sprite> itemImageDictionary = [];
    public required Image itemImage;
    public required Label valueText;
    public Label? nameText;

    public void SetItem(string itemKey, string value)
    {
        itemImage.Sprite = itemImageDictionary.GetValueOrDefault(itemKey) ?? Kit.GoodsIcon(itemKey);
        valueText.Text = value;
        nameText?.Text = Terms.Get(Terms.Has($"goods_title_{itemKey}") ? $"goods_title_{itemKey}" : "reward");
    }
}
