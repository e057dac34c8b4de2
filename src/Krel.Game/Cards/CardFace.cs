namespace Krel.Game.Cards;

/// <summary>The front of a card at its full size: frame, emblem, title, level and effect text. Scale the object to resize it.</summary>
public sealed class CardFace : ISceneNode
{
    public const float Width = 460;
    public const float Height = 700;

    /// <param name="layer">The layer that it will be shown on, whose units place the pieces.</param>
    public CardFace(Layer layer = Layer.Controls)
    {
        var pixel = 1 / layer.PixelsPerUnit();
        Context.MinFontSize = 18;
        Object = Kit.Group(
            Frame,
            Emblem.Scaled(1.2f).At(0, 135 * pixel),
            Title.Sized(380, 56).At(0, -92 * pixel),
            Level.Sized(380, 40).At(0, -154 * pixel),
            Context.Sized(388, 140).At(0, -246 * pixel)).Sized(Width, Height);
        SetSortingOrder(0);
    }

    public SceneObject Object { get; }

    public SpriteRenderer Frame { get; } = new SpriteRenderer().OnNewObject("Frame");

    public SpriteRenderer Emblem { get; } = new SpriteRenderer().OnNewObject("Emblem");

    public Label Title { get; } = Kit.Text("", 38).Outlined(3).Named("CardTitle").With(new SortingLayerOnTextMesh());

    public Label Level { get; } = Kit.Text("", Theme.SmallSize, Theme.Gold).Named("CardLevel").With(new SortingLayerOnTextMesh());

    public Label Context { get; } = Kit.Text("", Theme.SmallSize).Boxed().Named("CardContext").With(new SortingLayerOnTextMesh());

    /// <summary>Fills every piece with the player's copy of the card.</summary>
    public void Show(int cardId)
    {
        Frame.Sprite = CardLooks.Frame(cardId);
        Emblem.Sprite = CardLooks.Emblem(cardId);
        Title.Text = CardLooks.Title(cardId);
        Level.Text = CardLooks.Level(cardId);
        Context.Text = Card3DDisplayManager.DescribeCard(cardId);
    }

    /// <summary>On a card layer: the frame takes this order and the rest the next one.</summary>
    public void SetSortingOrder(int order)
    {
        Frame.SortingOrder = order;
        Emblem.SortingOrder = Title.SortingOrder = Level.SortingOrder = Context.SortingOrder = order + 1;
    }
}
