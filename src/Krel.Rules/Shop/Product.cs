namespace Krel.Rules;

/// <summary>Something sold for game currency. Its name is the term "product_" + id, and the currency is a goods key.</summary>
public sealed record Product(string Id, string Currency, int Price);
