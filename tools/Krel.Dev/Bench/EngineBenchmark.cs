/*
 * Measures the engine on a scene built in code. Run shows the scene, then takes allocation and
 * frame times from the same running game, one after the other. Bouncer turns sprites back at the
 * sides, so that they keep moving within reach.
 */
namespace Krel.Dev.Bench;

/// <summary>250 moving sprites and 100 labels whose texts do not change.</summary>
sealed class EngineBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run()
    {
        // Run is an iterator: the game is made when the first figure is asked for and disposed
        // when the enumeration ends.
        using var game = new Headless();
        var pictures = Assets.Sheet("Icons");
        var stage = new SceneObject("Stage", Enumerable.Range(0, 250).Select(i => MovingSprite(pictures[i % pictures.Length], i)));
        game.Show(
            new Camera { ClearColor = Color.Hex("#20263A") }.OnNewObject(),
            stage.OnLayer(Layer.Stage),
            Canvas.FullScreen("Labels", 1, Enumerable.Range(0, 100).Select(Caption)).With(new GridLayout(4)));

        yield return new("idle_alloc_bytes_per_frame", FrameAllocation.BytesPerFrame(game));
        var frame = FrameRatio.Measure(game);
        yield return new("frame_ratio", frame.Ratio);
        yield return new("frame_ms", frame.FrameMilliseconds);
        yield return new("replay_ms", frame.ReplayMilliseconds);
    }

    static SpriteRenderer MovingSprite(Sprite picture, int index) =>
        new SpriteRenderer { Sprite = picture, SortingOrder = index % 5, TintStrength = index % 10 == 0 ? 0.5f : 0 }.OnNewObject()
            .At(Rng.Range(-Bouncer.Reach, Bouncer.Reach), Rng.Range(-5f, 5f))
            .Scaled(96 / picture.Size.X)
            .With(new Body { Velocity = new Vector2(Rng.Range(0.5f, 2f), 0), AngularVelocity = index % 4 == 0 ? 90 : 0 }, new Bouncer());

    static Label Caption(int index) =>
        new Label { Text = $"공격력 <color=#FFD100>+{index * 37}</color>", OutlineWidth = index % 2 * 3 }.OnNewObject();

    sealed class Bouncer : Component
    {
        public const float Reach = 2.7f;

        protected override void OnPhysicsStep()
        {
            var body = Object.Get<Body>();
            // The sign makes one test serve both sides and only outward movement: at 2.8 with
            // velocity -1 the product is -2.8, so a sprite already turned back is left alone.
            if (Object.LocalPosition.X * Math.Sign(body.Velocity.X) > Reach)
            {
                body.Velocity = -body.Velocity;
            }
        }
    }
}
