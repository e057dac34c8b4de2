namespace Krel.Game.Social;

/// <summary>A marquee: copies of one text, side by side, that move left by one text's width and jump back.</summary>
public sealed class BoardTextScript : Component
{
    const float LapSeconds = 8;

    /// <summary>Each is as wide as its text.</summary>
    public required IReadOnlyList<Label> flowTexts;

    public void InitFlowBoard(string targetString)
    {
        foreach (var copy in flowTexts)
        {
            copy.Text = targetString;
        }

        Layouts.Flush();
        var first = flowTexts[0].Object;
        foreach (var (i, copy) in flowTexts.Index())
        {
            copy.StopTweens();
            DoFlowAnimation(copy, first.LocalPosition with { X = first.Width * i - first.Width / 2 }, first.Width);
        }
    }

    public static void DoFlowAnimation(SceneObject copy, Vector3 start, float width)
    {
        copy.LocalPosition = start;
        copy.MoveXTo(start.X - width, LapSeconds).Eased(Ease.Linear).InRealTime().Then(() => DoFlowAnimation(copy, start, width));
    }
}
