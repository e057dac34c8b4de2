/*
 * Lays out the free points and the reset button above one card for each entry of
 * StatPointRules.Stats. Each card has its own StatUpgradeButton, which fills the labels and sends
 * the request, so the tab script needs no knowledge of the cards.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Builds the stat point page.</summary>
static class StatTabView
{
    /// <summary>
    /// Row reads this by key, so a stat listed in StatPointRules.Stats without an icon here would
    /// throw while the page is being built.
    /// </summary>
    static readonly Dictionary<string, string> Icons = new()
    {
        [Buffs.DamageX] = "sword",
        [Buffs.CritMultiplierX] = "lightning",
        [Buffs.MultishotX] = "multishot",
        [Buffs.Money] = "gold",
        [Buffs.Exp] = "exp",
    };

    public static SceneObject Build()
    {
        // The reset button gets no handler here, as ResetStat belongs to the tab being created;
        // the layout below adds it.
        var tab = new StatTabScript
        {
            statPointText = Kit.Text("", 60, Theme.Gold).Named("FreePoints").Snug(),
            statResetButton = Kit.RaisedButton(Faces.Plain, null,
                Kit.Term("stat_reset", Theme.SmallSize),
                Kit.Amount("crystal", Kit.Text(ToStringWithUnit.GetValueForIndicator(StatPointRules.ResetPrice.Text())))).Named("ResetStats"),
        };
        return Kit.Page(
        [
            Kit.Heading("stat_title", Kit.LinkButton("help", "help", tab.ShowStatInformation).Named("Help")),
            Kit.Row(
                Kit.Group(Kit.Glow(Theme.Gold.WithAlpha(0.45f), 170), Kit.Icon("stat_point", 104)).Wide(112),
                Kit.Lines(
                    Kit.Row(Kit.Term("stat_free_points", Theme.LargeSize).Snug(), tab.statPointText).Packed(Align.Left).High(72),
                    Kit.Term("stat_points_note", Theme.SmallSize, Theme.Dim).Left()),
                tab.statResetButton.OnClick(tab.ResetStat).Sized(272, 116)).On(Faces.Well).Padded(22, 14).Spaced(24).High(148),
            .. StatPointRules.Stats.Select(stat => Row(stat.Key, stat.Multiplier)),
        ]).With(tab);
    }

    static SceneObject Row(string key, float multiplier)
    {
        var stat = new StatUpgradeButton
        {
            targetStatKey = key,
            targetStatTitleString = BuffStringManager.GetBuffEffectTypeString(key),
            buffMultiplier = multiplier,
            titleText = Kit.Text("").Left(),
            effectText = Kit.Text("", Theme.LargeSize, Theme.Mint).Snug(),
        };
        // The gain of a single point depends only on the multiplier, so this text is set once and
        // needs no updates.
        var gain = Kit.Text($"+{StatPointRules.Percent(multiplier, 1).Text()}%", Theme.SmallSize, Theme.Lime).Snug();
        // The script must exist before the button, whose handler is its UpgradeStat. It is then
        // attached to the button itself, because it looks for a Button on its own object.
        var button = Kit.PriceButton("stat_point", out var price, stat.UpgradeStat, Kit.Term("stat_spend", Theme.SmallSize));
        price.Text = "1";
        return Kit.Card(0,
            Kit.Tile(Kit.Icon(Icons[key], 84), 112),
            Kit.Lines(stat.titleText, Kit.Row(stat.effectText, gain).Packed(Align.Left).High(50)),
            button.Named("Spend").High(116).With(stat)).Named(key).Flexible();
    }
}
