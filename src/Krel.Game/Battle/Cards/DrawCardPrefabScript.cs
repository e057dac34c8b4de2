using Krel.Game.Cards;

namespace Krel.Game.Battle;

/// <summary>
/// A pooled card that flies in over the stage, fans out to its slot's place and flies away again. It is drawn as one picture
/// of its face, which the pieces of the face are drawn into.
/// </summary>
public sealed class DrawCardPrefabScript(CardFace face, Flattened picture) : Component
{
    public const string TemplatePath = "Prefab/DrawEffectCardPrefab";

    const float Depth = 200;
    const float DegreesPerSlot = 18;
    const float ExitSeconds = 0.5f;

    public readonly SpriteRenderer cardBackgroundSprite = face.Frame;
    public readonly SpriteRenderer cardEffectSprite = face.Emblem;
    public readonly Label cardTitle = face.Title;
    public readonly Label cardContext = face.Context;
    public readonly Label levelText = face.Level;
    public int mySlotIndex = -1;

    /// <summary>The drawing order of the card's frame; a card of a higher order lies over it.</summary>
    public int Order { get; private set; }

    /// <summary>
    /// Whether the card is left undrawn, as one above it lies exactly over it. The deck flies in at once, its cards one on
    /// another until they fan out, and drawing the hidden ones turned and scaled took a quarter of those frames. Its picture
    /// is held back rather than switched off, and kept made meanwhile, a card or two a frame, so that the deck's pictures are
    /// ready when it fans out instead of all made in that frame.
    /// </summary>
    public bool IsCovered
    {
        get => picture.IsHeldBack;
        set => picture.IsHeldBack = value;
    }

    /// <summary>
    /// Whether this card hides the other wholly: above it, in the same place, turn and size, with the same frame, whose
    /// outline is the same, so that no pixel of the other shows around or through it.
    /// </summary>
    public bool Covers(DrawCardPrefabScript other) =>
        Order > other.Order && cardBackgroundSprite.Sprite == other.cardBackgroundSprite.Sprite && Object.LocalPosition == other.Object.LocalPosition
        && Object.LocalRotation == other.Object.LocalRotation && Object.LocalScale == other.Object.LocalScale;

    public void InitCard(int cardId)
    {
        mySlotIndex = KrelClient.playerData.card_deck.IndexOf(cardId);
        Show(cardId, InGameCardManager.instance.cardLayerOrder);
        Place(new Vector3(-30, 56, Depth), scale: 0, new Vector3(0, -30, 30));
        Object.RotateTo(Vector3.Zero, 1).Eased(Ease.OutQuart).Then(TestUnFoldAnimation);
        Object.MoveTo(new Vector3(0, 70, Depth), 1).Eased(Ease.OutQuart);
        Object.ScaleTo(0.75f, 0.75f).Eased(Ease.OutQuart);
    }

    public void InitLimitedCard(int cardId)
    {
        Show(cardId, InGameCardManager.instance.limitedCardLayer);
        Place(new Vector3(0, 45, Depth), scale: 0.6f, new Vector3(-30, 0, 0));
        Object.RotateTo(Vector3.Zero, 1).Eased(Ease.OutQuart).Then(OnCompleteFirstMove);
        Object.MoveTo(new Vector3(10, 80, Depth), 1).Eased(Ease.OutQuart);
        Object.ScaleTo(1, 1).Eased(Ease.OutQuart);
    }

    /// <summary>Fans out like a hand of cards, slot 0 at the right end.</summary>
    public void TestUnFoldAnimation()
    {
        var angle = DegreesPerSlot * mySlotIndex;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        Object.MoveTo(new Vector3(25 * cos, 10 * sin + 70, Depth), 1).Eased(Ease.OutQuart);
        Object.RotateTo(new Vector3(0, 0, angle - 90), 1).Eased(Ease.OutQuart).Then(OnCompleteFirstMove);
    }

    public void OnCompleteFirstMove()
    {
        Object.RotateTo(new Vector3(0, 30, -30), ExitSeconds).Eased(Ease.InQuart);
        Object.MoveTo(new Vector3(-40, 56, Depth), ExitSeconds).Eased(Ease.InQuart).Then(OnCompleteSecondMove);
        Object.ScaleTo(0, ExitSeconds).Eased(Ease.InQuart);
    }

    public void OnCompleteSecondMove() => ResourceObjectPooler.instance.ReturnThePrefab(Object);

    void Show(int cardId, int order)
    {
        face.Show(cardId);
        face.SetSortingOrder(order);
        picture.SortingOrder = order;
        (Order, IsCovered) = (order, false);
    }

    void Place(Vector3 position, float scale, Vector3 rotation)
    {
        Object.StopTweens();
        (Object.LocalPosition, Object.LocalScale, Object.LocalRotation) = (position, new Vector3(scale, scale, 1), rotation);
    }
}
