using System.Diagnostics.CodeAnalysis;

namespace Gigloom;

/// <summary>Base of the model objects: <c>if (musician)</c> asks whether there is one.</summary>
public class Nullable
{
    public static implicit operator bool([NotNullWhen(true)] Nullable? o) => o is not null;
}
