/*
 * Lays out the bonus page: a card with figure, nickname and base damage, a scrolling two-column
 * list, and a note. The list starts empty; MyStatTabScript fills it by spawning rowTemplate under
 * listParent when the server's answer arrives.
 */
namespace Krel.Game.Growth;

/// <summary>Builds the page of the player's total bonuses.</summary>
static class MyStatTabView
{
    public static SceneObject Build()
    {
        // The row template puts StatItemsScript on the same object as the label, because the
        // script looks for its Label there when it writes a bonus.
        var tab = new MyStatTabScript
        {
            targetCostume = new AdvancedAnimator { spriteOrImage = false, imageSpeed = 12 }.OnNewObject().With(new Image()).Sized(300, 300),
            nicknameText = Kit.Text("", Theme.TitleSize).Verbatim().Left(),
            originDamageText = Kit.Text("", Theme.LargeSize, Theme.Gold).Named("BaseDamage").Snug(),
            rowTemplate = () => Kit.Text("", Theme.SmallSize).Named("Bonus").Left().With(new StatItemsScript()),
            listParent = Kit.Grid(2, 48).Spaced(4).Padded(8, 0).Fitted(),
        };
        return Kit.Page(
            Kit.Heading("my_stat_title", Social.RankingViews.Badge()),
            Kit.Card(250,
                Kit.Tile(Kit.Group(Kit.Glow(Theme.Cyan.WithAlpha(0.45f), 230), tab.targetCostume), 216).Wide(280),
                Kit.Lines(
                    tab.nicknameText,
                    Kit.Row(Kit.Icon("sword", 56), Kit.Term("my_stat_base_damage", Theme.BodySize, Theme.Dim).Snug(), tab.originDamageText)
                        .Packed(Align.Left).High(72))),
            Kit.Box(Faces.Outlined(Theme.Ink, Theme.Raised, 28, 3),
                Kit.Scroll(tab.listParent).Named("Bonuses").Filling(26, 14, 26, 14)).Flexible(),
            Kit.Term("my_stat_note", Theme.TinySize, Theme.Dim)).With(tab);
    }
}
