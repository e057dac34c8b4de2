/*
 * Builds two spark emitters, one gold and one in a rank colour, under a single group that follows
 * the hero. Neither plays when it is enabled, so a burst needs an explicit start, and the two
 * public constants are the object names that tell the emitters apart.
 */
namespace Krel.Game.Growth;

/// <summary>Builds the light that rises around the hero when a stat is bought.</summary>
static class UpgradeAuraView
{
    public const string GoldAura = "GoldUpgradeAura";
    public const string MagicAura = "MagicUpgradeAura";

    public static SceneObject Build() =>
        Kit.Group(Aura(GoldAura, Theme.Gold), Aura(MagicAura, Theme.Ranks[2])).OnLayer(Layer.Stage).With(new FollowsHero());

    static ParticleSystem Aura(string name, Color color) => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/spark"), Burst = 8, Duration = 0, Area = new Vector2(150, 70), Direction = 90, Speed = (160, 380),
        Size = (40, 76), EndScale = 0.3f, Lifetime = (0.35f, 0.6f), Colors = [color, color, Color.White], PlayOnEnable = false,
        SortingOrder = 500,
    }.OnNewObject(name);

    sealed class FollowsHero : Component
    {
        protected override void OnLateFrame()
        {
            // Without a living hero the group keeps its last position, so sparks already in the
            // air do not jump.
            if (Battle.Player.instance is { IsAlive: true } hero)
            {
                Object.Position = hero.Object.Position;
            }
        }
    }
}
