/*
 * Builds the score label and the two kinds of damage number, each with the script that drives it.
 */
namespace Krel.Game.Battle;

/// <summary>Builds the damage numbers and the score.</summary>
static class NumbersView
{
    public static SceneObject Score() =>
        Kit.Text("0", 84, Theme.Gold).Outlined(8).Named("Score").Wide(520).Pinned(Align.Top, 0, -165).With(new CurrentComboTextScript());

    public static SceneObject StageDamage()
    {
        // The label is a child, so that DamageTextScript can shift it to a free line while the
        // body moves the parent.
        var text = new Label { FontSize = 46, SortingOrder = StageOrders.DamageNumbers }.OnNewObject().Outlined(6);
        return Kit.Group(text).OnLayer(Layer.Stage).With(
            new Body { GravityScale = 1.5f },
            new DamageTextScript { textMesh = text, normalVector = Vector2.One, critVector = new Vector2(1.15f) });
    }

    public static SceneObject ReplayDamage() => Kit.Text("", 58, Theme.Gold).Outlined(8).Wide(480).With(new DamageTextUIScript());
}
