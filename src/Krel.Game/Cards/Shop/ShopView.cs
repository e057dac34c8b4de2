/*
 * Composes the shop out of pack rows and a row of product tiles, and builds the rates dialog
 * separately. One ShopTabScript receives the clicks from the page's crystal draws, rates links and
 * products, while the gold draw has its own script per pack. Labels that change are created empty
 * or hidden here and handed to updater scripts, which fill them from the player data. The small
 * helpers at the end give the buttons and tiles their common shape.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Builds the shop page and its rates popup.</summary>
static class ShopView
{
    const float PackHeight = 286;
    /// <summary>
    /// Shared by the buy buttons and the "bought" mark, so that swapping one for the other keeps
    /// the tile's layout.
    /// </summary>
    const float BuyHeight = 84;

    public static SceneObject Page()
    {
        // Created before the rows because their handlers capture it; attached to the page at the
        // end.
        var shop = new ShopTabScript();
        return Kit.Page(
            Kit.Heading("shop_title", Kit.Term("shop_hint", Theme.SmallSize, Theme.Dim).Snug()),
            Kit.Column(CardTable.Packs.Select(pack => Pack(shop, pack))).Fitted(),
            Kit.Row(
                VideoTile(shop),
                BoosterTile(shop, ShopRules.SpeedBooster, "booster_speed", RunBoosts.Speed),
                BoosterTile(shop, ShopRules.ExpBooster, "booster_exp", RunBoosts.Exp),
                BoosterTile(shop, ShopRules.GoldBooster, "booster_gold", RunBoosts.Gold),
                RemoveAdsTile(shop)).Spaced(10).Flexible()).With(shop);
    }

    public static SceneObject RatesPopup()
    {
        // The script comes first because the dialog needs both its label and its HidePopup. The
        // label stays empty until PopupStart runs.
        var popup = new GachaPercentageInfoPopup { percentageText = Kit.Text().Wrapped().Named("RatesText") };
        var list = Kit.Scroll(Kit.Column(popup.percentageText).Padded(20, 24).Fitted());
        return Kit.Dialog("gacha_rates_title", popup.HidePopup,
            Kit.Box(Faces.Inset, list.Filling(0, 6, 0, 6)).High(1080),
            Kit.Note("gacha_rates_note")).Named("RatesPopup").Tagged(DataBinding.Tag).With(popup);
    }

    static SceneObject Pack(ShopTabScript shop, string pack)
    {
        // Magic has its own tint; any other pack gets the second one.
        var tint = pack == CardTable.Magic ? Color.Hex("#5B3AA0") : Color.Hex("#8A4F3C");
        // Built without a handler, because the handler belongs to a script that needs the price
        // label this very call creates. The script is attached next and its method hooked up last.
        var goldButton = DrawButton(Faces.Green, "gold", "shop_gold_draw", out var goldPrice, null).Named("GoldGacha");
        var goldDraw = goldButton.Object.Attach(new DailyGoldCardGachaButtonScript { targetDeck = pack, priceText = goldPrice });
        goldButton.OnClick(goldDraw.BuyDailyGoldGacha);

        // Building this column also yields the labels for the collected share, the prices and the
        // reset time, so it has to come before the ShopCardListItem that takes them.
        var controls = Kit.Column(
            Kit.Row(
                Kit.Term("card_pack_" + pack, Theme.LargeSize).Snug(),
                Kit.Term("shop_pack", Theme.LargeSize).Left().Flexible(),
                Kit.Term("shop_collected", Theme.SmallSize, Theme.Dim).Snug(),
                Kit.Text("", Theme.BodySize, Theme.Mint).Left().Wide(120).Named("Collected").As(out var collected),
                Kit.LinkButton("info", "shop_rates", () => shop.ShowGachaInfo(pack)).Named("Rates")).Spaced(10).High(Theme.SmallButtonHeight),
            Kit.Row(
                DrawButton(Faces.Gold, "crystal", "shop_draw_1", out var price1, () => shop.Gacha(pack)).Named("Gacha1"),
                DrawButton(Faces.Gold, "crystal", "shop_draw_11", out var price11, () => shop.Gacha11(pack)).Named("Gacha11"),
                DrawButton(Faces.Gold, "crystal", "shop_draw_110", out var price110, () => shop.Gacha110(pack)).Named("Gacha110"),
                goldButton).Spaced(8).High(126),
            Kit.Row(
                Kit.Term("shop_gold_limit", Theme.TinySize, Theme.Dim).Right().Flexible(),
                Kit.Icon("clock", 32),
                Kit.Text("", Theme.TinySize, Theme.Lime).Snug().Named("Refill").As(out var refill)).Spaced(10).High(36)).Spaced(8).Flexible();

        var picture = Kit.Picture("Gacha/pack_" + pack, 220, 220);
        // Swings the picture from -3 to 3 degrees and back in 3 seconds. The first and last angles
        // are equal, so the loop has no jump.
        picture.With(Animator.Looping(3, clip => clip.Angle(picture, (0, -3), (1.5f, 3), (3, -3))));
        // Starts hidden; ShopCardListItem switches it on when the pack's levels reach their
        // maximum. It fills the whole row, unlike the piece tab's cover, which fills just the
        // buttons.
        var complete = Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.9f), 28),
            Kit.Row(Kit.Icon("crown", 110), Kit.Term("shop_pack_complete", Theme.TitleSize, Theme.Gold).Outlined().Snug()).Fitted().High(110))
            .Named("Complete").Filling().Inactive();

        return Kit.Row(Kit.Group(Kit.Rays(Color.White.WithAlpha(0.35f), 250), picture).Wide(210), controls, complete)
            .On(Faces.Gradient(Color.Lerp(tint, Theme.Panel, 0.3f), Theme.Panel, 28)).Padded(16).High(PackHeight).Named("Pack_" + pack)
            .With(new ShopCardListItem
            {
                cardPackId = pack,
                fullCollectShadow = complete,
                cardCollectionRatioText = collected,
                refillTimeText = refill,
                gacha1PriceText = price1,
                gacha11PriceText = price11,
                gacha110PriceText = price110,
            });
    }

    /// <summary>
    /// The price starts empty: ShopCardListItem writes the crystal prices and
    /// DailyGoldCardGachaButtonScript the gold one. A null handler is allowed for a caller that
    /// adds its own later.
    /// </summary>
    static Button DrawButton(Sprite face, string goods, string caption, out Label price, Action? onClick) => Kit.RaisedButton(face, onClick,
        Kit.Term(caption, Theme.SmallSize, Theme.Ink),
        Kit.Amount(goods, Kit.Text("", Theme.SmallSize, Theme.Ink).Named("Price").As(out price), 38)).High(126).Flexible();

    /// <summary>
    /// The count of videos left comes from the script on the label, whereas the reward on the
    /// button is fixed when the page is built. The daily limit is checked on the click, in
    /// GetCrystalByWatchRewardAds.
    /// </summary>
    static SceneObject VideoTile(ShopTabScript shop) => Tile("video", "shop_video",
        Kit.Text("", Theme.TinySize, Theme.Lime).Named("VideosLeft").With(new RewardAdsButtonScript()),
        AmountButton(Faces.Primary, "crystal", $"+{ShopRules.CrystalsPerVideo}", shop.GetCrystalByWatchRewardAds).Named("WatchAds"))
        .With(new ShopCrystalRewardScript());

    /// <summary>
    /// The duration and factor are formatted into the text once, at building time; no updater is
    /// attached to refresh them.
    /// </summary>
    static SceneObject BoosterTile(ShopTabScript shop, Product booster, string icon, double factor) => Tile(icon, "product_" + booster.Id,
        Kit.Text(Terms.Format("shop_booster_effect", ShopRules.BoosterMinutes.Text(), factor.Text()), Theme.TinySize, Theme.Mint),
        BuyButton(shop, booster));

    /// <summary>
    /// Both the button and the mark go into the tile, and RemoveAdsButtonScript keeps exactly one
    /// of them active according to remove_ads. The mark starts inactive, so the button shows until
    /// the first refresh.
    /// </summary>
    static SceneObject RemoveAdsTile(ShopTabScript shop)
    {
        var button = BuyButton(shop, ShopRules.RemoveAds);
        var bought = Kit.Box(Faces.Inset, Kit.Term("shop_bought", Theme.SmallSize, Theme.Lime).Filling()).High(BuyHeight).Inactive();
        return Tile("no_ads", "product_remove_ads", Kit.Term("shop_remove_ads_effect", Theme.TinySize, Theme.Mint), button, bought)
            .With(new RemoveAdsButtonScript(button, bought));
    }

    /// <summary>
    /// The icon's group is flexible and takes the height that the name and the parts below leave
    /// over.
    /// </summary>
    static SceneObject Tile(string icon, string nameTerm, params IEnumerable<ISceneNode> below) =>
        Kit.Column([Kit.Group(Kit.Glow(Theme.Cyan.WithAlpha(0.45f), 180), Kit.Icon(icon, 108)).Flexible(), Kit.Term(nameTerm, 28), .. below])
            .On(Faces.Panel).Padded(8, 10).Spaced(4).Flexible();

    /// <summary>
    /// Currency, price and id come from the same Product, so the amount shown belongs to the item
    /// that the click asks to buy. BuyItem first checks with the client and then asks the player to
    /// confirm.
    /// </summary>
    static Button BuyButton(ShopTabScript shop, Product product) =>
        AmountButton(Faces.Gold, product.Currency, ToStringWithUnit.GetValueForIndicator(product.Price.Text()), () => shop.BuyItem(product.Id))
            .Named("Buy_" + product.Id);

    static Button AmountButton(Sprite face, string goods, string amount, Action onClick) =>
        Kit.RaisedButton(face, onClick, Kit.Amount(goods, Kit.Text(amount, Theme.SmallSize, Theme.Ink), 40)).High(BuyHeight);
}
