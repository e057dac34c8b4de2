namespace Krel.Game.Foundation;

/// <summary>One shared wait per duration, so that timed routines allocate nothing.</summary>
public sealed class WaitForSecondPooler : Component
{
    public static WaitForSecondPooler instance = null!;

    readonly Dictionary<float, Wait> pooled = [];

    public Wait GetWaitForSeconds(float second) => pooled.TryGetValue(second, out var wait) ? wait : pooled[second] = Wait.Seconds(second);

    /// <summary>A wait in game time that lasts that many real seconds as long as the time scale stays as it is now.</summary>
    public Wait GetWaitForRealSeconds(float second) => GetWaitForSeconds(Time.Scale * second);

    protected override void OnCreate() => instance = this;
}
