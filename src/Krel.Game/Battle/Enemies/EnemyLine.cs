namespace Krel.Game.Battle;

/// <summary>What the enemy managers of all stages share: a line of enemies placed ahead of the camera and killed from its front.</summary>
public abstract class EnemyLine : Component
{
    /// <summary>The living enemies; the front is the next to be hit.</summary>
    public readonly PriorityList<Enemy> enemyOrders = new();
    public float spawnXDistance = 0.2f;
    public float spawnXStart;
    public float spawnY;

    /// <summary>The enemies that the hero can reach in one run.</summary>
    public int enemyRealKillCount;

    /// <summary>The run's kill budget.</summary>
    public int thisRoutineEnemyRealKillCount;
    public int enemyIndex;
    public double scorePerEnemy = 1;
    public int enemyKillCount;
    public bool canSpawnEnemy = true;
    public double simulatedCardCount;
    public bool oneFrameOneSkillOnly = true;

    protected bool IsWithinBudget => enemyKillCount <= thisRoutineEnemyRealKillCount;

    /// <summary>Whether the line goes on beyond the enemies placed so far.</summary>
    protected virtual bool HasMoreEnemies => canSpawnEnemy;

    public int GetThisRoutineKillCount() => thisRoutineEnemyRealKillCount;

    public int GetEnemyKillCount() => enemyKillCount;

    /// <summary>Clears the line for a new run. Enemies that are dying return to the pool by themselves.</summary>
    public virtual void InitGame()
    {
        while (enemyOrders.Dequeue() is { } enemy)
        {
            ResourceObjectPooler.instance.ReturnThePrefab(enemy);
        }

        (simulatedCardCount, enemyIndex) = (0, 0);
    }

    public void SpawnEnemyOnStep()
    {
        while (HasMoreEnemies && spawnXDistance * enemyIndex <= CameraScript.instance.rightTopBoundary.X + 1)
        {
            CreateEnemy();
        }
    }

    public void CreateEnemy()
    {
        var offset = spawnXDistance * enemyIndex;
        var sprites = EnemyManager.enemySprites;
        var enemy = ResourceObjectPooler.instance.Instantiate(Enemy.Path)!.Get<Enemy>();
        (enemy.Object.Position, enemy.Object.LocalRotation) = (new Vector3(offset + spawnXStart, spawnY, 50), Vector3.Zero);
        enemy.InitEnemy(Math.Truncate(scorePerEnemy * (enemyIndex + 1)), sprites[Rng.Range(0, sprites.Count)]);
        enemyOrders.Enqueue(offset, enemy);
        enemyIndex++;
    }

    /// <summary>A skill's hit: kills from the front, until an enemy is too strong for it.</summary>
    public void HitRangeEnemyEffect(double damage, int range)
    {
        for (var hit = 0; hit < range && enemyOrders.Count > 0 && enemyOrders[0].maxHp <= damage; hit++)
        {
            KillFront();
            if (IsWithinBudget)
            {
                ScoreKill();
            }
        }
    }

    /// <summary>At a contact: skills fire once the enemies that the last one reached are behind, and once per physics step at most.</summary>
    protected void FireSkillIfDue()
    {
        var skills = SkillManager.instance;
        if (skills.isSKillOn && oneFrameOneSkillOnly && skills.enemySkillIndex < enemyKillCount)
        {
            skills.PrintDamage(enemyOrders, enemyKillCount);
            oneFrameOneSkillOnly = false;
        }
    }

    /// <summary>Counts a kill even if the line is empty.</summary>
    protected void KillFront()
    {
        enemyOrders.Dequeue()?.Dealt();
        enemyKillCount++;
    }

    protected virtual void ScoreKill() => Player.currentScore += scorePerEnemy;

    protected override void OnCreate()
    {
        if (EnemyManager.enemySprites.Count == 0)
        {
            EnemyManager.enemySprites.AddRange(Assets.Sheet("Monsters/spritesheet"));

            // New kinds of monster come on screen in the middle of a run, where no frame should wait for a picture.
            EnemyManager.enemySprites.ForEach(sprite => sprite.Prepare());
        }
    }

    protected override void OnPhysicsStep()
    {
        SpawnEnemyOnStep();
        oneFrameOneSkillOnly = true;
    }
}
