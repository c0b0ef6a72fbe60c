using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Threading;
using System.Threading.Tasks;

namespace Gravelight.Engine;

/// <summary>
/// Compiles a game's code on workers while its first pages show, so that the step that first runs a piece of code does not
/// also wait for it to be compiled. Once an assembly a process: compiled code stays compiled.
/// </summary>
public static class CompiledAhead
{
    const int Workers = 4;

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly Lock Gate = new();
    static readonly Dictionary<Assembly, Task> Compiling = [];

    /// <summary>
    /// Begins compiling every method of these assemblies, each on its first call only. An assembly whose code was compiled
    /// when it was published is left as it is: compiling it again would only put slower code in place of it.
    /// </summary>
    public static void Begin(params Assembly[] assemblies)
    {
        lock (Gate)
            foreach (var assembly in assemblies)
                if (!Compiling.ContainsKey(assembly))
                    Compiling[assembly] = Task.Run(() => { if (!WasPublishedCompiled(assembly)) Compile(assembly); });
    }

    /// <summary>Returns once all that was begun is compiled, with the fault of any method that could not be.</summary>
    public static void Wait()
    {
        Task[] compiling;
        lock (Gate) compiling = [.. Compiling.Values];
        Task.WaitAll(compiling);
    }

    /// <summary>Such a file carries a header of its own for the code, beside the assembly's.</summary>
    static bool WasPublishedCompiled(Assembly assembly)
    {
        if (assembly.Location is not [_, ..] path) return false;
        using var file = new PEReader(File.OpenRead(path));
        return file.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    static void Compile(Assembly assembly) => Parallel.ForEach(
        assembly.GetTypes().SelectMany(Compilable), new ParallelOptions { MaxDegreeOfParallelism = Workers },
        method => RuntimeHelpers.PrepareMethod(method.MethodHandle));

    /// <summary>
    /// A method written in the assembly's own code, with nothing left open. Compiling it runs no static constructor: those
    /// still run where the game first needs them, so what a seed gives does not depend on the workers.
    /// </summary>
    static IEnumerable<MethodBase> Compilable(Type type) => type.ContainsGenericParameters ? [] : type.GetMethods(Declared)
        .Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(method =>
            !method.IsAbstract && !method.ContainsGenericParameters
            && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL
            && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
}
