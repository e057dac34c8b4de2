using Krel.Game.Cards;
using Krel.Rules;

namespace Krel.Game.Battle;

/// <summary>What the cards add to a stage, the main one or the ruin: their two managers and the layer that they fly on.</summary>
static class RunCardsView
{
    // Small enough for the hand of cards to leave the hero and the monsters in view.
    const float FlyingCardScale = 0.62f;

    public static SceneObject Build()
    {
        Templates.Register(DrawCardPrefabScript.TemplatePath, FlyingCard);
        return new SceneObject("RunCards",
                new SceneObject(InGameCardManager.CardViewName, new SceneObject("FlyingCards")).OnLayer(Layer.Cards)
                    .With(new Camera { Layer = Layer.Cards, Order = Orders.FlyingCards }))
            .With(new InGameCardManager(), new SkillManager { skillEffectTemplates = EffectTemplates() });
    }

    static Template?[] EffectTemplates() =>
        [.. CardTable.Cards.Select(card => SkillEffectsView.For(card.Id) ?? BuffAurasView.For(card.Id))];

    static SceneObject FlyingCard()
    {
        var face = new CardFace(Layer.Cards);

        // A flying card turns and scales in every frame of its flight, as one picture of its frame, emblem and texts. The texts
        // are drawn into that picture as glyphs, which spares each a picture of its own at every size that the card passes.
        var picture = new Flattened { Size = new Vector2(CardFace.Width, CardFace.Height) * FlyingCardScale };
        return Kit.Group(face.Scaled(FlyingCardScale)).OnLayer(Layer.Cards).With(picture, new DrawCardPrefabScript(face, picture));
    }
}
