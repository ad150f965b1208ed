namespace Gigloom;

/// <summary>Pop raises the pay, Focus shortens the performance, Health shortens the rest.</summary>
public enum StatType
{
    Pop,
    Focus,
    Health,
    None,
}
