/*
 * Builds the chest, card, lights and flash of a draw once, and describes their motion as clips for
 * the states of the animator that Animate returns. The entrance drops the closed chest, the
 * opening swaps it for the open one, and the reveal hides it and turns the card over; the results
 * state hides the whole Actors group. Two clips call back to the panel through ChestScript: the
 * end of the opening starts phase 3, and the strike of the reveal plays the rank's sound. The
 * clips share their objects, so each one sets the visibility and position it depends on.
 */
namespace Krel.Game.Cards;

/// <summary>The actors of a draw, which are the chest, the big card and the rank lights, and the four states that move them.</summary>
sealed class GachaStage
{
    const float ChestY = -40;
    const float ChestScale = 1.3f;

    // Below the upper half's tutorial bubble, which would hide the card's top on a new player's first draw.
    const float CardY = 0;
    const float CardScale = 1.26f;

    /// <summary>
    /// Later children draw over earlier ones. Here the lid lies over the base, while in openChest
    /// the raised lid stands behind the base and the fountain sprays in front.
    /// </summary>
    readonly SceneObject closedChest = Kit.Group(ChestPiece("base"), ChestPiece("lid"));
    readonly SceneObject openChest = Kit.Group(ChestPiece("lid_open"), ChestPiece("base"), Fountain());
    readonly SceneObject burst = Kit.Group(Kit.Glow(Theme.Gold, 1700), Kit.Rays(Color.White, 1500));
    readonly SceneObject dust = Dust();
    readonly SceneObject cardBack = Kit.Picture("Gacha/card_back", CardFace.Width, CardFace.Height);
    /// <summary>
    /// Covers the whole screen and comes last in Actors, so its white lies over both chest and
    /// card.
    /// </summary>
    readonly SceneObject flash = Kit.Solid(Color.White).Sized(Screen.Width, Screen.Height);
    readonly CardFace face = new();
    readonly ChestScript events = new();
    readonly SceneObject chest;
    readonly SceneObject lights;

    /// <summary>
    /// The field and property initialisers have already run here, so the parts can refer to one
    /// another and to RankEffects, which an instance field's initialiser could not do.
    /// </summary>
    public GachaStage()
    {
        // The idle loop rests for a second, then shakes and hops by 22 before the next round. It
        // moves closedChest inside its parent, so it does not overwrite the clips below, which
        // move chest.
        closedChest.With(Animator.Looping(1.6f, clip => clip
            .Angle(closedChest, (1, 0), (1.1f, -4), (1.2f, 4), (1.3f, -3), (1.4f, 2), (1.5f, 0))
            .Y(closedChest, (1, 0), (1.2f, 22), (1.5f, 0, Ease.OutBounce))));
        chest = Kit.Group(closedChest, openChest).Named("Chest").With(events);
        // The clips switch only this group. Each effect inside starts inactive, so showing the
        // group lights nothing until one of RankEffects is active as well.
        lights = Kit.Group(RankEffects).Inactive();
        Card = Kit.Group(cardBack, face).Named("RevealedCard").With(new GachaCardScript
        {
            background = face.Frame,
            effectImage = face.Emblem,
            title = face.Title,
            context = face.Context,
            level = face.Level,
        });
        Actors = Kit.Group(lights, burst, dust, chest, Card, flash).Inactive();
    }

    public SceneObject Actors { get; }

    public SceneObject Card { get; }

    public SceneObject[] RankEffects { get; } = [.. Enumerable.Range(0, Theme.Ranks.Count).Select(RankEffectView.Build)];

    /// <param name="drawControls">Shown until the results.</param>
    public Animator Animate(SceneObject hint, SceneObject drawControls, SceneObject results) => new Animator { RealTime = true }
        .State(CardGachaDirectionPanel.EntranceState,
            Entrance().Show(Actors, 0).Show(drawControls, 0).Hide(results).Opacity(hint, (0.4f, 0), (0.7f, 1)))
        .State(CardGachaDirectionPanel.OpeningState, Opening().Opacity(hint, (0, 1), (0.15f, 0)))
        .State(CardGachaDirectionPanel.RevealState, Reveal())
        .State(CardGachaDirectionPanel.ResultsState,
            new Clip(0.3f).Hide(Actors).Hide(drawControls).Show(results, 0).Opacity(results, (0, 0), (0.3f, 1)));

    static Image ChestPiece(string name) => Kit.Picture("Gacha/chest_" + name, 520, 520);

    static ParticleSystem Fountain() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/star"), Burst = 40, Rate = 70, Area = new Vector2(260, 20), Direction = (55, 125), Speed = (600, 1400),
        Gravity = 1300, Size = (24, 60), Spin = (-300, 300), Colors = [Theme.Gold, Color.White, Theme.Mint], RealTime = true,
    }.OnNewObject();

    static ParticleSystem Dust() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/smoke"), Burst = 18, Area = new Vector2(640, 20), Direction = (0, 180), Speed = (120, 420), Drag = 2.5f,
        Size = (110, 190), EndScale = 1.6f, Lifetime = (0.5f, 0.9f), Colors = [Theme.Dim.WithAlpha(0.7f)], RealTime = true,
    }.OnNewObject().At(0, -320);

    // The chest lands with the thud of the entrance sound.
    Clip Entrance()
    {
        const float lands = 0.25f;
        // The chest falls from 1300 to -40 in a quarter of a second, dips to -90, springs to 10
        // and settles. Height is scaled by the inverse of width, so the chest seems to keep its
        // volume: at 0.33 it is 1.2 times as wide and about 0.83 times as high, before ChestScale
        // is applied.
        return new Clip(0.7f).Show(chest, 0).Show(closedChest, 0).Hide(openChest).Hide(burst).Hide(Card).Show(dust, lands).Show(lights, lands)
            .Y(lights, (0, ChestY))
            .Y(chest, (0, 1300), (lands, ChestY, Ease.InQuad), (0.33f, ChestY - 50), (0.48f, ChestY + 50), (0.65f, ChestY))
            .Track(squash => chest.LocalScale = new Vector3(squash, 1 / squash, 1) * ChestScale,
                (0, 0.85f), (lands, 0.85f), (0.33f, 1.2f), (0.48f, 0.94f), (0.65f, 1))
            .Angle(chest, (0, 0))
            .Opacity(flash, (0, 0.7f), (0.2f, 0));
    }

    // The lid flies open as the shine of the opening sound peaks.
    Clip Opening()
    {
        const float opens = 0.5f;
        const float end = 1.3f;
        // Both chests trade places at the same moment, while the flash is at 0.6 to cover the
        // swap. The flash climbs again to 0.9 at the end, where GoPhase3 is called, so the change
        // from chest to card happens under white.
        return new Clip(end).Show(closedChest, 0, opens).Show(openChest, opens).Show(burst, 0)
            .Y(chest, (0, ChestY))
            .Angle(chest, (0, 0), (0.07f, -5), (0.14f, 6), (0.21f, -7), (0.28f, 8), (0.35f, -9), (0.42f, 9), (opens, 0))
            .Scale(chest, (0, ChestScale), (opens - 0.05f, ChestScale * 0.86f), (opens + 0.1f, ChestScale * 1.2f), (0.85f, ChestScale))
            .Scale(burst, (0, 0.2f), (opens, 0.5f), (0.75f, 1.2f, Ease.OutQuart), (end, 1.6f))
            .Opacity(flash, (opens - 0.04f, 0), (opens, 0.6f), (0.7f, 0), (1.05f, 0), (end, 0.9f))
            .Event(end, events.GoPhase3);
    }

    // The card rises face down, turns over, and strikes the rank's light and sound.
    Clip Reveal()
    {
        // The width reaches 0 at this moment, so back and face can be exchanged without a visible
        // jump. Moving this time means moving the swap and the width keys together, which the
        // shared constant does.
        const float edgeOn = 0.42f;
        const float strikes = 0.5f;
        // The lights are shown only from the strike, since a rank effect plays from its start on
        // activation; shown earlier, its shockwaves would be spent before the face is seen.
        return new Clip(0.9f).Hide(chest).Hide(burst).Show(Card, 0).Show(lights, strikes)
            .Show(cardBack, 0, edgeOn).Show(face.Object, edgeOn)
            .Y(lights, (0, CardY))
            .Y(Card, (0, -420), (0.28f, CardY, Ease.OutQuart))
            .Angle(Card, (0, -16), (0.28f, 0, Ease.OutQuad), (strikes, 0), (0.58f, 2.5f), (0.68f, -1.5f), (0.8f, 0))
            .Scale(Card, (0, 0.3f), (0.28f, 1.2f, Ease.OutQuad), (edgeOn, 1.3f), (0.58f, CardScale * 1.14f), (0.9f, CardScale))
            .Track(width => cardBack.LocalScale = face.Object.LocalScale = new Vector3(width, 1, 1),
                (0.28f, 1), (edgeOn, 0, Ease.InQuad), (0.56f, 1, Ease.OutQuad))
            .Track(white => face.Frame.TintStrength = face.Emblem.TintStrength = white, (strikes, 0.9f), (0.8f, 0))
            .Opacity(flash, (strikes - 0.03f, 0), (strikes, 0.3f), (0.7f, 0))
            .Event(strikes, events.PlaySound);
    }
}
