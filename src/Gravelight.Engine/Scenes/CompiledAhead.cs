using System.Reflection;
using System.Reflection.Metadata;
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

    static readonly Lock Gate = new();
    static readonly Dictionary<object, Task> Compiling = [];

    /// <summary>
    /// Begins compiling every method of these assemblies and the generic instances they run, each on its first call only.
    /// The own methods of an assembly whose code was compiled when it was published are left as they are: compiling them
    /// again would only put slower code in place of theirs.
    /// </summary>
    public static void Begin(params Assembly[] assemblies)
    {
        lock (Gate)
            foreach (var assembly in assemblies)
                if (!Compiling.ContainsKey(assembly))
                    Compiling[assembly] = Task.Run(() => Compile(assembly));
    }

    /// <summary>
    /// Begins, on a worker, other work that has code compiled ahead: calls whose first runs have the runtime write code of
    /// its own. Once a process for each method.
    /// </summary>
    public static void Begin(Action readying)
    {
        lock (Gate)
            if (!Compiling.ContainsKey(readying.Method))
                Compiling[readying.Method] = Task.Run(readying);
    }

    /// <summary>Done once all that was begun is compiled, with the fault of any method that could not be.</summary>
    public static Task Done
    {
        get
        {
            lock (Gate) return Task.WhenAll([.. Compiling.Values]);
        }
    }

    /// <summary>Returns once all that was begun is compiled, and throws the fault of any method that could not be.</summary>
    public static void Wait() => Done.GetAwaiter().GetResult();

    /// <summary>
    /// The assembly's own methods, unless it was compiled when it was published, then the instances of generic code that it
    /// runs (<see cref="GenericInstances"/>), which publishing does not compile.
    /// </summary>
    static void Compile(Assembly assembly)
    {
        if (assembly.Location is not [_, ..] path) return;
        using var file = new PEReader(File.OpenRead(path));
        var options = new ParallelOptions { MaxDegreeOfParallelism = Workers };
        // Such a file carries a header of its own for the code, beside the assembly's.
        if (file.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size is not > 0)
            Parallel.ForEach(assembly.GetTypes().SelectMany(GenericInstances.MethodsOf), options, Prepare);
        Parallel.ForEach(GenericInstances.Of(assembly.ManifestModule, file.GetMetadataReader(), IsBegun), options, Prepare);
        // The runtime keeps what it read of the methods. Moved to the old generation now, while the first pages show, it is
        // not copied by the collection behind the change to a run, which would take longer for it.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
    }

    static bool IsBegun(Module module)
    {
        lock (Gate) return Compiling.ContainsKey(module.Assembly);
    }

    /// <summary>
    /// Compiles one method. Compiling runs no static constructor: those still run where the game first needs them, so what a
    /// seed gives does not depend on the workers.
    /// </summary>
    static void Prepare(MethodBase method)
    {
        // A method called through a table, an override or an interface's, is compiled only once it has an entry of its
        // own: asking for its address gives it one.
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. GenericInstances.Arguments(method).Select(type => type.TypeHandle)]);
    }
}
