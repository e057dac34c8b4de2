namespace Krel.Game.Social;

/// <summary>A base for ranking widgets that redraw themselves each time they are shown.</summary>
public class RankingAutoUpdater : Component
{
    public List<string> valueNames = [];

    public virtual void DetectAndUpdate() { }

    protected override void OnCreate() => Object.Tag = "RankingAutoUpdate";

    protected override void OnEnable() => DetectAndUpdate();
}
