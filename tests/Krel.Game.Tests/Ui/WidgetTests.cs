/*
 * Runs UI widgets in a headless game: a test builds them in code, shows them, changes the player
 * data or taps an object by name, then reads back texts, positions and visibility. xUnit creates a
 * new instance of the class for each test, so each one gets its own game and disposes it
 * afterwards. The player data is reached through a static member, so a test sets the values it
 * relies on.
 */
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Session;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    readonly Headless game = new();

    static PlayerData Player => KRELNetworkingBone.playerData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoundLabelFollowsItsOwnFieldAndCatchesUpWhenShown()
    {
        var (crystal, ruby) = (Kit.Text().With(new AutoUiUpdater("crystal")), Kit.Text().With(new AutoUiUpdater("ruby")));
        var hidden = Kit.Text().With(new AutoUiUpdater("crystal")).Inactive();
        game.Show(crystal, ruby, hidden);
        // Written straight to the field with no change message, so the ruby label must still read
        // 0 below.
        Player.ruby = 9;

        JsonToObject.UpdateChangeFromJson(Player, new JSONObject("""{"changed":{"crystal":1500}}"""));

        Assert.Equal(("1.5 k", "0", ""), (crystal.Text.Trim(), ruby.Text.Trim(), hidden.Text));
        hidden.Object.SetActive(true);
        Assert.Equal(crystal.Text, hidden.Text);
    }

    [Fact]
    public void AMisspeltPathIsReportedAndLeavesTheWidgetAsItWas()
    {
        // Only the second path is bad, yet it keeps the whole label at its old text.
        var label = Kit.Text("old").Named("Boost").With(new AutoUiUpdater("gold", "boosters.nothing"));

        game.Show(label);

        Assert.Equal("old", label.Text);
        Assert.EndsWith("boosters.nothing / gameobject name : Boost", Assert.Single(game.Errors));
    }

    [Fact]
    public void TheMainMenuFoldsItsSecondBarOnAChoiceAndReopensThatTabInTheNextScene()
    {
        ShowMenu().ShowAndHIdeSecondButtonBar();
        Assert.Equal(87.5f, game.Settle().Find("Bar").LocalPosition.Y);

        game.Tap("Tab1");
        Assert.Equal((-400, "더보기"), (game.Find("Bar").LocalPosition.Y, game.Text("More")));

        // This builds a new menu object, so the choice of Tab1 has to be remembered outside the
        // menu itself.
        ShowMenu();
        Assert.Equal((false, true), (game.IsShown("Page0"), game.IsShown("Page1")));
    }

    [Fact]
    public void TheTooltipTellsWhatIsHeldUntilTheNextTouch()
    {
        var button = Kit.IconButton("ruby", null).Named("Reward");
        button.WithTooltip("ruby");
        game.Show([SoundView.Build(), new ResourceObjectPooler().OnNewObject(), Canvas.FullScreen("Canvas", 0, button)]);
        Player.ruby = 340;

        // The second tap must not add a second tooltip, and the amount is the 340 set after the
        // button was shown.
        game.Tap("Reward").Tap("Reward");
        Assert.Single(game.Texts, text => text.StartsWith("보유량 : [340"));

        Assert.Empty(game.Tap(Vector2.One).Texts);
    }

    UITabManagerForMainMenu ShowMenu()
    {
        Button[] buttons = [Kit.Chip(Kit.Text()).Named("Tab0"), Kit.Chip(Kit.Text()).Named("Tab1").At(200, 0)];
        var menu = new UITabManagerForMainMenu
        {
            categoryButtons = buttons,
            tabs = [new SceneObject("Page0"), new SceneObject("Page1")],
            secondButtonBar = new SceneObject("Bar"),
            secondButtonBarShadow = Kit.Group().Inactive(),
            secondButtonImage = Kit.Group(),
            secondButtonControlText = Kit.Text().Named("More"),
        };
        var bar = Kit.Group([.. buttons, .. menu.tabs.OfType<SceneObject>(), menu.secondButtonBar, menu.secondButtonControlText]);
        game.Show(Canvas.FullScreen("Canvas", 0, bar.Sized(1080, 200).With(menu))).Step();
        return menu;
    }
}
