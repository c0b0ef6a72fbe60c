using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime;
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

    static readonly TimeSpan MostSettling = TimeSpan.FromSeconds(20);

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly Lock Gate = new();
    static readonly Dictionary<object, Task> Compiling = [];

    /// <summary>The name of the runtime's record of what a process compiles, until the assemblies' compiling is begun.</summary>
    static string? _record;

    /// <summary>Whether this process has the runtime keep a record, and so compile what the one before noted.</summary>
    static bool _remembering;

    /// <summary>
    /// Begins compiling every method of these assemblies, each on its first call only. An assembly whose code was compiled
    /// when it was published is left as it is: compiling it again would only put slower code in place of its own.
    /// </summary>
    public static void Begin(params Assembly[] assemblies)
    {
        lock (Gate)
        {
            foreach (var assembly in assemblies)
                if (!Compiling.ContainsKey(assembly))
                    Compiling[assembly] = Task.Run(() => Compile(assembly));
            if (_record is not { } record) return;
            // Not before: a record that begins with every method of the assemblies has the runtime spend its thread on
            // those, which the workers compile anyway, and reach what they leave only once the run it was for has begun.
            Task.WhenAll(assemblies.Select(assembly => Compiling[assembly]))
                .ContinueWith(_ => ProfileOptimization.StartProfile(record), TaskScheduler.Default);
            _record = null;
        }
    }

    /// <summary>
    /// Has the runtime note, in a file of this name in the folder, each method that the process compiles once the assemblies
    /// begun next are compiled, and compile those that the process before noted there on a thread of its own from then on,
    /// in the order they were first called. That is what compiling whole assemblies leaves: the instances of generic code
    /// over the game's own types, whose code lies in the framework's assemblies, and, in a published build, the few
    /// methods that publishing could not compile. The first process of a build compiles them where they are first called.
    /// A folder that cannot be written to leaves it all there.
    /// </summary>
    public static void Remember(string folder, string name)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The code a start compiles is not noted for the next: {exception.Message}");
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        lock (Gate) (_record, _remembering) = (name, true);
    }

    /// <summary>
    /// Returns once the runtime has compiled what the last process noted (<see cref="Remember"/>), as it would while a
    /// player looks at the first pages: once it has compiled nothing for a moment, or after a while at the most. A process
    /// that keeps no record has nothing of it to wait for, and returns at once.
    /// </summary>
    public static void Settle()
    {
        lock (Gate)
            if (!_remembering) return;
        var (quiet, most) = (TimeSpan.FromMilliseconds(300), Stopwatch.StartNew());
        for (var (compiled, before) = (JitInfo.GetCompiledMethodCount(), -1L); compiled != before && most.Elapsed < MostSettling;)
        {
            Thread.Sleep(quiet);
            (before, compiled) = (compiled, JitInfo.GetCompiledMethodCount());
        }
    }

    /// <summary>
    /// Begins, on a worker, other work that has code compiled ahead: calls whose first runs have the runtime write code of
    /// its own, or read what it knows of types. Once a process for each method.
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

    /// <summary>The assembly's own methods, unless it was compiled when it was published.</summary>
    static void Compile(Assembly assembly)
    {
        if (assembly.Location is not [_, ..] path) return;
        using (var file = new PEReader(File.OpenRead(path)))
            // Such a file carries a header of its own for the code, beside the assembly's.
            if (file.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size is > 0) return;
        Parallel.ForEach(assembly.GetTypes().SelectMany(MethodsOf), new ParallelOptions { MaxDegreeOfParallelism = Workers },
            Prepare);
        // The runtime keeps what it read of the methods. Moved to the old generation now, while the first pages show, it is
        // not copied by the collection behind the change to a run, which would take longer for it.
        YoungObjects.Collect();
    }

    /// <summary>Every method and constructor a type declares, with a body of code.</summary>
    static IEnumerable<MethodBase> MethodsOf(Type type) => type.ContainsGenericParameters ? [] : type.GetMethods(Declared)
        .Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(method =>
            !method.IsAbstract && !method.ContainsGenericParameters
            && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL
            && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));

    /// <summary>
    /// Compiles one method. Compiling runs no static constructor: those still run where the game first needs them, so what a
    /// seed gives does not depend on the workers.
    /// </summary>
    static void Prepare(MethodBase method)
    {
        // A method called through a table, an override or an interface's, is compiled only once it has an entry of its
        // own: asking for its address gives it one.
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
