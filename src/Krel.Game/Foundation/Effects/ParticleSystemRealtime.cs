namespace Krel.Game.Foundation;

/// <summary>Runs the particles on and below its object in real time, whatever the game's speed.</summary>
public sealed class ParticleSystemRealtime : Component
{
    protected override void OnStart()
    {
        foreach (var particles in Object.FindAll<ParticleSystem>())
        {
            particles.RealTime = true;
        }
    }
}
