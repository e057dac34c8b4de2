/*
 * Builds card places and a footer that list pages can put on themselves. Cards lays out one page
 * of places through Card, which wraps a CardTile in a CardDeckCardDisplayScript together with its
 * marks, a canvas for dragging and the pointer events. Footer ties paging and the order toggle to
 * the CardListTab it is given, so that tab's label and toggle must exist before the call. Nothing
 * here keeps state.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>What the deck page and the collection page have in common: two rows of cards and the paging below them.</summary>
static class CardListView
{
    /// <summary>The middle of the footer, from the middle of the page.</summary>
    public const float FooterY = -478;

    /// <summary>
    /// Four tiles of 244 with three gaps of 16 between them: 4 * 260 - 16 = 1024. The last gap is
    /// taken off because no tile follows it.
    /// </summary>
    public const float Width = Columns * (CardTile.Width + Gap) - Gap;

    /// <summary>
    /// Place 5 falls in column 1 of row 1: x = (1 - 1.5) * 260 = -130 and y = 40 - 316 = -276. The
    /// row comes from a whole-number division.
    /// </summary>
    const int Columns = 4;
    const float Gap = 16;
    const float FirstRowY = 40;

    /// <summary>Placed from the middle of the page.</summary>
    public static SceneObject[] Cards(bool draggable) =>
    [
        .. Enumerable.Range(0, CardListTab.CardsPerPage).Select(place => Card(draggable).Named($"ListCard{place}")
            .At((place % Columns - (Columns - 1) / 2f) * (CardTile.Width + Gap), FirstRowY - place / Columns * (CardTile.Height + 12))),
    ];

    public static Toggle OrderToggle() => Kit.Checkbox("deck_owned_first").Named("OwnedFirst");

    public static SceneObject Footer(CardListTab tab, params IEnumerable<ISceneNode> atLeft)
    {
        // This adds a handler on each call, so a second footer for the same tab would change the
        // order twice per click.
        tab.ownSortToggle.Changed += _ => tab.ChangeOrderOption();
        return Kit.Group(
            Kit.Row(atLeft).Spaced(8).Fitted().High(72).Pinned(Align.Left),
            Paging.Controls(tab.pageText, tab.GoPreviousPage, tab.GoNextPage),
            tab.ownSortToggle.Pinned(Align.Right, -6)).Sized(Width, 72).At(0, FooterY);
    }

    /// <summary>Sparks that drift up over an area.</summary>
    public static ParticleSystem Sparkles(Color color, float rate, Vector2 area) => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/spark"), Rate = rate, Area = area, Colors = [color, Color.White], RealTime = true,
        Lifetime = (0.8f, 1.4f), Speed = (8, 26), Direction = 90, Size = (18, 36), EndScale = 0.4f, FadeIn = 0.3f,
    }.OnNewObject("Sparkles").Inactive();

    static SceneObject Card(bool draggable)
    {
        var card = new CardDeckCardDisplayScript
        {
            tile = new CardTile(),
            equippedShadow = CardTile.Cover(0.3f, Badge("deck_equipped", Theme.Cyan)).Named("Equipped"),
            levelUpRequiredPanel = CardTile.Cover(0, Badge("deck_level_up_required", Theme.Gold)).Named("LevelUpRequired"),
            alwaysInPlayBadge = Badge("deck_always_in_play", Theme.Lime),
            redDot = Kit.RedDot(),
            rankParticle =
            [
                .. Theme.Ranks.Index().Skip(CardRank.Rare)
                    .Select(rank => Sparkles(rank.Item, rank.Index * 1.5f - 1, new Vector2(190, 160)).At(0, 30).Object),
            ],
            lift = new Canvas { Order = Orders.DraggedCard, Enabled = false },
        };
        card.tile.Decorate([.. card.rankParticle, card.equippedShadow, card.alwaysInPlayBadge, card.levelUpRequiredPanel, card.redDot]);

        // A click works on both kinds of card; the drag handlers stay unset unless the list allows
        // dragging.
        var pointer = new PointerEvents { Clicked = card.TapCard };
        if (draggable)
        {
            (pointer.DragStarted, pointer.DragEnded) = (card.BeginDrag, card.EndDrag);
        }

        return card.tile.Object.With(card, card.lift, pointer);
    }

    static SceneObject Badge(string term, Color color) =>
        Kit.Row(Kit.Term(term, Theme.TinySize, Theme.Ink).Snug()).On(Faces.Outlined(color, Theme.Ink, 100, 3))
            .Padded(18, 0).Fitted().High(44).At(0, -36);
}
