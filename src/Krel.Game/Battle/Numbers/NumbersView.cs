namespace Krel.Game.Battle;

/// <summary>Builds the damage numbers and the score.</summary>
static class NumbersView
{
    public static SceneObject Score() =>
        Kit.Text("0", 84, Theme.Gold).Outlined(8).Named("Score").Wide(520).Pinned(Align.Top, 0, -165).With(new CurrentComboTextScript());

    public static SceneObject StageDamage()
    {
        var text = new Label { FontSize = 40, SortingOrder = StageOrders.DamageNumbers }.OnNewObject().Outlined(5);
        return Kit.Group(text).OnLayer(Layer.Stage).With(
            new Body { GravityScale = 1.3f },
            new DamageTextScript { textMesh = text, normalVector = Vector2.One, critVector = new Vector2(1.1f) });
    }

    public static SceneObject ReplayDamage() => Kit.Text("", 52).Outlined(6).Wide(480).With(new DamageTextUIScript());
}
