/*
 * Carries the hero through the cycle of runs. OnCreate asks the client for a run; StartGame resets
 * the hero and starts a dash or a walk; the physics step keeps it moving, and contacts kill
 * enemies until EnemyManager refuses one. Dead then lets Fall play out, and RestartGame asks for
 * the next run. InitBoost must come before StartGame, which reads its values, while isStart and
 * isDead keep StartGame and Dead from running twice in one run.
 */
using Krel.Rules;

namespace Krel.Game.Battle;

/// <summary>The hero, who rolls to the right on its own until it touches an enemy past the run's kill budget.</summary>
public abstract partial class Player : Component
{
    public const string BuffAnchorName = "PlayerBuffSkillAnchor";
    public const string FadeName = "FadeObject";
    public const float FadeSeconds = 0.75f;

    /// <summary>The dash counts as over this far before its end.</summary>
    const float DashRunOut = 5;
    const int SparksPerHit = 4;

    public static readonly Vector3 StartPosition = new(StageLayout.HeroStartX, 2.55f, 0);

    /// <summary>
    /// Added to by the enemy lines at scored kills, and set back to zero by InitPlayer.
    /// </summary>
    public static double currentScore;
    public static Player instance = null!;

    /// <summary>The walking speed that the background rows drift along with.</summary>
    public float playerSpeed = 1;
    public Vector3 movingVector;
    public bool isDead;
    public double destDmg;
    public SceneObject rageModeParticle = null!;
    public SpriteRenderer targetSprite = null!;
    public ParticleSystem hitSparks = null!;
    public SceneObject dashEffect = null!;
    public bool isStartBoost;
    public float normalSpeed;
    public float boostEndX;
    public float boostDuration;
    public bool isStart;
    public bool canMove;
    public Vector3 printDamagePositionAdjuster = new(0, 0.15f, -5);
    public float maxWhiteStrength = 0.85f;
    public int whiteFrame = 30;

    /// <summary>The x of the last enemy that the hero can defeat in this run.</summary>
    public float destPlayerX;

    readonly WhiteFlash flash = new();
    List<BackgroundOnePositionManager> targetBackgrounds = [];
    int targetChapterIndex;
    Body body = null!;
    BoxTrigger trigger = null!;
    SpriteRenderer fade = null!;
    Tween? dash;

    /// <summary>The enemies of this hero's stage.</summary>
    public abstract EnemyLine Enemies { get; }

    /// <summary>A dash has a pace of its own; rows that outran a slow one would leave the view's left side bare.</summary>
    public float DriftSpeed => IsDashing ? playerSpeed * (boostEndX - StartPosition.X) / boostDuration / normalSpeed : playerSpeed;

    bool IsDashing => dash is { IsRunning: true };

    public void InitBoost(bool isStartBoost, float normalSpeed, float boostEndX, float boostDuration) =>
        (this.isStartBoost, this.normalSpeed, this.boostEndX, this.boostDuration) = (isStartBoost, normalSpeed, boostEndX, boostDuration);

    /// <summary>
    /// Splits the damage between contacts and skills: a total of 1000 with a final 300 prints 700
    /// at contacts and leaves 300 for the skills.
    /// </summary>
    public void StartGame(bool isBoost, double totalDamage, double finalDamage)
    {
        if (isStart)
        {
            return;
        }

        Time.Scale = isBoost ? 2 : 1;
        SkillManager.instance.StartGame();
        // Comes before the rage roll, which needs the chance that AdjustChanges works out in here.
        InitPlayer();
        IsStartRageMode();
        InGameCardManager.instance.InitGame();
        isStart = true;
        (damage, skillDamage) = (totalDamage - finalDamage, finalDamage);
        if (isStartBoost)
        {
            dashEffect.SetActive(true);
            // The pace must stay constant, because DriftSpeed reckons with the average: 140 units
            // in 5 seconds against a normal speed of 7 makes the rows drift at four times
            // playerSpeed.
            dash = Object.MoveXTo(boostEndX, boostDuration).Eased(Ease.Linear).Then(Walk);
        }
        else
        {
            Walk();
        }

        InitMovingBackgrounds();
    }

    public virtual void InitPlayer()
    {
        dmgBuff = multishotBuff = critMultiplierBuff = finalDmgBuff = moneyBuff = expBuff = 1;
        isDead = false;
        // From here on, undoes what the last death left behind: the trigger off, the throw, the
        // gravity and the spin.
        trigger.Enabled = true;
        (body.Velocity, body.GravityScale, body.AngularVelocity) = (Vector2.Zero, 0, 0);
        (Object.LocalRotation, Object.Position) = (Vector3.Zero, StartPosition);
        AdjustChanges();
        currentScore = 0;
    }

    public void InitMovingBackgrounds()
    {
        // Where the kill budget runs out: 100 enemies, 0.2 apart from x 3 on, give 23. The budget
        // must be set for this run by now.
        destPlayerX = Enemies.spawnXDistance * Enemies.GetThisRoutineKillCount() + Enemies.spawnXStart;
        targetBackgrounds = Scenes.FindWithTag(BackgroundOnePositionManager.Tag).ConvertAll(o => o.Get<BackgroundOnePositionManager>());
        targetBackgrounds.ForEach(background => background.InitBackground());
    }

    public void UpdateMovingBackgrounds(float ratio)
    {
        foreach (var background in targetBackgrounds)
        {
            background.UpdateXMoveRatio(ratio);
        }
    }

    public void PrintDamage(double damage, int criticalState, Vector3 targetPosition) =>
        DamageTextScript.Show(ToStringWithUnit.GetValueWithUnit(damage), criticalState, targetPosition);

    public void Dead()
    {
        if (isDead)
        {
            return;
        }

        isStart = false;
        DeadPreMethod();
        // Otherwise the physics step would overwrite the velocity that Fall gives the hero.
        canMove = false;
        StartRoutine(Fall());
    }

    public virtual void DeadPreMethod()
    {
        WhiteFlash();
        EffectSoundManager.instance.PlayDeadSound();
        // A dash still running would go on pulling the hero along x during its fall.
        EndDash();
        movingVector = Vector3.Zero;
        // The falling hero must not kill further enemies.
        trigger.Enabled = false;
        isDead = true;
        InGameCardManager.instance.EndGame();
        foreach (var buff in Object.Child(BuffAnchorName)!.Children)
        {
            buff.SetActive(false);
        }

        rageModeParticle.SetActive(false);
    }

    public void WhiteFlash() => flash.Play(this, [targetSprite], whiteFrame, maxWhiteStrength);

    /// <summary>Darkens the stage over <see cref="FadeSeconds"/>.</summary>
    public void FadeOut() => Fade(Object.Position, Color.Black);

    public virtual void RestartGame() => RequestNextRun();

    /// <summary>Takes the view back to the stage's start and asks the server for another run.</summary>
    protected void RequestNextRun()
    {
        CameraScript.instance.Object.Position = CameraScript.StartPosition;
        // EnemyLine fills the line up to the camera's right boundary, so that has to follow the
        // camera back to the start.
        CameraScript.instance.ForceCalcBoundary();
        foreach (var row in Scenes.FindWithTag(BackgroundPositionScript.Tag))
        {
            row.Get<BackgroundPositionScript>().ReInitBackgrounds();
        }

        FadeIn();
        BackgroundManager.instance.InitBackground(0);
        KrelClient.GetInstance.StartGame(isNew: false);
    }

    /// <summary>The number and the sparks of a contact.</summary>
    protected void ShowHit(BoxTrigger enemy)
    {
        PrintDamage(damage, rageState, enemy.Object.Position + printDamagePositionAdjuster);
        hitSparks.Emit(SparksPerHit);
    }

    protected override void OnCreate()
    {
        (body, trigger) = (Object.Get<Body>(), Object.Get<BoxTrigger>());
        // Starts opaque, so that FadeIn uncovers the scene.
        fade = Scenes.Find(FadeName)!.Get<SpriteRenderer>().Colored(Color.Black);
        FadeIn();
        instance = this;
        Object.LocalRotation = Vector3.Zero;
        // Asked for last, once the fields and the instance that a run uses are set.
        KrelClient.GetInstance.StartGame(isNew: true);
    }

    protected override void OnPhysicsStep()
    {
        var x = Object.Position.X;
        if (canMove)
        {
            // Written at each step, so that a change of timeScale acts during the walk.
            body.Velocity = movingVector.AsVector2() * InGameTimeManager.timeScale;
        }

        if (canMove || IsDashing)
        {
            // The share of the way to the last enemy within the budget: at x 11.5 of 23 the rows
            // get 0.5.
            UpdateMovingBackgrounds(x / destPlayerX);
        }

        if (isStartBoost)
        {
            ReportChapter(x);
        }
    }

    protected override void OnContact(BoxTrigger other)
    {
        if (other.Object.Tag != Enemy.Tag)
        {
            return;
        }

        // Shown before the verdict, so that the fatal contact has its number and sparks too.
        ShowHit(other);
        // Kills the front of the line, whichever enemy was touched; false means that the kill
        // budget is spent.
        if (!EnemyManager.instance.HitCurrentEnemy(destDmg))
        {
            Dead();
        }
    }

    void Walk()
    {
        EndDash();
        (canMove, movingVector) = (true, new Vector3(normalSpeed, 0, 0));
    }

    void EndDash()
    {
        dash?.Stop();
        dashEffect.SetActive(false);
    }

    void ReportChapter(float x)
    {
        // Rounds to the nearest stage and holds at 0 left of the start: 1.6 widths give (int)2.1 =
        // 2.
        var chapter = (int)Math.Max(x / Layers.StageWidth + 0.5f, 0);
        // With a dash to 140 this holds from x 135; clearing isStartBoost then ends the reports
        // for the run.
        if (x >= boostEndX - DashRunOut)
        {
            BackgroundManager.instance.SetDestChapterText();
            isStartBoost = false;
        }
        else if (chapter != targetChapterIndex)
        {
            BackgroundManager.instance.SetChapterText(chapter);
            targetChapterIndex = chapter;
        }
    }

    IEnumerator<Wait> Fall()
    {
        BackgroundManager.instance.PrepareOpening();
        (body.Velocity, body.GravityScale) = (new Vector2(-3, 3), 1);
        body.AddTorque(80);
        // The two waits add up to StageLayout.DeathSeconds, with the fade in the last part, so
        // that the stage is dark when RestartGame moves the camera back.
        yield return WaitForSecondPooler.instance.GetWaitForSeconds(StageLayout.DeathSeconds - FadeSeconds);
        FadeOut();
        yield return WaitForSecondPooler.instance.GetWaitForSeconds(FadeSeconds);
        RestartGame();
    }

    void FadeIn() => Fade(new Vector3(0, 0, 90), Color.Clear);

    void Fade(Vector3 position, Color color)
    {
        fade.Object.Position = position;
        // A fade still under way would go on setting the colour against the new one.
        fade.StopTweens();
        fade.ColorTo(color, FadeSeconds);
    }
}
