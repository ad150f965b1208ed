namespace Gigloom;

/// <summary>How a buff combines its base value with its step per level.</summary>
public enum Operator
{
    Addition,
    Subtraction,
    Multiply,
    Division,
    None,
}
