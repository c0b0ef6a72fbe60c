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
