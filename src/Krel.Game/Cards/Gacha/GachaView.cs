/*
 * Builds the gacha panel in one pass: the stage, the controls of the draw, the results page and
 * the balances, stacked on a full-screen canvas. The parts are handed to a
 * CardGachaDirectionPanel, which receives the taps and fills the texts, while the animator from
 * GachaStage switches between the draw's controls and the results. Groups are created empty first,
 * because the animator needs references to them, and get their children when the canvas is put
 * together.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Builds the full-screen panel that presents drawn cards.</summary>
static class GachaView
{
    // Clear of the tutorial's bubble in the upper half, which speaks of the card on a new player's first draw: the count above
    // the card, and the results' title above the bubble.
    const float RevealCounterY = 490;
    const float ResultsTitleY = 852;

    public static SceneObject Build()
    {
        // Registers the factory under the path that the panel defines, so result cards can be made
        // by that path later.
        Templates.Register(CardGachaDirectionPanel.ResultCardPath, ResultCard);

        var stage = new GachaStage();
        var grid = Kit.Scroll(Kit.Group()).Sized(1000, 1240);
        // The stage's clips show and hide drawControls and results, so both start inactive. The
        // hint starts inactive too, but the clips change only its opacity; the panel holds it as
        // swipeObject.
        var (hint, drawControls, results) = (Hint(), Kit.Group().Filling().Inactive(), Kit.Group().Filling().Inactive());
        var (one, eleven, hundredTen) = (RePull.Build("Retry1"), RePull.Build("Retry11"), RePull.Build("Retry110"));
        // The order of the arrays matters: gachaEffect follows the ranks, gachaPercentageText
        // follows GachaRules.RankRates, and retryGachaCostImages runs from 1 to 11 to 110 draws.
        var panel = new CardGachaDirectionPanel
        {
            gachaEffect = stage.RankEffects,
            animationManager = stage.Animate(hint, drawControls, results),
            openPanel = Kit.Group().Named("OpenChest").Filling(),
            gachaNextPanel = Kit.Group(Kit.Term("gacha_next_hint").Outlined().Wide(900).At(0, -520)).Named("NextCard").Filling(),
            gachaDirectionCard = stage.Card,
            skipButton = Kit.PlainButton("gacha_skip").Named("SkipGacha").Wide(340).At(0, -830).As(out var skip),
            confirmButton = Kit.PrimaryButton("confirm").Named("CloseGacha").Wide(420).At(0, -830).As(out var confirm),
            resultScrollViewContent = grid.Content,
            targetScroll = grid,
            swipeObject = hint,
            regachaGroupObject = Kit.Column(
                Kit.Term("gacha_again", Theme.SmallSize, Theme.Dim).Outlined(),
                Kit.Row(one.Button, eleven.Button, hundredTen.Button).Spaced(24).High(132)).Spaced(6).Sized(940, 180).At(0, -640),
            retry = one.Button,
            retry11 = eleven.Button,
            retry110 = hundredTen.Button,
            cardGachaDirectionIndexText = Kit.Text("", 60).Outlined(6).Named("RevealCounter").Wide(600).At(0, RevealCounterY),
            crystalIndicator = Balance("crystal", new CrystalAutoUiScript()),
            cardPieceIndicator = Balance("card_piece", new CardPieceAutoUiScript()),
            cardPieceMagicIndicator = Balance("card_piece_magic", new CardPieceAutoUiScript()),
            crystalImage = Kit.GoodsIcon("crystal"),
            cardPieceImage = Kit.GoodsIcon("card_piece"),
            retryGachaCostImages = [one.Currency, eleven.Currency, hundredTen.Currency],
            retryCostText = one.Cost,
            retry11CostText = eleven.Cost,
            retry110CostText = hundredTen.Cost,
            retry11CountText = eleven.Count,
            retry110CountText = hundredTen.Count,
            decorationDiamondObject = Diamond,
            decorationParentObject = Kit.Group(),
            gachaPercentageText = [.. GachaRules.RankRates.Select(_ => Kit.Text("", Theme.SmallSize).Snug())],
        };
        // The handlers are methods of the panel itself, so they can be attached only once it
        // exists. The out variables above keep the buttons at hand for this.
        skip.OnClick(panel.SkipDirection);
        confirm.OnClick(panel.EndGachaDirection);
        one.Button.OnClick(panel.Gacha);
        eleven.Button.OnClick(panel.Gacha11);
        hundredTen.Button.OnClick(panel.Gacha110);

        // Children are listed from back to front: backdrop, diamonds, actors, draw controls,
        // results, balances. Inside drawControls the two tappable panels fill the area, so the
        // skip button has to come after them to lie on top and receive its own taps.
        var canvas = Canvas.FullScreen("GachaPanel", Orders.Gacha,
            Kit.Picture("Gacha/backdrop", Screen.Width, Screen.Height).Blocking(),
            panel.decorationParentObject,
            stage.Actors,
            drawControls.Add(
                hint,
                Kit.Row(panel.gachaPercentageText.Select(Rate)).Spaced(12).Sized(960, 64).At(0, -690),
                panel.cardGachaDirectionIndexText,
                panel.openPanel.Tappable(panel.GoGachaPhase2),
                panel.gachaNextPanel.Tappable(panel.ShowNextCard),
                skip),
            results.Add(
                Kit.Box(Faces.Outlined(Theme.Ink.WithAlpha(0.55f), Theme.Line, 40, 4), Kit.Group(grid).At(10, 0)).Sized(1000, 1256).At(0, 100),
                Kit.Term("gacha_results", 68, Theme.Gold).Outlined(7).Named("GachaResultsTitle").Wide(600).At(0, ResultsTitleY),
                panel.regachaGroupObject,
                confirm),
            panel.crystalIndicator,
            panel.cardPieceIndicator,
            panel.cardPieceMagicIndicator);
        canvas.HidesLowerPasses = true;
        // The panel starts at scale 0, which keeps it out of sight although it is not inactive.
        // The animator sits on the canvas beside the panel, not on the actors, which its own clips
        // hide.
        return canvas.Scaled(0).With(panel, panel.animationManager);
    }

    /// <summary>
    /// The balances are pinned to the same corner and would overlap, so each starts inactive and
    /// one at a time can be shown.
    /// </summary>
    static SceneObject Balance(string goods, AutoUiUpdater binding) =>
        Kit.Balance(goods, Kit.Text().With(binding), 290).Named("Balance_" + goods).Pinned(Align.TopRight, -36, -36).Inactive();

    /// <summary>
    /// Select passes the position of the label as the second argument, and that position is used as
    /// the rank. The labels must therefore stay in rank order, or a rate would stand beside another
    /// rank's name and colour.
    /// </summary>
    static SceneObject Rate(Label rate, int rank) =>
        Kit.Row(Kit.Text(GachaPercentageInfoPopup.GetRankText(rank), Theme.SmallSize, Theme.Ranks[rank]).Snug(), rate)
            .On(Faces.Pill).Packed(Align.Center).Flexible();

    static SceneObject Hint()
    {
        // The hand glides up from -330 to -110 and has faded out by 1.15, so its jump back to the
        // start of the 1.2 second loop is not seen.
        var hand = Kit.Icon("hand", 150).At(200, -300);
        return Kit.Group(Kit.Term("gacha_open_hint", 56).Outlined(6).Wide(1000).At(0, 520), hand).Inactive()
            .With(Animator.Looping(1.2f, clip => clip
                .Y(hand, (0.1f, -330), (0.8f, -110))
                .Opacity(hand, (0, 0), (0.15f, 1), (0.85f, 1), (1.15f, 0))));
    }

    /// <summary>
    /// The panel gets this method as its factory, not a finished object. A new diamond stays still
    /// until its script's Init gives it a speed and a panel to return to.
    /// </summary>
    static SceneObject Diamond() =>
        Kit.Picture("Effects/diamond", 36, 36).Colored(Theme.Mint.WithAlpha(0.3f)).With(new GachaDecorationDiamondScript());

    static SceneObject ResultCard()
    {
        // The sprites and texts stay empty until InitCard fills them. The halo is added first
        // below, so it glows from behind the card and spreads past its 218 by 332 frame.
        var card = new GachaEffectCardScript
        {
            halo = Kit.Glow(Color.White, 560),
            backgroundImage = Kit.Picture((Sprite?)null, 218, 332),
            effectImage = Kit.Picture((Sprite?)null, 146, 146).At(0, 64),
            stars = Kit.Text("", Theme.TinySize).Wide(190).At(0, -44),
            titleText = Kit.Text("", 28).Boxed().Sized(184, 84).At(0, -107),
        };
        return Kit.Group(card.halo, card.backgroundImage, card.effectImage, card.stars, card.titleText).Sized(218, 332).With(card);
    }

    /// <summary>A button that draws again, and the pieces of it that the panel fills.</summary>
    sealed record RePull(Button Button, Label Count, Image Currency, Label Cost)
    {
        public static RePull Build(string name)
        {
            // The count reads one draw by default. Build's caller gives the panel the count labels
            // of the 11 and 110 buttons only, so the single draw keeps this text.
            var (count, currency, cost) = (Kit.Text("1회", Theme.BodySize, Theme.Ink), Kit.Icon("crystal", 46), Kit.Text("", 34, Theme.Ink));
            var button = Kit.RaisedButton(Faces.Gold, null, count, Kit.Amount(currency, cost)).High(132).Flexible().Named(name);
            return new(button, count, currency, cost);
        }
    }
}
