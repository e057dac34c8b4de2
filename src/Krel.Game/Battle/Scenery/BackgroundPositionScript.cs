namespace Krel.Game.Battle;

/// <summary>A row of tiles, its children, that drift after the hero and wrap round endlessly.</summary>
public sealed class BackgroundPositionScript : Component
{
    public const string Tag = "Background";

    /// <summary>The drift as a share of the hero's speed: 0 lies still in the world, 1 stands still on the screen.</summary>
    public float xSpeedRatio;
    public bool isManual;
    public float manualXDistance;

    List<SceneObject> targetObjects = [];
    List<Vector3> originPositions = [];
    float spriteXsize;
    Vector3 moveBlockVector;

    public void ReInitBackgrounds()
    {
        for (var i = 0; i < targetObjects.Count; i++)
        {
            targetObjects[i].Position = originPositions[i];
        }
    }

    protected override void OnCreate()
    {
        targetObjects = [.. Object.Children];
        originPositions = targetObjects.ConvertAll(tile => tile.Position);
        spriteXsize = isManual ? manualXDistance : targetObjects[0].Get<SpriteRenderer>().Width;
        moveBlockVector = new Vector3(spriteXsize * targetObjects.Count, 0, 0);
    }

    protected override void OnPhysicsStep()
    {
        var camera = CameraScript.instance;
        var drifts = camera.Object.Position.X > 0 && !Player.instance.isDead;
        var movingVector = new Vector3(drifts ? Player.instance.DriftSpeed * xSpeedRatio : 0, 0, 0);
        foreach (var tile in targetObjects)
        {
            tile.LocalPosition += movingVector * Time.PhysicsStep;
            var rightBoundary = tile.Position.X + spriteXsize / 2;
            if (camera.isInit && rightBoundary < camera.leftDownBoundary.X)
            {
                tile.LocalPosition += moveBlockVector;
            }
        }
    }
}
