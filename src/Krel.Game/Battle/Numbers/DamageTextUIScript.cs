namespace Krel.Game.Battle;

/// <summary>A pooled damage number of the replays, which rises and fades on the interface.</summary>
public sealed class DamageTextUIScript : Component
{
    public const string Path = "Prefab/DamageTextUI";

    public bool isStart;

    /// <summary>The caller has set the text, parent, scale and position.</summary>
    public void InitDamageText()
    {
        isStart = true;
        var label = Object.Get<Label>();
        label.Alpha = 1;
        label.ColorTo(label.Color.WithAlpha(0), 1).Then(DestroyThis);
        Object.MoveTo(Object.LocalPosition + new Vector3(0, 100, 0), 1);
    }

    public void DestroyThis()
    {
        if (!isStart)
        {
            return;
        }

        isStart = false;

        // Left running, they would move and end the next number that this object shows.
        Object.StopTweens();
        Object.Get<Label>().StopTweens();
        ResourceObjectPooler.instance.ReturnThePrefab(Object);
    }
}
