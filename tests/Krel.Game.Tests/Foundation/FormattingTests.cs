/*
 * Pins the exact text of amounts, dates, buffs and encoded strings as the player sees them. Spaces
 * and decimals are part of each expected value, and the two unit formats differ in both, so a
 * change to one must not be carried over to the other unseen.
 */
using Krel.Game.Foundation;
using Krel.Rules;
using static Krel.Game.Foundation.ToStringWithUnit;

namespace Krel.Game.Tests.Foundation;

public class FormattingTests
{
    /// <summary>
    /// Decimals are cut, not rounded: 1999.99 gives 1.99 k. Letters start with A at 1e9 and move on
    /// every factor of 1000, so Z is 1e84 and AA follows at 1e87. Negative amounts get no unit.
    /// </summary>
    [Theory]
    [InlineData(999.9, "999", "999")]
    [InlineData(-1500, "-1500", "-1500")]
    [InlineData(1000, "1.00 k", "1.0 k")]
    [InlineData(1999.99, "1.99 k", "1.9 k")]
    [InlineData(1234567, "1.23 m", "1.2 m")]
    [InlineData(1.5e9, "1.5A ", "1.5 A")]
    [InlineData(123456789012, "123.45A ", "123.4 A")]
    [InlineData(1.2e22, "12.00E ", "12.0 E")]
    [InlineData(1e84, "1.00Z ", "1.0 Z")]
    [InlineData(1e87, "1.00AA ", "1.0 AA")]
    [InlineData(double.PositiveInfinity, "Infinity.00KM ", "Infinity.0 KM")]
    public void AmountsGetUnits(double value, string amount, string damage) =>
        Assert.Equal((amount, damage), (GetValueWithUnit2(value), GetValueWithUnit(value)));

    [Fact]
    public void RoundAmountsDoNotLoseAUnitToDivision()
    {
        for (var exponent = 3; exponent < 306; exponent += 3)
        {
            foreach (var digit in "123456789")
            {
                // Because decimals are cut, a quotient a hair below 3 would read 2.99; each
                // leading digit is tried at each unit to catch that.
                Assert.StartsWith($"{digit}.00", GetValueWithUnit2(double.Parse($"{digit}e{exponent}")));
            }
        }
    }

    [Fact]
    public void OtherForms()
    {
        Assert.Equal("1.234 m", GetValueWithUnit3(1234567));
        Assert.Equal(["999 $", "1.0 k$"], [GetMyMoneyString(999), GetMyMoneyString(1500)]);
        Assert.Equal(["999", "1,234", "123,456"], new[] { "999", "1234", "123456" }.Select(GetValueForIndicator));
        Assert.Equal(["0.3", "1E+15", "0", "1.1"], [(0.1 + 0.2).Text(), 1e15.Text(), (-0.0).Text(), 1.1f.Text()]);
        Assert.Equal(["12", "1250000000000000000", "-1000000000000000"], new[] { 12.9, 1.25e18, -1e15 }.Select(NumberText.WholeDigits));
        // Keeps the three leading digits and turns the rest to zero: 12345 becomes 12300.
        Assert.Equal([12300, 999, 57, 1000], new double[] { 12345, 999, 57, 1000 }.Select(MakeClearNumber.GetClearNumber));
        // One day after the epoch reads as 09:00, so the result is nine hours ahead of UTC; the
        // fraction of a millisecond is dropped.
        Assert.Equal(new DateTime(1970, 1, 2, 9, 0, 0), TimeConverter.GetDateTime(86400000.9));
        Assert.Equal("공격력 증가 효과 감소 12.3%", BuffStringManager.GetBuffString("dmgBuff", 0.12345f, isDebuff: true));
        Assert.Equal(["퐁구", "퐁구!", ""], new[] { StringConverter.EncodeBase64("퐁구"), "퐁구!", null }.Select(StringConverter.DecodeBase64OrRaw));
    }

    /// <summary>
    /// The draws are fixed values, so a change to the generator or its starting state fails here.
    /// </summary>
    [Fact]
    public void PromisedRandomDrawsTheSameOnEveryLaunch()
    {
        using var launch = new Headless();
        Assert.Equal([0.416f, 0.967f, 0.309f, 0.135f, 0.819f], Enumerable.Range(0, 5).Select(_ => PromisedRandom.Random()).ToList());
    }
}
