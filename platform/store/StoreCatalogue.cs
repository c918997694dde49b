namespace Pellowick.Platform;

/// <summary>What the store has for sale.</summary>
public sealed record StoreCatalogue(IReadOnlyList<StoreCatalogue.Product> Products)
{
    public sealed record Product(string Id, decimal LocalizedPrice, string IsoCurrencyCode);
}
