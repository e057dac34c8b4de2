namespace Krel.Game.SideContent;

/// <summary>What heroes and bosses have in common: the white flash and being thrown off the screen.</summary>
public abstract class ReplayActor : Component
{
    public float maxWhiteStrength = 0.85f;
    public int whiteFrame = 4;

    readonly WhiteFlash flash = new();

    protected static SubContentDirectionManagerParent Replay => SubContentDirectionManagerParent.mainInstance;

    protected abstract Image Picture { get; }

    public static float LerpFloat(float a, float b, float step) => a + (b - a) * step;

    public void DealtDirection() => WhiteFlash();

    public void WhiteFlash() => FlashWhenDamaged();

    protected void FlashWhenDamaged() => flash.Play(this, [Picture], whiteFrame, maxWhiteStrength);

    protected Tween MoveX(float x, float seconds, Ease ease) => Object.MoveXTo(x, seconds).Eased(ease).InRealTime();

    protected Tween MoveY(float y, float seconds, Ease ease) => Object.MoveYTo(y, seconds).Eased(ease).InRealTime();

    protected Tween Turn(float angle, float seconds, Ease ease) => Object.RotateTo(new Vector3(0, 0, angle), seconds).Eased(ease).InRealTime();

    /// <summary>Reels for half a second, then flies off to the right (1) or the left (-1).</summary>
    protected void ThrowAway(int direction, Action onTakeOff)
    {
        Turn(-10, 0.5f, Ease.OutQuad);
        MoveBy(100 * direction, 40, 0.5f, Ease.Linear).Then(() =>
        {
            MoveBy(5000 * direction, 2000, 1, Ease.OutQuart);
            onTakeOff();
        });
    }

    Tween MoveBy(float x, float y, float seconds, Ease ease) =>
        Object.MoveTo(Object.LocalPosition + new Vector3(x, y, 0), seconds).Eased(ease).InRealTime();
}
