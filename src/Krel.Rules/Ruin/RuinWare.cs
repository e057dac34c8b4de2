namespace Krel.Rules;

/// <summary>An amount of a goods that the ruin shop sells for ruin points.</summary>
public sealed record RuinWare(string Goods, int Amount, int Points)
{
    public Product Product => new($"ruin_shop_{Goods}", "ruin_point", Points);
}
