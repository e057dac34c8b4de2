namespace Krel.Rules;

/// <summary>A curve of gold prices for stat levels. Levels are bought in blocks of 1, 10 or 100, and each block's price is rounded.</summary>
public sealed class UpgradePrices
{
    public static readonly UpgradePrices Standard = new(m => m <= 1000 ? m * m : Math.Pow(m, 0.3 * Math.Pow(m, 0.4)) * 1e-7);
    public static readonly UpgradePrices Multishot = new(m => Math.Pow(m, m <= 4000 ? 6 : 0.095 * Math.Sqrt(m)));
    public static readonly UpgradePrices Magic = new(m => Math.Pow(m, 0.4 * Math.Pow(m, 0.4)));

    readonly Func<double, double> levelPrice;

    UpgradePrices(Func<double, double> levelPrice) => this.levelPrice = levelPrice;

    /// <summary>The block size that a purchase is taken to have when it names none: the largest that divides it.</summary>
    public static int ImpliedBlock(int count) => count % 100 == 0 ? 100 : count % 10 == 0 ? 10 : 1;

    /// <summary>One block of levels from this level on. Not a number where the curve is 0 or overflows.</summary>
    public double Block(int level, int count)
    {
        var sum = 0.0;
        for (var k = 0; k < count; k++)
        {
            sum += MakeClearNumber.GetClearNumber(levelPrice((double)level + k));
        }

        return MakeClearNumber.GetClearNumber(sum);
    }

    /// <summary>A whole hold of a button, added up in the order in which its blocks were bought.</summary>
    public double Total(int level, int count, int block)
    {
        var sum = 0.0;
        for (var bought = 0; bought < count && double.IsFinite(sum); bought += block)
        {
            sum += Block(level + bought, block);
        }

        return sum;
    }
}
