namespace Krel.Game.Session;

/// <summary>Lets the requests go that were held for the connection, when its scene loads.</summary>
public sealed class BeforeInitPacketFlusher : Component
{
    protected override void OnCreate() => KRELNetworkingBone.instance?.FlushBeforeInitPacketQueue();
}
