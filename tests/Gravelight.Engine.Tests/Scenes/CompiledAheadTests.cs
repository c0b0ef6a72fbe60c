/*
 * Checks that CompiledAhead.Begin followed by Wait leaves an assembly's methods compiled before
 * their first call, and that it runs no static constructor on the way. The small nested types are
 * there only to be compiled and watched.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Gravelight.Engine.Tests;

public sealed class CompiledAheadTests
{
    [Fact]
    public void Compiling_ahead_compiles_whole_assemblies_without_a_fault_and_runs_no_static_constructor()
    {
        CompiledAhead.Begin(typeof(GameLoop).Assembly, typeof(CompiledAheadTests).Assembly);
        CompiledAhead.Wait();
        Assert.False(Constructed.Statically);
    }

    [Fact]
    public void Code_compiled_ahead_is_not_compiled_again_at_its_first_call()
    {
        CompiledAhead.Begin(typeof(CompiledAheadTests).Assembly);
        CompiledAhead.Wait();
        Shape shape = new Square();
        // Counting this thread alone keeps out methods that other threads compile meanwhile.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        // An override, called through its table.
        var sides = shape.Sides();
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Assert.Equal(4, sides);
    }

    abstract class Shape
    {
        public abstract int Sides();
    }

    sealed class Square : Shape
    {
        public override int Sides() => 4;
    }

    /// <summary>
    /// The flag has a class of its own, because reading it from WithStaticConstructor would run the
    /// very constructor being watched.
    /// </summary>
    static class Constructed
    {
        public static bool Statically;
    }

    sealed class WithStaticConstructor
    {
        static WithStaticConstructor() => Constructed.Statically = true;

        public static int Count() => 1;
    }
}
