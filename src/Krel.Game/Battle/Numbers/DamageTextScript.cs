namespace Krel.Game.Battle;

/// <summary>A pooled damage number that leaps from an enemy and fades.</summary>
public sealed class DamageTextScript : Component
{
    public const string Path = "Prefab/DamageText";

    const int FadeFrames = 30;

    /// <summary>Numbers in quick succession take turns on a few lines, so that they do not cover each other.</summary>
    const int Lines = 3;
    const float LineHeight = 0.24f;

    static readonly Color criticalOutline = Color.Hex("#B3122F");
    static int nextLine;

    public required Vector2 normalVector;
    public required Vector2 critVector;
    public required Label textMesh;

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
        textMesh.Object.LocalPosition = new Vector3(0, (nextLine - 1) * LineHeight, 0);
        nextLine = (nextLine + 1) % Lines;
        Object.Get<Body>().Velocity = new Vector2(Rng.Range(-1f, 5f), 5);
        StartRoutine(FadeAway());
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
