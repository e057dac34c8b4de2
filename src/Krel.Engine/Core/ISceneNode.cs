namespace Krel.Engine;

/// <summary>An object or a component on one, so that a view can place either in its tree.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
