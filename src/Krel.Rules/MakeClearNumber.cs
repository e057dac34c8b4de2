namespace Krel.Rules;

/// <summary>Makes upgrade costs readable.</summary>
public static class MakeClearNumber
{
    const double Ln10 = 2.302585092994046;

    /// <summary>Rounds a positive number down to three significant digits.</summary>
    public static double GetClearNumber(double number)
    {
        var step = Math.Pow(10, Math.Floor(Math.Log(number) / Ln10 - 2));
        return step * Math.Floor(number / step);
    }
}
