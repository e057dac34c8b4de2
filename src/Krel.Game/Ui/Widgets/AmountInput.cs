using System.Globalization;

namespace Krel.Game.Ui;

/// <summary>A count that the player types or steps, and how much of it a balance pays for.</summary>
public static class AmountInput
{
    /// <summary>Leaves only the digits in the field and reads them; null if there are none. Too many digits read as the largest int.</summary>
    public static int? ReadCount(this InputField field)
    {
        var digits = field.Text = string.Concat(field.Text.Where(char.IsAsciiDigit));
        if (digits == "")
        {
            return null;
        }

        return int.TryParse(digits, CultureInfo.InvariantCulture, out var count) ? count : int.MaxValue;
    }

    /// <summary>Adds to the field's count, which stays between 0 and <paramref name="most"/>.</summary>
    public static void StepCount(this InputField field, int step, int most = int.MaxValue) =>
        field.Text = ((int)Math.Clamp((long)(field.ReadCount() ?? 0) + step, 0, most)).Text();

    /// <summary>The most that a balance buys, such that the total price fits an int too.</summary>
    public static int Affordable(double balance, int price = 1) => (int)Math.Clamp(Math.Floor(balance / price), 0, int.MaxValue / price);

    /// <summary>A row of buttons such as "-10" and "+100", named "Step-10" and "Step+100".</summary>
    public static SceneObject Steps(Action<int> onStep, params IEnumerable<int> steps) => Kit.Row(steps.Select(step =>
    {
        var caption = step.ToString("+#,0;-#,0", CultureInfo.InvariantCulture);
        return Kit.Button(Faces.Raised, () => onStep(step), Kit.Text(caption, Theme.SmallSize, step < 0 ? Theme.Dim : Theme.Mint).Filling(6))
            .Named($"Step{caption}").Flexible();
    })).Spaced(10).High(Theme.SmallButtonHeight);
}
