/*
 * Lays the drawn cards out in a scrolling grid and offers to draw again. GoGachaPhase4 prices the
 * offer, sizes and frames the grid, then starts FillGrid, which works through cardGachaQueue and
 * empties it at the end. The retry buttons go through RePull, which clears the old results and
 * then asks for a crystal or a piece draw, depending on PiecePack. isAlreadyInGachaDirection is
 * set when the grid starts and falls in ClearResults, so that a batch is laid out once.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

// The grid of results and the offer to draw again.
public sealed partial class CardGachaDirectionPanel
{
    public const string ResultCardPath = "Prefab/GachaCard";

    const int Columns = 4;
    const float ColumnPitch = 230;
    const float RowPitch = 370;

    public required SceneObject confirmButton;
    public required SceneObject resultScrollViewContent;
    public required ScrollView targetScroll;
    public required SceneObject regachaGroupObject;
    public required SceneObject retry;
    public required SceneObject retry11;
    public required SceneObject retry110;
    public required Sprite? crystalImage;
    public required Sprite? cardPieceImage;
    public required Image[] retryGachaCostImages;
    public required Label retryCostText;
    public required Label retry11CostText;
    public required Label retry110CostText;
    public required Label retry11CountText;
    public required Label retry110CountText;

    /// <summary>
    /// Cards on loan from the pool, listed as soon as they are taken so that a half-filled grid can
    /// be returned too.
    /// </summary>
    readonly Queue<SceneObject> cardObjects = [];
    Routine? gridRoutine;
    bool isAlreadyInGachaDirection;

    public void GoGachaPhase4()
    {
        PopupManager.instance.AddAutoCancel(EndGachaDirection);
        OfferRePulls();
        if (gachaPhase != Revealing)
        {
            return;
        }

        // Eleven cards give 2 * 370 + 470 = 1210: the third row stands at -950, with 260 left
        // below. This and FrameGrid read the queue's count, so they come before FillGrid empties
        // it.
        resultScrollViewContent.Height = cardGachaQueue.Count / Columns * RowPitch + 470;
        targetScroll.NormalizedPosition = 1;
        FrameGrid();
        ShowRankEffect(null);
        SetActive(false, cardGachaDirectionIndexText, openPanel, gachaNextPanel, skipButton, swipeObject);
        confirmButton.SetScale(1);
        animationManager.Play(ResultsState);
        if (!isAlreadyInGachaDirection)
        {
            isAlreadyInGachaDirection = true;
            gridRoutine = StartRoutine(FillGrid());
        }

        gachaPhase = NoReveal;
    }

    public void SetGachaCostImage(Sprite? targetSprite)
    {
        foreach (var image in retryGachaCostImages)
        {
            image.Sprite = targetSprite;
        }
    }

    /// <summary>
    /// The piece draws of 1, 10 and 100 are fixed in these three methods, while labels and prices
    /// use CardPieceRules.DrawCounts, so the two have to be changed together.
    /// </summary>
    public void Gacha() => RePull(KrelClient.GetInstance.ReGacha, pieceDraws: 1);

    public void Gacha11() => RePull(KrelClient.GetInstance.ReGacha11, pieceDraws: 10);

    public void Gacha110() => RePull(KrelClient.GetInstance.ReGacha110, pieceDraws: 100);

    /// <summary>
    /// Unlike EndGachaDirection, leaves the panel visible and the piece mark set, because RePull
    /// reads PiecePack straight afterwards.
    /// </summary>
    public void ClearForReGacha()
    {
        RestoreSound();
        ClearResults();
        ClearDecorations();

        // After a refused piece draw these would still show pieces, and charge crystals.
        regachaGroupObject.SetActive(false);
    }

    public void ClearCardObjects()
    {
        while (cardObjects.TryDequeue(out var card))
        {
            ResourceObjectPooler.instance.ReturnThePrefab(card);
        }
    }

    /// <summary>
    /// Index 5 is column 1, row 1, and lands at (-125, -580).
    /// </summary>
    static Vector3 PlaceInGrid(int index) => new(index % Columns * ColumnPitch - 355, -(index / Columns) * RowPitch - 210, 0);

    void RePull(Action forCrystals, int pieceDraws)
    {
        ClearForReGacha();
        if (PiecePack == "")
        {
            // OfferRePulls resets this mark, so it is set anew for the next results to carry an
            // offer.
            ShopTabScript.gachaFromShop = true;
            forCrystals();
        }
        else
        {
            KrelClient.GetInstance.CardPieceGacha("legend", PiecePack, pieceDraws);
        }
    }

    void ClearResults()
    {
        // Comes first, because an old FillGrid would otherwise wake up to a refilled queue and lay
        // out the next batch's cards.
        gridRoutine?.Stop();
        ClearCardObjects();
        cardGachaQueue.Clear();
        isAlreadyInGachaDirection = false;
    }

    // A refused draw leaves its mark set. The piece mark goes first, because it decides what a re-pull charges.
    void OfferRePulls()
    {
        var forPieces = PiecePack != "";
        var forCrystals = !forPieces && ShopTabScript.gachaFromShop && !DailyGoldCardGachaButtonScript.gachaFromDailyGoldCard;
        // Used up once read, so that a later batch from another source gets no crystal offer.
        ShopTabScript.gachaFromShop = DailyGoldCardGachaButtonScript.gachaFromDailyGoldCard = false;
        SetActive(forPieces || forCrystals, regachaGroupObject, retry, retry11, retry110);

        if (forCrystals)
        {
            Offer(crystalImage, [1, 11, 110], cards => ShopCardListItem.PriceText(ShopTabScript.gachaTargetDeck, cards),
                cards => KrelClient.playerData.crystal >= GachaRules.Prices[cards]);
        }
        else if (forPieces)
        {
            var icon = PiecePack == CardTable.Basic ? cardPieceImage : Kit.GoodsIcon(CardPieceRules.GoodsOf(PiecePack));
            Offer(icon, CardPieceRules.DrawCounts, cards => (cards * CardPieceRules.LegendPrice).Text(),
                cards => CardPieceShopTabScript.PiecesOf(PiecePack) >= cards * CardPieceRules.LegendPrice);
        }
    }

    void Offer(Sprite? currency, IReadOnlyList<int> sizes, Func<int, string> price, Func<int, bool> isAffordable)
    {
        SetGachaCostImage(currency);
        (retry11CountText.Text, retry110CountText.Text) = ($"{sizes[1]}회", $"{sizes[2]}회");
        foreach (var (cards, button, cost) in sizes.Zip([retry, retry11, retry110], [retryCostText, retry11CostText, retry110CostText]))
        {
            cost.Text = price(cards);
            button.Get<Button>().Interactable = isAffordable(cards);
        }
    }

    /// <summary>A lone card would be lost in the grid's corner, so the view closes in on it.</summary>
    void FrameGrid()
    {
        const float zoom = 2.4f;
        var (view, isLone) = (targetScroll.Object, cardGachaQueue.Count == 1);
        // The offset of card 0 from the view's middle, with the content scrolled to the top.
        // Moving the scaled view by -2.4 times this brings the card to the middle; other batches
        // reset scale and position, since the panel is reused.
        var firstCard = PlaceInGrid(0) + new Vector3(0, view.Height / 2, 0);
        view.SetScale(isLone ? zoom : 1);
        view.LocalPosition = isLone ? -firstCard * zoom : Vector3.Zero;
    }

    IEnumerator<Wait> FillGrid()
    {
        var screenDistance = Math.Max(Screen.Width, Screen.Height) + 500;
        // Aims to deal the cards within about a second: 11 cards wait 0.09 s each and 110 about
        // 0.009 s. A wait shorter than a physics step becomes one frame.
        var delay = Math.Min(0.1f, 1f / cardGachaQueue.Count);
        for (var i = 0; i < cardGachaQueue.Count; i++)
        {
            var card = ResourceObjectPooler.instance.Instantiate(ResultCardPath)!;
            cardObjects.Enqueue(card);
            card.SetParent(resultScrollViewContent);
            card.Get<GachaEffectCardScript>().InitCard(cardGachaQueue[i]);
            card.SetScale(1);

            // Eleven directions make a full circle, so card 11 comes from the same side as card 0.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 11);
            card.LocalPosition = new Vector3(cos, sin, 0) * screenDistance;
            card.StopTweens();
            card.MoveTo(PlaceInGrid(i), 1).Eased(Ease.OutQuart).InRealTime();
            yield return delay >= Time.PhysicsStep ? Wait.RealSeconds(delay) : Wait.Frame;
        }

        cardGachaQueue.Clear();
    }
}
