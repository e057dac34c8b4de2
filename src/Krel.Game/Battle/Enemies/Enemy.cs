/*
 * Gives a pooled object a new life each time EnemyLine takes it from the pool: InitEnemy picks its
 * looks and strength and leaves it hanging in the line with gravity off. A kill goes through
 * Dealt, which flashes the sprites, throws the body up and starts the routine that returns the
 * object to the pool. The physics step stops a fall at the height where the enemy was placed.
 */
namespace Krel.Game.Battle;

/// <summary>One pooled enemy: a knot of three monsters that flashes and is tossed away when it is killed.</summary>
public sealed class Enemy : Component
{
    public const string Path = "Prefab/Enemy";
    public const string Tag = "Enemy";

    const int Copies = 3;

    public double maxHp;
    public int score = 1;
    public float knockbackDistance = 3;
    public required List<SpriteRenderer> targetSprites;
    public float gravity = 9.8f;
    public float maxWhiteStrength = 0.85f;
    public int whiteFrame = 30;

    readonly WhiteFlash flash = new();
    float originY;
    Routine? deadRoutine;
    Body body = null!;
    BoxTrigger trigger = null!;

    public static float LerpFloat(float a, float b, float step) => Player.LerpFloat(a, b, step);

    /// <param name="level">A whole number, which can be far beyond the range of an integer.</param>
    public void InitEnemy(double level, Sprite mySprite)
    {
        // Undoes SetCardDrawEnemy, whose scales would otherwise outlive the trip through the pool.
        ScaleChildren(1);
        Object.LocalScale = new Vector3(1, 1, 0);
        trigger.Enabled = true;
        maxHp = Math.Pow(level, EnemyManager.enemyHpPower);
        flash.Clear(targetSprites);
        for (var i = 0; i < Copies; i++)
        {
            // One number sets both height and draw order, so a lower monster covers a higher one:
            // a depth of -0.1 gives 10 above StageOrders.Enemies, 0.1 gives 10 below.
            var depth = Rng.Range(-0.2f, 0.2f);
            targetSprites[i].Object.LocalPosition = new Vector3(Rng.Range(-0.1f, 0.1f), depth, depth);
            targetSprites[i].Sprite = mySprite;
            targetSprites[i].SortingOrder = StageOrders.Enemies - (int)(depth * 100);
        }

        body.GravityScale = 0;
        // The floor for OnPhysicsStep, so the object must be in its place before InitEnemy is
        // called.
        originY = Object.Position.Y;
    }

    public void Dealt()
    {
        WhiteFlash();
        Dead();
    }

    public void Dead()
    {
        // A dying enemy must not touch the hero a second time.
        trigger.Enabled = false;
        (body.GravityScale, body.Velocity) = (1, new Vector2(0, Rng.Range(5f, 10f)));
        body.AddTorque(Rng.Range(-600f, 600f));
        // A repeated call while the routine runs throws the enemy again, but must not return it to
        // the pool twice.
        if (deadRoutine is not { IsRunning: true })
        {
            deadRoutine = StartRoutine(ReturnToPool());
        }
    }

    public void WhiteFlash() => flash.Play(this, targetSprites, whiteFrame, maxWhiteStrength);

    /// <summary>Shows one large monster in place of the three.</summary>
    public void SetCardDrawEnemy()
    {
        ScaleChildren(0);
        (Object.Children[0].LocalPosition, Object.Children[0].LocalScale) = (Vector3.Zero, new Vector3(4, 4, 1));
    }

    /// <summary>Launches the enemy at theta degrees and logs how far it will fly.</summary>
    public void CalcDestX(float theta, float speed)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(theta));
        body.Velocity = new Vector2(cos, sin) * speed;
        // The range on level ground, speed * cos times the flight time 2 * speed * sin / 9.81: 45
        // degrees at speed 10 gives about 10.19.
        Log.Info($"Calculated Dest X : {(speed * cos * (2 * speed * sin / 9.81f)).Text()}");
    }

    protected override void OnCreate() => (body, trigger) = (Object.Get<Body>(), Object.Get<BoxTrigger>());

    protected override void OnPhysicsStep()
    {
        // Looks one step ahead, so that the enemy stops before it would sink below its starting
        // height.
        if (originY > Object.Position.Y + body.Velocity.Y * Time.PhysicsStep)
        {
            (body.Velocity, body.GravityScale) = (Vector2.Zero, 0);
            trigger.Enabled = true;
        }
    }

    void ScaleChildren(float scale)
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].SetScale(scale);
        }
    }

    IEnumerator<Wait> ReturnToPool()
    {
        yield return WaitForSecondPooler.instance.GetWaitForSeconds(1);
        ResourceObjectPooler.instance.ReturnThePrefab(Object);
    }
}
