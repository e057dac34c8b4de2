/*
 * Assembles the card detail view in code and hands the finished parts to Card3DDisplayManager,
 * which does the showing and hiding. Build creates the main card, four set member cards and the
 * controls, then connects the buttons to the manager, since the handlers need it to exist. The
 * backdrop holds the controls and starts inactive, so switching it switches them too; the cards
 * hang beside it under their own camera. MainCard and MemberCard both wrap a CardFace with rank
 * glows, and CrystalWatcher passes crystal changes on to the price display.
 */
namespace Krel.Game.Cards;

/// <summary>Builds the card detail view: a backdrop, the 3D cards over it, and the controls over them. It suits any scene with cards.</summary>
static class CardDetailView
{
    /// <summary>
    /// Card3DDisplayManager has positions for sets of two to four, so a larger size needs a layout
    /// in ShowSetEffectCards too.
    /// </summary>
    const int SetSize = 4;
    /// <summary>
    /// The main card's layers are placed around this: glows at 8, ring at 9, face from 10, sparks
    /// at 12.
    /// </summary>
    const int MainCardOrder = 10;
    const float ButtonsY = -800;

    public static SceneObject Build()
    {
        var face = new CardFace(Layer.FrontCards);
        var upgrade = UpgradeButton(out var caption, out var upgradeIcon, out var dissolveIcon, out var goods, out var cost);
        // Initialisers run from top to bottom, and As hands a control on to later ones: setText
        // must come before setCardEffectPanel, and the holdings labels, alert, hint and badge
        // before thisCardCountPanel.
        var view = new Card3DDisplayManager
        {
            valueNames = ["card_level", "card_count"],
            targetCard = MainCard(face),
            cardBackgroundSprite = face.Frame,
            cardEffectSprite = face.Emblem,
            cardTitle = face.Title,
            levelText = face.Level,
            cardContext = face.Context,
            setCardObjects = [.. Enumerable.Range(0, SetSize).Select(_ => MemberCard())],
            setCardText = Kit.Text("", Theme.BodySize).Boxed().Named("SetText").Filling(14).As(out var setText),
            setCardEffectPanel = Kit.Box(Faces.Outlined(Color.Black, Theme.Line, 28, 3), setText).Sized(800, 200).At(0, -606).Blocking(),
            SetInfoButtonText = Kit.Text("", 34).As(out var setCaption),
            setCardInfoButton = Kit.RaisedButton(Faces.Plain, null, setCaption).Named("CardSet").Wide(280).At(-372, ButtonsY).As(out var set),
            basicExitButton = Kit.PlainButton("close").Named("CloseCard").Wide(280).At(372, ButtonsY).As(out var exit),
            cardInfoExitButton = Kit.IconButton("close", null).Pinned(Align.TopRight, -28, -60).Inactive().As(out var cornerExit),
            upgradeButton = upgrade,
            upgradeStringText = caption,
            upgradeButtonUpgradeImage = upgradeIcon,
            upgradeButtonDissolutionImage = dissolveIcon,
            cardPriceGoodsImage = goods,
            upgradeCostText = cost,
            crystalSprite = Kit.GoodsIcon("crystal"),
            buyLimitedButton = Kit.PrimaryButton("buy_limited_card").Named("BuyLimitedCard").Wide(420).As(out var buy),
            thisCardCountStringText = Kit.Text("", Theme.BodySize, Theme.Dim).Left().Flexible().As(out var holdingsCaption),
            thisCardCountImage = Kit.Picture((Sprite?)null, 68, 68).As(out var holdingsImage),
            thisCardCountText = Kit.Text("", Theme.LargeSize).Named("CardHoldings").Snug().As(out var holdings),
            upgradeAlertText = Kit.Text("", 32, Color.Hex("#FF7088")).Outlined().Named("UpgradeAlert").As(out var alert),
            limitedRankInfoText = Kit.Text("", 32, Theme.Mint).Outlined().Named("RankInfo").As(out var info),
            holdHint = Kit.Term("card_hold_hint", Theme.SmallSize, Theme.Dim).As(out var hint),
            maxLevelEffect = MaxLevelBadge().As(out var badge),
            thisCardCountPanel = Kit.Column(
                Kit.Row(holdingsCaption, holdingsImage, holdings).On(Faces.Pill).Padded(40, 0).Sized(696, 96).Blocking(),
                alert, info, hint, buy, badge).Spaced(14).Sized(1000, 330).At(0, -540),
            cardDirectionBackground = Backdrop().As(out var backdrop),
        };

        set.Clicked += view.SetCardButtonClicked;
        exit.Clicked += view.HideCard;
        cornerExit.Clicked += view.HideCard;
        buy.Clicked += view.BuyLimitedCard;
        // Uses press and release rather than Clicked, so that StartUpgrade and StopUpgrade bracket
        // the time the button is held.
        upgrade.With(new PointerEvents { Pressed = view.StartUpgrade, Released = view.StopUpgrade });

        // The holdings panel and the set panel overlap; the manager shows one and hides the other
        // when the mode changes.
        var controls = Kit.Group(
            Kit.Term("card_detail_title", Theme.TitleSize).Outlined().Wide(800).At(0, 850),
            view.thisCardCountPanel, view.setCardEffectPanel, set, upgrade, exit, cornerExit);
        // The controls carry a canvas of their own because the cards have to be drawn between them
        // and the backdrop that is their parent.
        backdrop.Tappable(view.PanelHideCard).Add(controls.Filling().With(new Canvas { Order = Orders.CardViewFront })).Inactive();

        var camera = new Camera { Layer = Layer.FrontCards, Order = Orders.CardViewCards }.OnNewObject().With(new CardViewCamera());
        // The backdrop and the cards start inactive, but the root, which carries both updaters,
        // does not, so they go on getting changes while the view is closed.
        return Kit.Group(
            Canvas.FullScreen("CardDetailCanvas", Orders.CardViewBack, backdrop),
            Kit.Group([camera, view.targetCard, .. view.setCardObjects]).OnLayer(Layer.FrontCards))
            .Named("CardDetail").With(view, new CrystalWatcher(view));
    }

    static Image Backdrop() => Kit.Box(Faces.Gradient(Theme.Base, Theme.Ink),
        Kit.Glow(Theme.Line.WithAlpha(0.7f), 1500).At(0, 200)).Named("CardBackdrop").Filling()
        .With(new Canvas { Order = Orders.CardViewBack, HidesLowerPasses = true });

    static SceneObject MainCard(CardFace face)
    {
        face.SetSortingOrder(MainCardOrder);
        face.Context.Wraps = false;
        var ring = Kit.Box(Faces.Outlined(Color.Clear, Theme.Gold, 44, 12)).Sized(CardFace.Width, CardFace.Height);
        ring.SortingOrder = MainCardOrder - 1;
        var sparks = new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/star"), Speed = (300, 700), Drag = 2, Radius = 120, Size = (20, 44), Lifetime = (0.4f, 0.7f),
            Spin = (-300, 300), Colors = [Theme.Gold, Color.White], RealTime = true, SortingOrder = MainCardOrder + 2,
        }.OnNewObject().At(0, 13.5f);
        // The tracks end in the resting look, with the card at scale 1, tint 0 and the ring clear.
        // Keep it so, because ShowCard jumps to the end of this clip to show a card at rest.
        var levelUp = new Clip(0.4f)
            .Scale(face.Object, (0, 1.06f), (0.3f, 1, Ease.OutQuad))
            .Scale(face.Level, (0, 1.4f), (0.3f, 1, Ease.OutBack))
            .Track(white => face.Frame.TintStrength = face.Emblem.TintStrength = white, (0, 0.35f), (0.25f, 0))
            .Scale(ring, (0, 1.06f), (0.4f, 1.3f, Ease.OutQuad))
            .Opacity(ring, (0, 1), (0.4f, 0))
            .Event(0, () => sparks.Emit(8));
        return Kit.Group(ring, face, sparks).WithRankGlows(MainCardOrder - 2).Named("DetailCard")
            .With(new Animator { RealTime = true }.State(Card3DDisplayManager.LevelUpState, levelUp)).Inactive();
    }

    static SceneObject MemberCard()
    {
        var face = new CardFace(Layer.FrontCards);
        face.Level.FontSize = face.Context.FontSize = Theme.BodySize;
        // At reach 0.75 the halo measures 750 by 975 instead of 1000 by 1300. The face's context
        // label shows the member's state here.
        return face.Object.WithRankGlows(order: -1, reach: 0.75f).Named("SetCard").Inactive().With(new SetCardDisplayScript
        {
            title = face.Title, levelText = face.Level, stateText = face.Context, cardImage = face.Emblem, cardBackgroundSprite = face.Frame,
        });
    }

    /// <summary>
    /// The caption, cost and goods picture start empty, so these parts are handed out for the
    /// manager to fill.
    /// </summary>
    static Button UpgradeButton(out Label caption, out Image upgradeIcon, out Image dissolveIcon, out Image goods, out Label cost) =>
        Kit.RaisedButton(Faces.Gold, null,
            Kit.Row(
                Kit.Icon("arrow_up", 52).As(out upgradeIcon),
                Kit.Icon("card_piece", 52).As(out dissolveIcon),
                Kit.Text("", 44, Theme.Ink).Snug().As(out caption)).Spaced(10).Fitted().High(62),
            Kit.Amount(Kit.Picture((Sprite?)null, 56, 56).As(out goods), Kit.Text("", 38, Theme.Ink).As(out cost)))
        .Named("UpgradeCard").Sized(420, 160).At(0, ButtonsY);

    // It belongs to the holdings panel, so that it leaves with the card in set mode, but sits on the card's top edge.
    static SceneObject MaxLevelBadge() => Kit.Row(Kit.Icon("crown", 64), Kit.Term("card_max_level", 38, Theme.Gold).Snug())
        .On(Faces.Outlined(Theme.Ink, Theme.Gold, 100, 5)).Padded(32, 0).Spaced(10).Fitted().High(84).Pinned(Align.Top, 0, 1146)
        .Named("MaxLevel").As(out var badge)
        .With(Animator.Looping(1.6f, clip => clip.Scale(badge, (0, 1), (0.8f, 1.06f), (1.6f, 1))));

    /// <summary>Keeps a limited card's price panel current without the level-up flourish.</summary>
    sealed class CrystalWatcher(Card3DDisplayManager view) : AutoUiUpdater("crystal")
    {
        /// <summary>
        /// Nothing here checks for an open view, so UpdatePriceInfos has to cope with a
        /// targetCardId of -1.
        /// </summary>
        public override void ReflectionUpdate(List<object> values) => view.UpdatePriceInfos();
    }
}
