namespace Krel.Game.Battle;

/// <summary>The panel that slides in with what the last run earned, while the next one is under way.</summary>
public sealed class JourneyEndScreenScript : Component
{
    const float Reach = 186.05f;
    const float HiddenX = -Screen.Width / 2 - Reach;
    const float ShownX = -Screen.Width / 2 + Reach;

    // A ruin routine pays four kinds of goods, a run of the main stage at most three.
    const int RowsBuiltAhead = 4;

    static readonly Vector3 hiddenPosition = new(HiddenX, 9.1f, 0);
    static readonly Wait beat = Wait.RealSeconds(0.2f);
    static readonly Wait hold = Wait.RealSeconds(1.5f);

    public static JourneyEndScreenScript instance = null!;

    public required SceneObject earnedLayoutParent;
    public required SceneObject rewardParentObject;

    readonly Queue<SceneObject> earnedObjects = new();
    Routine? earnedMotionRoutine;

    public void PlayEarnedMotion(IReadOnlyDictionary<string, double> rewardTable)
    {
        ClearMotion();
        if (rewardTable.Count > 0)
        {
            // The first row follows after a beat, by which time its icon has been read off the main thread.
            foreach (var key in rewardTable.Keys)
            {
                Kit.GoodsIcon(key)?.Prepare();
            }

            earnedMotionRoutine = StartRoutine(EarnedMotion(rewardTable));
        }
        else
        {
            SlideTo(HiddenX);
        }
    }

    public void ClearMotion()
    {
        while (earnedObjects.TryDequeue(out var row))
        {
            ResourceObjectPooler.instance.ReturnThePrefab(row);
        }

        earnedMotionRoutine?.Stop();
    }

    protected override void OnCreate()
    {
        instance = this;
        rewardParentObject.LocalPosition = hiddenPosition;
    }

    // The rows are built with the scene, so that the frames of the first pay take them from the pool instead of building them.
    protected override void OnStart()
    {
        var pool = ResourceObjectPooler.instance;
        var rows = new SceneObject?[RowsBuiltAhead];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = pool.Instantiate(JourneyEndScreenItemScript.Path);
        }

        foreach (var row in rows)
        {
            if (row != null)
            {
                pool.ReturnThePrefab(row);
            }
        }
    }

    IEnumerator<Wait> EarnedMotion(IReadOnlyDictionary<string, double> rewardTable)
    {
        rewardParentObject.LocalPosition = hiddenPosition;
        SlideTo(ShownX);
        foreach (var (key, amount) in rewardTable)
        {
            yield return beat;
            var row = ResourceObjectPooler.instance.Instantiate(JourneyEndScreenItemScript.Path)!;
            row.SetParent(earnedLayoutParent);
            row.At(0, 0).Scaled(1).Get<JourneyEndScreenItemScript>().InitItem(key, amount);
            earnedObjects.Enqueue(row);
        }

        yield return hold;
        SlideTo(HiddenX);
        ClearMotion();
    }

    void SlideTo(float x)
    {
        rewardParentObject.StopTweens();
        rewardParentObject.MoveXTo(x, 0.5f).Eased(Ease.OutQuart).InRealTime();
    }
}
