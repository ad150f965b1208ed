namespace Gigloom;

/// <summary>Whether a shop row's limit counts for ever or per calendar day.</summary>
public enum PurchaseLimitType
{
    Account,
    Day,
    None,
}
