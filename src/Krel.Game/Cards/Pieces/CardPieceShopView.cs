/*
 * Lays out a heading, a row for each pack in CardTable.Packs and the button that dissolves
 * everything. Pack creates the labels, bar, cover and convert button first, then hands them to a
 * CardPieceListItemScript that fills them on refresh. The buttons call one CardPieceShopTabScript,
 * which is attached to the page itself.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Builds the card piece tab.</summary>
static class CardPieceShopView
{
    public static SceneObject Build()
    {
        // One instance serves all packs, so the button handlers have to pass the pack along.
        var tab = new CardPieceShopTabScript();
        return Kit.Page(
            Kit.Heading("card_piece_title"),
            Kit.Column(CardTable.Packs.Select(pack => Pack(tab, pack))).Flexible(),
            Kit.Card(152,
                Kit.Icon("card_piece", 96),
                Kit.Lines(Kit.Term("card_piece_dissolve_hint", Theme.SmallSize, Theme.Dim).Left().Boxed().High(90)),
                Kit.PrimaryButton("card_piece_dissolve_all", tab.AllDissolution).Named("DissolveAll").Wide(290))).With(tab);
    }

    static SceneObject Pack(CardPieceShopTabScript tab, string pack)
    {
        var goods = CardPieceRules.GoodsOf(pack);
        // The amount on this button starts empty; the row's script writes the same balance here as
        // in the pieces label.
        var convert = Kit.RaisedButton(Faces.Primary, () => tab.ConvertCardPieceToCrystal(pack),
            Kit.Term("card_piece_convert", Theme.SmallSize, Theme.Ink),
            Kit.Amount(goods, Kit.Text("", Theme.BodySize, Theme.Ink).As(out var convertible))).Named("ConvertPieces").Sized(318, 128);
        // Placed in the row of draw buttons and filling it, the cover blocks them once shown. The
        // convert button sits inside the cover, so it can be reached only while the cover is
        // active.
        var complete = Kit.Row(Kit.Icon("crown", 88), Kit.Term("card_piece_complete", 34, Theme.Gold).Left().Boxed().High(100).Flexible(), convert)
            .On(Sprite.Solid).Filling(-2).Blocking().Named("PackComplete");
        complete.Get<Image>().Color = Theme.Panel;

        var art = Kit.Box(Faces.Well, Kit.Glow(Theme.Gold.WithAlpha(0.55f), 290), Kit.Picture("Gacha/pack_" + pack, 260, 260)).Sized(296, 316);
        var details = Kit.Lines(
            Kit.Row(
                Kit.Term("card_piece_draw_" + pack, Theme.LargeSize).Left().Flexible(),
                Kit.Balance(goods, Kit.Text().Named("Pieces").As(out var pieces), 220)).High(68),
            Kit.Row(
                Kit.Term("card_piece_collected", Theme.SmallSize, Theme.Dim).Left().Flexible(),
                Kit.Text("", 32, Theme.Gold).Snug().Named("Collected").As(out var ratio)).High(44),
            Kit.Bar(Theme.Gold, out var bar).High(32),
            Kit.Group().High(10),
            Kit.Row(DrawButton(goods, 1, () => tab.LegendGacha1(pack)), DrawButton(goods, 10, () => tab.LegendGacha10(pack)), complete).High(128));

        // The script's required members are the very objects laid out above; leaving one out does
        // not compile.
        return Kit.Card(0, art, details).Flexible().Named("Pieces_" + pack).With(new CardPieceListItemScript
        {
            target_pack = pack,
            pieceCountText = pieces,
            legendCardCollectRatioText = ratio,
            legendCardCollectBar = bar,
            pieceCountTextOnFullCollect = convertible,
            shadow = complete,
            fullCollectConvertButton = convert,
        });
    }

    static Button DrawButton(string goods, int count, Action draw)
    {
        var button = Kit.PriceButton(goods, out var price, draw, Kit.Term($"card_piece_draw_{count}", Theme.SmallSize));
        // The price is a plain multiple, so the button for 10 shows ten times LegendPrice. The
        // count here affects the caption, price and name, while the number drawn is decided by the
        // handler passed in.
        price.Text = ToStringWithUnit.GetValueForIndicator((count * CardPieceRules.LegendPrice).Text());
        return button.Named($"PieceGacha{count}").Flexible();
    }
}
