namespace Krel.Game.Battle;

/// <summary>A pooled damage number that leaps from an enemy and fades.</summary>
public sealed class DamageTextScript : Component
{
    public const string Path = "Prefab/DamageText";

    const int FadeFrames = 30;
    const float GiveWaySeconds = 0.06f;

    /// <summary>The room that a character takes, as a share of the font size.</summary>
    static readonly Vector2 glyphSize = new(0.56f, 0.85f);

    /// <summary>Where the text stands, clear of the hero. Numbers printed together take these lines in turn.</summary>
    static readonly Vector3[] lines = [new(0.5f, 0.15f, 0), new(0.5f, -0.13f, 0), new(0.5f, -0.41f, 0)];
    static readonly Color criticalOutline = Color.Hex("#6E0A22");

    /// <summary>The numbers that have not given way to another, oldest first.</summary>
    static readonly List<DamageTextScript> legible = [];

    public required Vector2 normalVector;
    public required Vector2 critVector;
    public required Label textMesh;

    Vector2 size;
    bool isNew;

    Rect Bounds => new(textMesh.Object.Position.AsVector2() - size / 2, size);

    /// <summary>Takes a number from the pool and starts it at that point.</summary>
    public static void Show(string text, int criticalState, Vector3 position)
    {
        var number = ResourceObjectPooler.instance.Instantiate(Path)!;
        number.Get<DamageTextScript>().SetDamageText(text, criticalState);
        number.Position = position;
    }

    public void SetDamageText(string text, int criticalState)
    {
        Object.LocalScale = new Vector3(criticalState == 0 ? normalVector : critVector, 0);
        (textMesh.Text, textMesh.Color) = ($"<i>{text}</i>", Color.White);
        textMesh.OutlineColor = criticalState == 0 ? Theme.Ink : criticalOutline;
        size = glyphSize * new Vector2(text.Length, 1) * Object.LocalScale.AsVector2() * textMesh.FontSize / Layer.Stage.PixelsPerUnit();
        (Object.Opacity, isNew) = (1, true);
        legible.Remove(this);
        textMesh.Object.LocalPosition = lines[legible.Count(other => other.isNew) % lines.Length];
        legible.Add(this);
        Object.Get<Body>().Velocity = new Vector2(Rng.Range(-1f, 5f), 5);
        StartRoutine(FadeAway());
    }

    protected override void OnDisable() => legible.Remove(this);

    // Dozens are printed each second. Of two that meet, one gives way, so that those on show can be read.
    protected override void OnLateFrame()
    {
        var place = legible.IndexOf(this);
        for (var i = place - 1; i >= 0; i--)
        {
            if (legible[i].Bounds.Overlaps(Bounds))
            {
                var isOlderFading = legible[i].textMesh.Alpha < 1;
                legible.RemoveAt(isOlderFading ? i : place);
                place = isOlderFading ? place - 1 : -1;
                break;
            }
        }

        if (place < 0)
        {
            Object.Opacity = isNew ? 0 : Math.Max(0, Object.Opacity - Time.Delta / GiveWaySeconds);
        }

        isNew = false;
    }

    IEnumerator<Wait> FadeAway()
    {
        yield return WaitForSecondPooler.instance.GetWaitForSeconds(0.25f);
        for (var frame = 0; frame < FadeFrames; frame++)
        {
            textMesh.Alpha = 1 - frame / (FadeFrames - 1f);
            yield return Wait.Frame;
        }

        ResourceObjectPooler.instance.ReturnThePrefab(Object);
    }
}
