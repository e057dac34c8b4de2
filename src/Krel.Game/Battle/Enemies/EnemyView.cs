namespace Krel.Game.Battle;

/// <summary>Builds the pooled enemy.</summary>
static class EnemyView
{
    /// <summary>The height of the line, at which the crowd stands both on the ground's edge and in front of it.</summary>
    public const float LineY = 2.42f;

    public static SceneObject Build()
    {
        List<SpriteRenderer> monsters = [.. Enumerable.Range(0, 3).Select(_ => new SpriteRenderer().OnNewObject())];
        return Kit.Group(monsters).OnLayer(Layer.Stage).Tagged(Enemy.Tag)
            .With(new Body(), new BoxTrigger { Size = new Vector2(0.3f, 0.5f) }, new Enemy { targetSprites = monsters });
    }
}
