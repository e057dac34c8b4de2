namespace Krel.Game.SideContent;

/// <summary>A fighter's actor in a replay.</summary>
public interface ISubContentCharacter
{
    /// <summary>Takes its record from that side of the running replay and sets up its looks.</summary>
    void InitCharacter(int index, AllyOrEnemy allyOrEnemy);

    /// <summary>Starts its attack or its entrance.</summary>
    void StartDirection(SceneObject enemyObject);

    void StopDirection();

    void DealtDirection();

    void DeadDirection();

    void PauseFrame();

    void ResumeFrame();

    void WhiteFlash();
}
