/*
 * Drives the controls with simulated pointer, wheel and keyboard input and checks what they
 * report, show and hold. Each test shows its controls first and then acts through Game, which
 * finds them by the names given to their objects. The listener writes its events into the shared
 * list of calls in the order in which they come.
 */
namespace Krel.Engine.Tests;

public sealed class ControlTests : EngineTest
{
    static readonly Vector2 middle = Screen.Size / 2;

    readonly List<string> calls = [];

    [Theory]
    [InlineData(0, false, "press release click")]
    [InlineData(300, false, "press release")]
    [InlineData(0, true, "press release")]
    public void TheReleaseGoesToWhatWasPressed(float moved, bool losesFocus, string expected)
    {
        ShowControls(Box(Red).With(Listener()));
        Game.Press(middle).MoveTo(middle + new Vector2(moved, 0));
        if (losesFocus)
        {
            Input.ReportFocusLost();
        }

        Game.Release();
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void AListTakesTheDragFromItsRowFlingsAndStopsAtItsEnds()
    {
        var content = new SceneObject().Across(Align.Top, 3000).With(Listener());
        var list = new ScrollView { Content = content }.OnNewObject("List").Sized(500, 500).Clipped().Add(content);
        ShowControls(list);

        // The list can travel 3000 - 500 = 2500 units, so the drag of 200 alone moves it by about
        // 0.08. The fling must add at least 0.05 after the release, and the content hears no
        // click.
        Game.Press(middle).MoveTo(middle + new Vector2(0, 200)).Release();
        var released = list.NormalizedPosition;
        Game.Run(2);
        Assert.Equal(["press", "release"], calls);
        Assert.InRange(list.NormalizedPosition, 0.1f, released - 0.05f);

        Game.Scroll("List", -50);
        Assert.Equal(0, list.NormalizedPosition);
        Game.Scroll("List", 50);
        Assert.Equal(1, list.NormalizedPosition);
    }

    [Fact]
    public void OneToggleOfAGroupIsOnAndADisabledOneIgnoresTaps()
    {
        List<Toggle> group = [];
        ShowControls([.. Enumerable.Range(0, 3).Select(i =>
            new Toggle { Group = group, Interactable = i < 2 }.OnNewObject($"Choice{i}").Sized(100, 100).At(i * 100, 0))]);

        // The second tap on Choice1 must not turn it off, and the tap on the disabled Choice2 must
        // not take the choice away from it.
        Game.Tap("Choice0").Tap("Choice1").Tap("Choice1").Tap("Choice2");

        Assert.Equal([false, true, false], group.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndFiltersAPaste()
    {
        var field = ShowField();
        Game.Platform.ClipboardText = "다\n라마바사아";

        // Left and Backspace remove the emoji whole, though it is two UTF-16 units, which leaves 가
        // and 나. The paste loses its line break, and only four of its characters fit the limit of
        // 6.
        Game.Type("Field", "가😀나").Hit(Key.Left).Hit(Key.Backspace).Hit(Key.Paste);
        Assert.Equal("가다라마바나", field.Text);

        // The first Escape only ends the typing; the second, with no field taking text, counts as
        // going back.
        Game.Hit(Key.Escape);
        Assert.False(Input.BackPressed || Game.Platform.IsTakingText);
        Game.Hit(Key.Escape);
        Assert.True(Input.BackPressed);
    }

    [Fact]
    public void ASyllableInProgressIsShownAndKeptByEnter()
    {
        var field = ShowField();
        field.Submitted += calls.Add;
        Game.Type("Field", "한");
        // The composed syllable is shown after the text but joins it only on Enter.
        Input.ReportComposition("글");
        Game.Step();
        Assert.Equal(("한", "한글"), (field.Text, Game.Text("Field")));

        Game.Hit(Key.Enter);
        Assert.Equal(["한글"], calls);
    }

    PointerEvents Listener() =>
        new() { Pressed = () => calls.Add("press"), Released = () => calls.Add("release"), Clicked = () => calls.Add("click") };

    InputField ShowField()
    {
        var label = new Label { Alignment = Align.Left }.OnNewObject().Filling().Add(Box(Red, 4).As(out var caret));
        var field = new InputField { Label = label, Caret = caret, Limit = 6 }.OnNewObject("Field").Sized(500, 80).Add(label);
        ShowControls(field);
        return field;
    }
}
