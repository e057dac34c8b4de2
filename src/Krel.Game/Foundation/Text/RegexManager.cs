/*
 * Each check puts its character ranges into one anchored pattern, so a single character outside
 * them fails the whole text, and so does an empty text.
 */
using System.Text.RegularExpressions;

namespace Krel.Game.Foundation;

/// <summary>Checks which scripts a whole text is written in. White space always passes.</summary>
public static class RegexManager
{
    /// <summary>
    /// Covers complete syllables and also lone consonants and vowels, so a half-typed syllable
    /// passes.
    /// </summary>
    const string Korean = "가-힣ㄱ-ㅎㅏ-ㅣ";
    const string English = "a-zA-Z";

    public static bool IsKorean(string input) => ConsistsOf(input, Korean);

    public static bool IsEnglish(string input) => ConsistsOf(input, English);

    public static bool IsKoreanOrEnglish(string input) => ConsistsOf(input, Korean + English);

    public static bool IsKoreanOrEnglishOrInt(string input) => ConsistsOf(input, Korean + English + "0-9");

    static bool ConsistsOf(string input, string characters) => Regex.IsMatch(input, $@"^[{characters}\s]+$");
}
