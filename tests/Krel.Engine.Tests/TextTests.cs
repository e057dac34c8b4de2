/*
 * Checks label text from markup to pixels. Some tests compare only the plain text left once tags
 * are read; others draw labels in distinct colours and measure the extent of each colour in a
 * Shot. Sizes are therefore compared between labels or against ranges, not against exact glyph
 * shapes.
 */
namespace Krel.Engine.Tests;

public sealed class TextTests : EngineTest
{
    const string Sentence = "크리스탈이 부족합니다. 상점에서 구매해 주세요.";

    /// <summary>
    /// A null result means that the text must show exactly as written. One bad tag is enough for
    /// that, whereas a lone "&lt;" that opens no tag leaves the others working.
    /// </summary>
    [Theory]
    [InlineData("<b>가<color=#FF000080><size=40>나</size></color></b><i>다</i>", "가나다")]
    [InlineData("1 < 2 <b>굵게</b> >", "1 < 2 굵게 >")]
    [InlineData("<b>열림", null)]
    [InlineData("닫힘</b>", null)]
    [InlineData("<b><i>엇갈림</b></i>", null)]
    [InlineData("<color=#XYZ>색</color>", null)]
    [InlineData("<size=1e30>큼</size>", null)]
    [InlineData("<><", null)]
    [InlineData("\r\n\t\n<b>\0</b>😀", "\r\n\t\n\0😀")]
    public void TagsAreReadAndMalformedOnesShowAsWritten(string text, string? shown)
    {
        var label = new Label { Text = text, Wraps = true }.OnNewObject().Sized(10, 100);
        ShowControls(label);
        // Drawing sends each text through layout as well, in a box only 10 wide, so that odd
        // characters and forced breaks are tried too.
        Game.Capture(54).Dispose();

        Assert.Equal(shown ?? text, label.PlainText);
    }

    [Fact]
    public void WhatAPlayerWroteCannotOpenOrCloseTags()
    {
        const string written = "</color><size=400>안녕</size>";
        // The written text holds the very tag that would close the colour around it. Only if
        // Escape disarms it does Strip give back the same text.
        Assert.Equal(written, RichText.Strip(RichText.Colored(RichText.Escape(written), Red)));
        Assert.Equal("<b>안녕</b>", new Label { Text = "<b>안녕</b>", ReadsTags = false }.PlainText);
    }

    [Fact]
    public void HangulIsCentredAndTagsColourAndSizeIt()
    {
        ShowControls(
            new Label { Text = "한글 몸통", FontSize = 100, Color = Green }.OnNewObject(),
            new Label { Text = "한<color=red><size=120>한</size></color>", FontSize = 60, Color = Blue }.OnNewObject().At(0, 400));

        var shot = new Shot(Game);
        Assert.InRange(shot.Extent(Green).Center.Length(), 0, 5);
        // Font sizes 120 and 60 on the same syllable must give inks whose heights stand at 2 to 1.
        Assert.Equal(2, shot.Extent(Red).Size.Y / shot.Extent(Blue).Size.Y, 0.1);
    }

    [Fact]
    public void ABakedLabelLooksAsADrawnOneAndFollowsItsTextAndColour()
    {
        var baked = new Label { Text = "짧게", FontSize = 80, Color = Green, OutlineWidth = 3, Baked = true }.OnNewObject();
        // The plain label differs only in colour and place, so its ink is the measure for the
        // baked one.
        ShowControls(baked, new Label { Text = "짧게", FontSize = 80, Color = Blue, OutlineWidth = 3 }.OnNewObject().At(0, 400));
        var (drawn, first) = (new Shot(Game).Extent(Blue).Size, new Shot(Game).Extent(Green).Size);
        Assert.Equal(drawn.X, first.X, 2f);
        Assert.Equal(drawn.Y, first.Y, 2f);

        (baked.Text, baked.Color) = ("훨씬 길게 바뀐 글", Red);
        // Extent fails when it finds no red, so this covers the new colour as well as the longer
        // text.
        Assert.InRange(new Shot(Game).Extent(Red).Size.X, 3 * first.X, Screen.Width);
    }

    /// <summary>
    /// The second text has no spaces to break at. The last two rows allow a height of just 60,
    /// where the sentence fits only by shrinking from size 50.
    /// </summary>
    [Theory]
    [InlineData(Sentence, true, 0, 400)]
    [InlineData("띄어쓰기없이아주길게이어지는문장입니다", true, 0, 400)]
    [InlineData(Sentence, false, 10, 60)]
    [InlineData(Sentence, true, 10, 60)]
    public void ALongTextWrapsOrShrinksIntoItsRectangle(string text, bool wraps, float smallest, float height)
    {
        ShowControls(new Label { Text = text, FontSize = 50, Wraps = wraps, MinFontSize = smallest }.OnNewObject().Sized(500, height));

        var ink = new Shot(Game).Extent(Color.White).Size;
        // The lower bounds catch text that shrinks to almost nothing, and 8 units of overshoot are
        // allowed in height.
        Assert.InRange(ink.X, 250, 500);
        Assert.InRange(ink.Y, 15, height + 8);
    }

    [Fact]
    public void TermsTakeParametersAndAnUnknownOneShowsAsItself()
    {
        var label = new Label().OnNewObject();
        LocalizedText.Of(label).Term = "gold";
        // The value itself looks like a placeholder and a regex group reference; both must be
        // inserted literally. The term comes from the test.json that EngineTest writes.
        LocalizedText.Of(label).SetParameter("val0", "{val0}$1");

        Assert.Equal("골드 {val0}$1개", label.Text);
        Assert.Equal("no_such_term", Terms.Get("no_such_term"));
    }
}
