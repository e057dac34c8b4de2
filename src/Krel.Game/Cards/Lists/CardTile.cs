namespace Krel.Game.Cards;

/// <summary>A card in short form, without its effect text: the face of the list cards and of a card dragged out of a slot.</summary>
public sealed class CardTile : ISceneNode
{
    public const float Width = 244;
    public const float Height = 304;

    const float FrameHeight = Width * 700 / 460;
    const float FootHeight = 49;

    public readonly Image cardImage = Kit.Picture((Sprite?)null, 164, 164).At(0, 36);
    public readonly Image cardBackgroundImage = Kit.Picture((Sprite?)null, Width, FrameHeight);
    public readonly Label cardTitle = Kit.Text("", Theme.TinySize).Outlined(2).Wide(Width - 36).At(0, -82);
    public readonly Label cardCountText = Kit.Text("", 28).Wide(Width - 60).At(0, -120);

    /// <summary>Covers a card of level 0.</summary>
    public readonly SceneObject shadow = Cover(0.6f).Named("Shadow");

    readonly Image frameFoot = Kit.Picture((Sprite?)null, Width, FrameHeight);
    readonly SceneObject face;

    public CardTile()
    {
        cardTitle.MinFontSize = 19;

        // The frame's top and its foot meet, leaving out the room for the effect text.
        face = Kit.Group(
            Kit.Group(cardBackgroundImage.Pinned(Align.Top)).Clipped().Across(Align.Top, Height - FootHeight + 2),
            Kit.Group(frameFoot.Pinned(Align.Bottom)).Clipped().Across(Align.Bottom, FootHeight),
            cardImage, cardTitle, cardCountText, shadow).Sized(Width, Height).Scaled(1 / CardListTab.CardScale);
        Object = Kit.Group(face).Sized(Width / CardListTab.CardScale, Height / CardListTab.CardScale);
    }

    /// <summary>It has the tile's size on screen at <see cref="CardListTab.CardScale"/>.</summary>
    public SceneObject Object { get; }

    public static Image Cover(float darkness, params IEnumerable<ISceneNode> children) =>
        Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(darkness), 22), children).Filling().Inactive();

    /// <summary>Lays marks over the face; they are measured in screen pixels.</summary>
    public void Decorate(params IEnumerable<ISceneNode> marks) => face.Add(marks);

    public void Show(int cardId)
    {
        cardBackgroundImage.Sprite = frameFoot.Sprite = CardLooks.Frame(cardId);
        cardImage.Sprite = CardLooks.Emblem(cardId);
        cardTitle.Text = CardLooks.Title(cardId);
        cardCountText.Text = CardLooks.Level(cardId);
        cardCountText.Color = Color.Lerp(CardLooks.RankColor(cardId), Color.White, 0.3f);
        shadow.SetActive(KrelClient.playerData.card_level[cardId] == 0);
    }

    public void SetFaded(bool faded) => face.Opacity = faded ? 0.4f : 1;
}
