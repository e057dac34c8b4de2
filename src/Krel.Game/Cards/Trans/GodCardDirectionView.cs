/*
 * Builds the full-screen promotion scene and the single clip that drives it. The layers are
 * created first, then the clip moves them along a timeline set by Landed, Burst and End, and
 * finally the animator, relay and GodCardDirectionScript are attached. The scene stays inactive
 * until that script starts it, and the clip's last event has it switched off again.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Builds the promotion: the legend card spins up, draws in light, and bursts out as a myth card.</summary>
static class GodCardDirectionView
{
    // Seconds from the start.
    const float Landed = 0.6f;
    /// <summary>
    /// The turning point: the frames swap, the flash peaks and the radiance and shower appear at
    /// this moment. Most later times are offsets from it, so moving it shifts them along.
    /// </summary>
    const float Burst = 2.6f;
    /// <summary>
    /// The fade-out takes the last 0.4 seconds, from 5.6 to 6, and StopDirection is called at the
    /// end.
    /// </summary>
    const float End = 6;

    /// <summary>How far into its sound the great chord comes.</summary>
    const float ChordDelay = 0.6f;

    public static SceneObject Build()
    {
        // Both frames lie in the same place under one emblem; the clip shows the legend frame up
        // to Burst and the myth frame from then on.
        var (legendFrame, mythFrame) = (Frame(CardRank.Legend), Frame(CardRank.Myth));
        var emblem = Kit.Picture((Sprite?)null, 308, 308).At(0, 135);
        var title = Kit.Text("", 38).Outlined(3).Named("MythTitle").Sized(380, 56).At(0, -92);
        var context = Kit.Text("", Theme.SmallSize).Sized(388, 176).At(0, -226);
        var card = Kit.Group(legendFrame, mythFrame, emblem, title, context);

        var gathering = Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.6f), 1300), Kit.Glow(Theme.Gold, 1300), Gathering());
        var radiance = Kit.Group(
            Kit.Glow(Theme.Red, 2300), Kit.Rays(Theme.Red, 2400), Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.7f), 1700)).Rotated(15), Flames());
        var shower = Kit.Group(Shower("Effects/shard", 40), Shower("Effects/star", 36), Shower("Effects/spark", 50));
        // The order of the colours is also the order in which the rings start: white, gold, red.
        Image[] rings = [.. new[] { Color.White, Theme.Gold, Theme.Red }.Select(color => Kit.Picture("Effects/ring", 256, 256).Colored(color))];
        var headline = Kit.Term("trans_complete", 104, Theme.Gold).Outlined(10).Wide(1000).At(0, 690);
        var caption = Kit.Term("trans_complete_note", Theme.LargeSize).Outlined(5).Sized(1000, 120).At(0, -660);
        var flash = Kit.Solid(Color.White).Filling();
        // The flash is left out of the stage, so the shake at Burst does not move it off the edges
        // of the screen.
        var stage = Kit.Group([gathering, radiance, .. rings, card, shower, headline, caption]);
        var relay = new GodCardDirectionAnimatorScript();
        var root = Kit.Box(Faces.Gradient(Theme.Ink, Color.Hex("#2A0C22")), stage, flash).Named("MythDirection").Filling().Blocking().Inactive();

        // The spin is faked by narrowing the card: its width is its height times |cos(turn × π)|,
        // so at turn 0.5 it is edge-on and at turn 1 full again, never mirrored. Nine turns is a
        // whole number, which brings it to full width just as the frames swap at 2.6. The tint
        // reaches full white at that same moment and hides the swap. The chord's sound starts at
        // 2.0, so that the chord itself falls on the burst.
        var clip = new Clip(End)
            .Opacity(root, (0, 0), (0.3f, 1), (End - 0.4f, 1), (End, 0))
            .Y(card, (0, -1300), (Landed, 0, Ease.OutBack))
            .Scale(card, (Landed, 1), (Burst, 0.7f, Ease.InQuad), (Burst + 0.45f, 1.45f, Ease.OutBack), (End, 1.5f))
            .Track(turn => card.LocalScale = card.LocalScale with { X = card.LocalScale.Y * MathF.Abs(MathF.Cos(turn * MathF.PI)) },
                (Landed + 0.2f, 0), (Burst, 9, Ease.InQuad))
            .Track(white => legendFrame.TintStrength = mythFrame.TintStrength = emblem.TintStrength = white,
                (Landed + 0.5f, 0), (Burst, 1, Ease.InQuad), (Burst + 0.7f, 0))
            .Show(legendFrame, 0, Burst).Show(gathering, Landed, Burst)
            .Scale(gathering, (Landed, 0.4f), (Burst - 0.4f, 1.2f, Ease.OutQuad), (Burst, 0.5f, Ease.InQuart))
            .Show(mythFrame, Burst).Show(title, Burst).Show(context, Burst).Show(radiance, Burst).Show(shower, Burst)
            .Scale(radiance, (Burst, 0.2f), (Burst + 0.6f, 1, Ease.OutQuart))
            .Opacity(flash, (Burst - 0.15f, 0), (Burst, 1), (Burst + 0.4f, 0, Ease.OutQuad))
            .Scale(headline, (Burst + 0.4f, 2.5f), (Burst + 0.7f, 1, Ease.OutBack))
            .Opacity(headline, (Burst + 0.4f, 0), (Burst + 0.55f, 1))
            .Opacity(caption, (Burst + 0.8f, 0), (Burst + 1.2f, 1))
            .Event(0, () => EffectSoundManager.instance.PlayUISound(UISFXIndex.gacha_entrance))
            .Event(Landed + 0.4f, () => EffectSoundManager.instance.PlayUISound2(UISFXIndex.gacha_open_2))
            .Event(Burst - ChordDelay, relay.UpgradeSound)
            .Event(Burst, () => stage.Shake(0.7f, 40, vibrato: 26).InRealTime())
            .Event(End, relay.StopDirection);
        foreach (var (i, ring) in rings.Index())
        {
            // The rings follow each other by 0.16 seconds, starting at 2.6, 2.76 and 2.92. Each
            // lasts one second, so the last is gone at 3.92, well before End.
            var from = Burst + 0.16f * i;
            clip.Show(ring, from, from + 1).Scale(ring, (from, 2), (from + 1, 10, Ease.OutQuad)).Opacity(ring, (from, 1), (from + 1, 0));
        }

        // Runs in real time, as do the particles and the shake, so that all of them stay in step
        // with the clip.
        var animator = new Animator { RealTime = true }.State(GodCardDirectionScript.PromotionState, clip);
        // The script goes on the canvas and not on root, because root starts inactive and is
        // switched off after each run.
        return Canvas.FullScreen("MythDirectionCanvas", Orders.Gacha, root.With(animator, relay)).With(new GodCardDirectionScript
        {
            targetObject = root, targetAnimator = animator, effectImage = emblem, titleText = title, contextText = context,
        });
    }

    static Image Frame(int rank) => Kit.Picture($"Card/{rank}", CardFace.Width, CardFace.Height);

    /// <summary>
    /// Negative speeds draw the streaks inward. In 0.55 seconds they cover 605 to 825 units, less
    /// than the radius of 900.
    /// </summary>
    static ParticleSystem Gathering() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/streak"), Rate = 60, Radius = 900, Speed = (-1500, -1100), Lifetime = 0.55f, Size = (120, 280),
        FaceDirection = true, FadeIn = 0.3f, Colors = [Theme.Gold, Color.White, Theme.Red], RealTime = true,
    }.OnNewObject();

    static ParticleSystem Flames() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/flame"), Rate = 60, Area = new Vector2(900, 1100), Direction = (80, 100), Speed = (160, 380),
        Size = (40, 96), Lifetime = (0.7f, 1.3f), EndScale = 0.3f, FadeIn = 0.2f, Colors = [Theme.Red, Theme.Gold], RealTime = true,
    }.OnNewObject();

    /// <summary>
    /// Emits its particles in one burst rather than at a rate; the three calls together give 126.
    /// </summary>
    static ParticleSystem Shower(string sprite, int count) => new ParticleSystem
    {
        Sprite = Assets.Sprite(sprite), Burst = count, Radius = 260, Speed = (500, 1700), Drag = 1.6f, Gravity = 260, Size = (30, 76),
        Lifetime = (1.1f, 2.2f), Spin = (-360, 360), Colors = [Theme.Gold, Color.White, Theme.Red], RealTime = true,
    }.OnNewObject();
}
