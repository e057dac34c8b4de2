namespace Krel.Game.Foundation;

/// <summary>Gives its object back to the pool some real seconds after its first start. A reused copy does not count down again.</summary>
public sealed class ReturnToObjectPooler : Component
{
    public required float second;

    protected override void OnStart() => StartRoutine(ReturnLater());

    IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.RealSeconds(second);
        ResourceObjectPooler.instance.ReturnThePrefab(Object);
    }
}
