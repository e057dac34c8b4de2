namespace Krel.Game.Foundation;

/// <summary>A roulette button that has no effect.</summary>
public sealed class TestRouletteButtonScript : Component
{
    public string roulette_id = "";

    public void Roulette()
    {
    }
}
