namespace Gigloom.Engine;

/// <param name="LocalizedPrice">The price as it is shown, with its currency.</param>
public sealed record StoreProduct(string Id, decimal Price, string CurrencyCode, string LocalizedPrice);
