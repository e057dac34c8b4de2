/*
 * Puts together the reward popup, its opening clip and the template of its rows. Build registers
 * the template under the path from which the script spawns, and gives the script the column that
 * receives the rows. The clip then drives the script through its event, while a tap on the popup
 * closes it before the listing is done.
 */
namespace Krel.Game.Ui;

/// <summary>Builds the earned-items popup and its rows.</summary>
public static class ItemEarnPopupView
{
    public static SceneObject Build()
    {
        Templates.Register(ItemEarnPopupScript.RowPath, Row);

        // Pivoted at its top, the fitted column grows downwards, so rows already shown keep their
        // place.
        var rows = Kit.Column().Spaced(14).Fitted().Wide(720).Pinned(Align.Center).Pivoted(Align.Top).At(0, 130);
        var popup = new ItemEarnPopupScript { pivot = rows };
        var light = Kit.Group(Kit.Glow(Theme.Gold.WithAlpha(0.7f), 900), Kit.Rays(Theme.Gold.WithAlpha(0.55f), 900), Sparks()).At(0, 400);
        var gift = Kit.Icon("gift", 240).At(0, 420);
        var title = Kit.Term("item_earn_title", 68, Theme.Gold).Outlined(7).Wide(800).At(0, 225);
        // Made after the script, because the event calls its method. Rows start at 0.2 seconds,
        // while the light still grows until 0.4.
        var opening = new Clip(0.4f)
            .Scale(light, (0, 0), (0.4f, 1, Ease.OutQuart))
            .Scale(gift, (0, 0), (0.3f, 1, Ease.OutBack))
            .Opacity(title, (0, 0), (0.2f, 1))
            .Event(0.2f, popup.StartDirection);

        // The shared shade lies behind every popup, so the dialog that paid the reward needs one more.
        return Kit.Group(Kit.Solid(Theme.Shade).Filling(), light, gift, title, rows)
            .Named("ItemEarnPopup").Sized(Screen.Width, Screen.Height).Tappable(popup.HidePopup)
            .With(popup, new Animator { RealTime = true }.State(ItemEarnPopupScript.OpeningState, opening));
    }

    static ParticleSystem Sparks() => new ParticleSystem
    {
        Sprite = Assets.Sprite("Effects/spark"), Burst = 16, Rate = 8, Speed = (180, 460), Drag = 1, Size = (28, 60), Lifetime = (0.7f, 1.3f),
        Colors = [Theme.Gold, Color.White], RealTime = true,
    }.OnNewObject();

    static SceneObject Row()
    {
        var script = new EarnItemUIScript
        {
            itemImage = Kit.Icon("goods", 88),
            nameText = Kit.Text().Left().Flexible(),
            valueText = Kit.Text("", Theme.TitleSize, Theme.Gold).Snug(),
        };
        var row = Kit.Row(script.itemImage, script.nameText, script.valueText)
            .On(Faces.Outlined(Theme.Panel, Theme.Line, 30, 4)).Padded(30, 0).Spaced(20).Sized(720, 116);
        // Being the default state, this plays without a call from the script, and in real time
        // like the script's waits.
        var popIn = new Clip(0.25f).Scale(row, (0, 0.3f), (0.25f, 1, Ease.OutBack));
        return row.With(script, new Animator { RealTime = true, DefaultState = "PopIn" }.State("PopIn", popIn));
    }
}
