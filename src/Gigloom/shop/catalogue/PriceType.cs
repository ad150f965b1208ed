namespace Gigloom;

/// <summary>What a shop row is paid with. Cash is real money; AD is a watched video.</summary>
public enum PriceType
{
    Gold,
    Diamond,
    Cash,
    AD,
    TeamBadge,
    None,
}
