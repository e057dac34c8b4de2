namespace Krel.Game.Battle;

/// <summary>One reward on the end-of-run panel.</summary>
public sealed class JourneyEndScreenItemScript : Component
{
    public const string Path = "Prefab/Datalistitem";

    /// <summary>The first also stands for every key that <see cref="goodsNames"/> lacks.</summary>
    public required List<Sprite?> goodsSprites;
    public required List<string> goodsNames;
    public required Image goodsImage;
    public required Label countText;

    public void InitItem(string key, double value)
    {
        goodsImage.Sprite = goodsSprites[Math.Max(0, goodsNames.IndexOf(key))];
        countText.Text = ToStringWithUnit.GetValueWithUnit2(value);
    }
}
