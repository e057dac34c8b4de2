/*
 * Runs the draw's background diamonds and writes the rank rates. ShowDecorations starts one
 * routine that releases a diamond every one to two seconds; MakeDiamond takes it from the pool or
 * builds it, and ReturnDecorationObjectToPool takes it back. ClearDecorations stops the routine
 * and empties the pool.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

// The diamonds that drift up behind the draw, and the labels of the rank rates.
public sealed partial class CardGachaDirectionPanel
{
    /// <summary>How far from the middle a diamond is out of sight, above or below.</summary>
    public const float DecorationEdge = Screen.Height / 2 + 200;

    public required Template decorationDiamondObject;
    public required SceneObject decorationParentObject;

    /// <summary>By rank.</summary>
    public required Label[] gachaPercentageText;

    readonly Queue<SceneObject> decorationPoolQueue = [];
    Routine? decorationRoutine;

    public static float[] GetGachaPercentagesByRank() => [.. GachaRules.RankRates];

    public void ShowDecorations()
    {
        UpdateGachaPercentText();
        // A further batch can call this while the routine runs; the null check keeps it to one
        // stream.
        decorationRoutine ??= StartRoutine(RaiseDiamonds());
    }

    /// <summary>Diamonds that are still rising finish their way.</summary>
    public void ClearDecorations()
    {
        decorationRoutine?.Stop();
        decorationRoutine = null;
        // The pool holds idle diamonds only; one still rising is not in it and can be pooled
        // later.
        while (decorationPoolQueue.TryDequeue(out var diamond))
        {
            diamond.Destroy();
        }
    }

    public void ReturnDecorationObjectToPool(SceneObject diamond)
    {
        diamond.SetScale(0);
        decorationPoolQueue.Enqueue(diamond);
    }

    void UpdateGachaPercentText()
    {
        foreach (var (label, rate) in gachaPercentageText.Zip(GetGachaPercentagesByRank()))
        {
            // Rounds to a tenth of a percent: 0.0256 becomes 26, then 2.6%.
            label.Text = $"{(MathF.Round(rate * 1000) / 10).Text()}%";
        }
    }

    IEnumerator<Wait> RaiseDiamonds()
    {
        // Four start at random heights on screen, so the view is not empty while later ones rise
        // from below.
        for (var i = 0; i < 4; i++)
        {
            MakeDiamond(Rng.Range(-Screen.Height / 2f, Screen.Height / 2f));
        }

        while (true)
        {
            yield return Wait.RealSeconds(Rng.Range(1f, 2f));
            MakeDiamond(-DecorationEdge);
        }
    }

    void MakeDiamond(float y)
    {
        var diamond = decorationPoolQueue.TryDequeue(out var idle) ? idle : decorationDiamondObject();
        diamond.SetParent(decorationParentObject);
        diamond.At(Rng.Range(-500f, 500f), y).Scaled(Rng.Range(1f, 3f));
        diamond.Get<GachaDecorationDiamondScript>().Init(this, Rng.Range(1f, 2f));
    }
}
