/*
 * Builds the level-up banner and hands out the two labels that change, for LevelUpDirectionScript
 * to fill in. The banner starts inactive, and that script switches it on and hides it again after
 * its delay. Stars and entrance run in real time, as does that delay, so they keep step with it
 * whatever the game's speed.
 */
namespace Krel.Game.Battle;

/// <summary>Builds the banner that announces a new level over the stage.</summary>
static class LevelUpBannerView
{
    public static SceneObject Build(out Label level, out Label note)
    {
        level = Kit.Text("", 46).Snug();
        note = Kit.Text("", Theme.SmallSize).Outlined().Wide(400).At(0, -70);
        var light = Kit.Group(Kit.Glow(Theme.Gold.WithAlpha(0.6f), 420), Kit.Rays(Color.White.WithAlpha(0.55f), 360));
        var plate = Kit.Row(
                Kit.Icon("star", 64),
                Kit.Term("level_up_banner", 46, Theme.Gold).Snug(),
                Kit.Row(Kit.Text("Lv.", 32, Theme.Mint).Snug(), level).Spaced(4).Fitted())
            .On(Faces.Outlined(Theme.Ink.WithAlpha(0.9f), Theme.Gold, 100, 5)).Padded(30, 0).Fitted().High(88);
        var stars = new ParticleSystem
        {
            Sprite = Assets.Sprite("Effects/star"), Burst = 18, Rate = 6, Area = new Vector2(320, 30), Speed = (120, 360), Drag = 2,
            Size = (20, 44), Spin = (-200, 200), Lifetime = (0.6f, 1.1f), Colors = [Theme.Gold, Color.White, Theme.Mint], RealTime = true,
        }.OnNewObject();
        // The plate has reached full size at 0.3 s, while the light behind it goes on spreading
        // until 0.5 s.
        var entrance = new Clip(0.5f).Scale(plate, (0, 0.2f), (0.3f, 1, Ease.OutBack)).Scale(light, (0, 0), (0.5f, 1, Ease.OutQuart));

        return Kit.Group(light, stars, plate, note).Named("LevelUpBanner").Pinned(Align.Top, 0, -392).Inactive()
            .With(new Animator { RealTime = true, DefaultState = "Enter" }.State("Enter", entrance));
    }
}
