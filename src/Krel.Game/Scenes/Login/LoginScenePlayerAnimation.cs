namespace Krel.Game;

/// <summary>The hero of the title screen, who rolls off into the game once everything is loaded.</summary>
public sealed class LoginScenePlayerAnimation : Component
{
    const float Seconds = 1;

    static readonly Vector3 Exit = new(3.2f, -2.07f, 0);

    public static LoginScenePlayerAnimation instance = null!;

    /// <summary>Raised as the hero sets off, for what goes with it: the rolling frames and the dust.</summary>
    public event Action? Started;

    public void StartAnimation()
    {
        Started?.Invoke();
        Object.MoveTo(Exit, Seconds).Eased(Ease.Linear).Then(() => KrelClient.GetInstance.SetGameMode("main", 0));
    }

    protected override void OnCreate() => instance = this;
}
