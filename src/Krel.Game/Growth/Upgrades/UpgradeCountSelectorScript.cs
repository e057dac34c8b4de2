/*
 * Turns the index of the pressed button into a number of levels, kept in a static field, then has
 * the listed upgrade buttons recalculate their texts and raises Selected.
 */
namespace Krel.Game.Growth;

/// <summary>Chooses whether a purchase step buys 1, 10 or 100 levels.</summary>
public sealed class UpgradeCountSelectorScript : Component
{
    const float ShadeAlpha = 0.75f;

    public static int upgradeCount = 1;

    public required IReadOnlyList<Image> buttonShadows;
    public required IReadOnlyList<SceneObject> upgradeButtons;

    /// <summary>Raised with the index of the chosen count.</summary>
    public event Action<int>? Selected;

    public void SelectCount(int index)
    {
        foreach (var (i, shade) in buttonShadows.Index())
        {
            shade.Alpha = i == index ? 0 : ShadeAlpha;
        }

        // Indexes 0, 1 and 2 give 1, 10 and 100. Set it before the loop, whose buttons recalculate
        // for the new count.
        upgradeCount = (int)Math.Pow(10, index);
        foreach (var button in upgradeButtons)
        {
            button.Find<GoldUpgradeButton>()?.UpdateCalcText();
        }

        Selected?.Invoke(index);
    }

    protected override void OnCreate() => SelectCount(0);
}
