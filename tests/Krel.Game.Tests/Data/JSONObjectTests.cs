/*
 * Tests JSONObject, a tolerant JSON tree, on parsing, editing, copying and printing. Its output is
 * compared with fixed strings, with LenientJsonParser on randomly damaged text, and with
 * System.Text.Json as a strict reader.
 */
using System.Text.Json;
using Krel.Game.Data;

namespace Krel.Game.Tests.Data;

public class JSONObjectTests
{
    /// <summary>
    /// Duplicate names are kept and literals ignore case. A member without a value is dropped, an
    /// unknown word becomes null, and an array cut off by the end of the text vanishes with its
    /// name.
    /// </summary>
    [Theory]
    [InlineData("""{ "a" : [1.50, TRUE, null], "a": {} }""", """{"a":[1.5,true,null],"a":{}}""")]
    [InlineData("""["a\"b\n", 1e15, 0.00001, "NEGINFINITY", "NaN"]""", """["a\"b\n",1E+15,1E-05,"NEGINFINITY","NaN"]""")]
    [InlineData("""{"a":,"b":abc,"c":[1,,2]}""", """{"b":null,"c":[1,2]}""")]
    [InlineData("""{"a":1,"b":[2""", """{"a":1}""")]
    [InlineData("\"", "null")]
    [InlineData("", "null")]
    public void ParsesLenientlyAndPrintsCompactly(string text, string printed) => Assert.Equal(printed, new JSONObject(text).Print());

    [Fact]
    public void BothParsersAgreeAndNoTextCrashesThem()
    {
        const string Sample = """{"a":{"0":1,"1":-2.5e3},"b":["x\"y",true,[],{"c":"}]:,"}], "d" : null}""";
        const string Noise = "{}[]\",:\\ 1e\0";
        // The fixed seed makes a failing round repeatable. Each round applies zero to three edits,
        // so the sample never runs empty.
        var random = new Random(1);
        for (var round = 0; round < 20_000; round++)
        {
            var text = Sample;
            for (var edits = random.Next(4); edits > 0; edits--)
            {
                var at = random.Next(text.Length);
                text = random.Next(2) == 0 ? text.Remove(at, 1) : text.Insert(at, $"{Noise[random.Next(Noise.Length)]}");
            }

            Assert.Equal(LenientJsonParser.Parse(text).Print(), new JSONObject(text).Print());
        }

        // Recursion to this depth could overflow the stack, which ends the whole test process and
        // cannot be caught.
        Assert.True(new JSONObject(new string('[', 50_000) + new string(']', 50_000)).Copy().IsArray);
    }

    [Fact]
    public void EditsWorkOnTheFirstMemberOfAName()
    {
        var json = new JSONObject("""{"a":1,"a":2,"b":3}""");
        // The first a is removed and the new value goes to the end, so the second a now comes
        // first; assigning null removes b.
        json.SetField("a", 4);
        json["b"] = null;

        Assert.Equal("""{"a":2,"a":4}""", json.ToString());
        Assert.Equal("""{"0":1,"1":2,"c":true}""", new JSONObject("[1,2]").AddField("c", true).ToString());
    }

    [Theory]
    [InlineData("\",\"uid\":\"other")]
    [InlineData("끝\\")]
    [InlineData("\\u0022 두\n줄")]
    public void TypedTextSurvivesCopyingAndPrinting(string typed)
    {
        // If a typed quote ended the string early, the strict parser would fail or find a second
        // member.
        using var received = JsonDocument.Parse(new JSONObject().AddField("name", typed).Copy().Print());
        Assert.Equal(typed, Assert.Single(received.RootElement.EnumerateObject()).Value.GetString());
    }

    [Fact]
    public void UnicodeEscapesBecomeTextAndNeverStructure()
    {
        // Decoding reaches names as well as values. An escaped backslash before u0041 and the
        // non-hex ZZZZ stay as they are.
        var json = new JSONObject("""{"\uAC00":"\uD401\u0022,\u0022x\u0022:\u005C","raw":"\n \\u0041 \uZZZZ"}""");
        json.DecodeUnicodeEscapes();

        Assert.Equal("퐁\",\"x\":\\", json.Text("가"));
        Assert.Equal(@"\n \\u0041 \uZZZZ", json.Text("raw"));
        Assert.Equal(["가", "raw"], json.Copy().keys);
    }
}
