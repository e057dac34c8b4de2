namespace Krel.Game.SideContent;

/// <summary>A boss in a replay. It steps in and takes the hero's blows, but never strikes back.</summary>
public abstract class BossActor : ReplayActor, ISubContentCharacter
{
    /// <summary>Where the step-in first halts, before the boss closes in.</summary>
    public const float StepInX = 300;

    /// <summary>Where the boss stands while it takes the hero's blows.</summary>
    public const float StandX = 100;

    public required Image bossImage;
    public bool isRotate;

    protected override Image Picture => bossImage;

    public void InitCharacter(int index, AllyOrEnemy allyOrEnemy)
    {
        isRotate = false;
        bossImage.Sprite = ((BossReplayManager)Replay).BossSprite(Replay.enemyCharacters[0].costumeId);
        bossImage.TintStrength = 0;
        Object.Angle = 0;
    }

    public void StartDirection(SceneObject enemyObject) => MoveX(StepInX, 0.5f, Ease.OutQuart).Then(() => MoveX(StandX, 0.5f, Ease.InQuart));

    public void DeadDirection()
    {
        Replay.FramePause(0.5f);
        Replay.Shaking(0.5f);
        Replay.Zoom(0.5f);
        ThrowAway(1, () => isRotate = true);
    }

    // A boss has neither an attack to stop nor frames to hold.
    public void StopDirection()
    {
    }

    public void PauseFrame()
    {
    }

    public void ResumeFrame()
    {
    }

    protected override void OnFrame()
    {
        if (isRotate)
        {
            Object.Angle -= 10;
        }
    }
}
