using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gigloom.Desktop;

/// <summary>Compiles the game's code on a spare thread behind the splash, so that no dialog stalls on its first opening.</summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Start() => new Thread(CompileAll) { Name = "Precompiler", IsBackground = true }.Start();

    static void CompileAll()
    {
        foreach (var type in typeof(App).Assembly.GetTypes().Concat(typeof(GigloomGame).Assembly.GetTypes()))
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: MethodImplAttributes.IL })
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
