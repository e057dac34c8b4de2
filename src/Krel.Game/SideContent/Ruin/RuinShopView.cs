/*
 * Builds the shop where ruin points are spent: a row of two exchanges into crystals, and below it
 * a row of tiles made from RuinRules.Wares. One RuinShopTab, attached to the page, handles the
 * clicks, and each buy button passes its own target or product id. Prices and amounts are read
 * from RuinRules, so the page follows a change there.
 */
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Builds the ruin shop's page.</summary>
static class RuinShopView
{
    public static SceneObject Build()
    {
        var shop = new RuinShopTab();
        return Kit.Page(
            Kit.Heading("ruin_shop_title",
                RuinPageView.PointBalance(), Kit.LinkButton("arrow_left", "ruin_shop_back", shop.BackToRuinTab).Named("BackToRuin")),
            Section("ruin_exchanges", "ruin_exchanges_note"),
            Kit.Row(Exchange(shop, RuinRules.SmallExchange, isPile: false), Exchange(shop, RuinRules.BigExchange, isPile: true)).High(380),
            Section("ruin_wares", "ruin_wares_note"),
            Kit.Row(RuinRules.Wares.Select(ware => Ware(shop, ware))).Spaced(12).Flexible()).With(shop);
    }

    static SceneObject Section(string title, string note) =>
        Kit.Row(Kit.Term(title, Theme.BodySize, Theme.Gold).Left().Flexible(), Kit.Term(note, 28, Theme.Dim).Snug()).Padded(8, 0).High(46);

    static SceneObject Exchange(RuinShopTab shop, RuinExchange exchange, bool isPile)
    {
        // The target has to be one that RuinShopTab accepts, "small" or "big", or the Buy button
        // below does nothing.
        var allowance = new DailyRuinpointExchangeSoldoutScript
        {
            target = exchange.Target,
            targetText = Kit.Text("", 28, Theme.Lime).Named("Allowance"),
            soldoutPanel = Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.72f), 28),
                    Kit.Box(Faces.Outlined(Theme.Ink, Theme.Red, 18, 6), Kit.Term("ruin_sold_out", Theme.LargeSize, Theme.Red).Filling())
                        .Sized(330, 92).Rotated(8).At(0, 84))
                .Named("SoldOut").Filling().Blocking(),
        };
        var crystals = Kit.Group(Kit.Rays(Theme.Mint.WithAlpha(0.4f), 250));
        // The pile's side crystals are added before the middle one, so they lie behind it. The
        // small exchange shows the middle crystal alone, at 124 instead of 146.
        if (isPile)
        {
            crystals.Add(Kit.Icon("crystal", 108).Rotated(26).At(-64, -18), Kit.Icon("crystal", 108).Rotated(-26).At(64, -18));
        }

        // The sold-out panel comes last so that it covers the rest of the tile, and it blocks
        // clicks on the Buy button beneath.
        return Kit.Column(
                crystals.Add(Kit.Icon("crystal", isPile ? 146 : 124)).Flexible(),
                Kit.Text(Terms.Format("ruin_exchange_crystals", Commas(exchange.Crystals)), 38),
                allowance.targetText,
                PriceButton(exchange.Points, () => shop.BuyDailyRuinpointExchange(exchange.Target)).Named("Buy"),
                allowance.soldoutPanel)
            .On(Faces.Gradient(Color.Hex(isPile ? "#54409A" : "#24608C"), Theme.Panel, 28)).Padded(24, 16).Spaced(6).Flexible()
            .Named($"Exchange_{exchange.Target}").With(allowance);
    }

    /// <summary>
    /// Two names are in play: Goods picks the icon and the title, while the product's id is what
    /// gets bought and names the button.
    /// </summary>
    static SceneObject Ware(RuinShopTab shop, RuinWare ware) => Kit.Column(
            Kit.Group(Kit.Glow(Theme.Cyan.WithAlpha(0.45f), 220), Kit.Icon(ware.Goods, 132)).Flexible(),
            Kit.Term($"goods_title_{ware.Goods}", 28),
            Kit.Text($"x{ware.Amount}", Theme.BodySize, Theme.Mint),
            PriceButton(ware.Points, () => shop.BuyItem(ware.Product.Id)).Named($"Buy_{ware.Product.Id}"))
        .On(Faces.Panel).Padded(12, 16).Spaced(6).Flexible();

    static Button PriceButton(int points, Action onClick) =>
        Kit.RaisedButton(Faces.Gold, onClick, Kit.Amount("ruin_point", Kit.Text(Commas(points), 34, Theme.Ink), 48)).High(96);

    /// <summary>
    /// The formatter takes text, so the number is converted first.
    /// </summary>
    static string Commas(int amount) => ToStringWithUnit.GetValueForIndicator(amount.Text());
}
