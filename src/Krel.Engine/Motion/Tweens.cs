namespace Krel.Engine;

/// <summary>The usual tweens. Each starts from the value at the moment it is called.</summary>
public static class Tweens
{
    /// <summary>On an object this stops its moves, turns, scales and fades; on a graphic, its colour tweens.</summary>
    public static void StopTweens(this ISceneNode target) => Tween.StopAll(target);

    public static Tween MoveTo(this SceneObject o, Vector3 local, float seconds)
    {
        var from = o.LocalPosition;
        return Tween.Start(o, seconds, t => o.LocalPosition = Vector3.Lerp(from, local, t));
    }

    public static Tween MoveXTo(this SceneObject o, float localX, float seconds) =>
        Between(o, o.LocalPosition.X, localX, seconds, x => o.LocalPosition = o.LocalPosition with { X = x });

    public static Tween MoveYTo(this SceneObject o, float localY, float seconds) =>
        Between(o, o.LocalPosition.Y, localY, seconds, y => o.LocalPosition = o.LocalPosition with { Y = y });

    public static Tween ScaleTo(this SceneObject o, float uniform, float seconds) => o.ScaleTo(new Vector3(uniform), seconds);

    public static Tween ScaleTo(this SceneObject o, Vector3 scale, float seconds)
    {
        var from = o.LocalScale;
        return Tween.Start(o, seconds, t => o.LocalScale = Vector3.Lerp(from, scale, t));
    }

    /// <summary>Turns the shorter way about each axis.</summary>
    public static Tween RotateTo(this SceneObject o, Vector3 degrees, float seconds)
    {
        static float Shorter(float turn) => MathF.IEEERemainder(turn, 360);
        var whole = degrees - o.LocalRotation;
        var turn = new Vector3(Shorter(whole.X), Shorter(whole.Y), Shorter(whole.Z));
        return Tween.Start(o, seconds, t => o.LocalRotation = degrees - turn * (1 - t));
    }

    public static Tween FadeTo(this SceneObject o, float opacity, float seconds) => Between(o, o.Opacity, opacity, seconds, v => o.Opacity = v);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds)
    {
        var from = graphic.Color;
        return Tween.Start(graphic, seconds, t => graphic.Color = Color.Lerp(from, color, t));
    }

    /// <summary>Jolts the object to and fro, ever more gently. It only adds offsets, so shakes that overlap leave no drift.</summary>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">By how many degrees a jolt may differ from going straight back.</param>
    public static Tween Shake(this SceneObject o, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        var points = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < points.Length - 1; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            points[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / (points.Length - 1));
            angle += 180 + Rng.Range(-randomness, randomness);
        }

        var applied = Vector3.Zero;
        return Tween.Start(o, seconds, t =>
        {
            var along = t * (points.Length - 1);
            var index = Math.Min((int)along, points.Length - 2);
            var offset = Vector3.Lerp(points[index], points[index + 1], along - index);
            o.LocalPosition += offset - applied;
            applied = offset;
        }).Eased(Ease.Linear);
    }

    static Tween Between(SceneObject o, float from, float to, float seconds, Action<float> set) =>
        Tween.Start(o, seconds, t => set(float.Lerp(from, to, t)));
}
