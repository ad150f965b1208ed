/*
 * Runs a delegate inside a collectible load context that has its own Gigloom assemblies. Run
 * copies the delegate and what its target holds into the context, calls the copy, then writes
 * library-typed field values back and unloads. Twin maps a type or method to its counterpart in
 * the context, and Copy does the same for values. Both directions rely on copies, which pairs each
 * original object with its copy.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Gigloom.Playtest;

/// <summary>
/// Runs code against a new copy of the Gigloom assemblies, so that every static and singleton starts anew, as in a new
/// process. Libraries (Skia, SQLite, xunit) are not loaded again.
/// </summary>
/// <remarks>
/// What the code captured travels with it. Objects of Gigloom's own types are copied in, and afterwards those of their
/// fields that hold library types (numbers, strings, lists of them) are copied back. Other objects are simply shared.
/// </remarks>
public sealed class FreshContext : AssemblyLoadContext
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    FreshContext() : base("A fresh game", isCollectible: true)
    {
    }

    public static void Run(Action body)
    {
        var context = new FreshContext();
        try
        {
            ((Action)context.Copy(body)!)();
        }
        finally
        {
            context.CopyBack();
            context.Unload();
        }
    }

    /// <summary>
    /// Null hands a library to the default context, so its types are the same on both sides and
    /// their objects can be shared.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsOurs(string? assembly) => assembly?.StartsWith("Gigloom", StringComparison.Ordinal) ?? false;

    Type Twin(Type type) => type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType(Twins(type.GenericTypeArguments)),
        _ when IsOurs(type.Assembly.FullName) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!,
        _ => type,
    };

    Type[] Twins(Type[] types) => Array.ConvertAll(types, Twin);

    MethodInfo Twin(MethodInfo method)
    {
        // Both copies load from the same build, so equal metadata tokens mean the same method,
        // even among overloads.
        var twin = Twin(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod(Twins(method.GetGenericArguments())) : twin;
    }

    /// <summary>
    /// Types loaded into this context are collectible and are their own twins, so the collectible
    /// test is what keeps their objects from being written back.
    /// </summary>
    bool IsShared(object? value) => value is null
        || (value is not (Delegate or Type) && !value.GetType().IsCollectible && Twin(value.GetType()) == value.GetType());

    object? Copy(object? value) => value switch
    {
        _ when IsShared(value) => value,
        Type type => Twin(type),
        Delegate calls => Delegate.Combine(Array.ConvertAll(calls.GetInvocationList(), CopyCall)),
        Enum => Enum.ToObject(Twin(value.GetType()), value),
        Array array => CopyArray(array),
        _ => copies.GetValueOrDefault(value!) ?? CopyObject(value!),
    };

    Delegate CopyCall(Delegate call) => Twin(call.Method).CreateDelegate(Twin(call.GetType()), Copy(call.Target));

    Array CopyArray(Array array)
    {
        var copy = Array.CreateInstanceFromArrayType(Twin(array.GetType()), array.Length);
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    object CopyObject(object original)
    {
        // The copy is registered before its fields are filled, so a cycle, or a second reference
        // to the same object, finds it instead of recursing forever. No constructor runs.
        object copy = copies[original] = RuntimeHelpers.GetUninitializedObject(Twin(original.GetType()));
        foreach (var (field, twin) in FieldPairs(original, copy))
            twin.SetValue(copy, Copy(field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// Runs even when the body throws. If the body raises a captured int from 0 to 3, the caller's
    /// closure object gets the 3.
    /// </summary>
    void CopyBack()
    {
        foreach (var (original, copy) in copies)
        {
            foreach (var (field, twin) in FieldPairs(original, copy))
            {
                // A field declared as object has the same type on both sides, so its value must be
                // checked too.
                if (field.FieldType == twin.FieldType && twin.GetValue(copy) is var value && IsShared(value))
                    field.SetValue(original, value);
            }
        }
        copies.Clear();
    }

    static IEnumerable<(FieldInfo Original, FieldInfo Twin)> FieldPairs(object original, object copy)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is visited in turn.
        var (type, twin) = (original.GetType(), copy.GetType());
        for (; type is not null; (type, twin) = (type.BaseType, twin!.BaseType))
        {
            foreach (var field in type.GetFields(Declared))
                yield return (field, twin!.GetField(field.Name, Declared)!);
        }
    }
}
