namespace Gigloom;

/// <summary>The shelf that a shop row stands on.</summary>
public enum ShopMenuType
{
    Gold,
    Diamond,
    Package,
    Other,
    Event,
    Gacha,
    None,
}
