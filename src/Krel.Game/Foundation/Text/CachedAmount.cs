namespace Krel.Game.Foundation;

/// <summary>The text of an amount that is shown every step; it is formatted again only when the amount has changed.</summary>
public sealed class CachedAmount(Func<double, string> format)
{
    double amount;
    string? text;

    public CachedAmount() : this(ToStringWithUnit.GetValueWithUnit2)
    {
    }

    public string TextOf(double value)
    {
        if (text == null || !value.Equals(amount))
        {
            (amount, text) = (value, format(value));
        }

        return text;
    }
}
