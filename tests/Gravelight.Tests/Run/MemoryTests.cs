using System.Runtime.CompilerServices;

namespace Gravelight.Tests.Run;

/// <summary>Weighs the whole heap, so no other test may run beside it: their games would be weighed too.</summary>
[CollectionDefinition(nameof(AloneOnTheHeap), DisableParallelization = true)]
public sealed class AloneOnTheHeap;

[Collection(nameof(AloneOnTheHeap))]
public class MemoryTests
{
    /// <summary>The latest run lingers until the next, and no two are the same size. A leak would be far more.</summary>
    const long Tolerance = 1_500_000;

    [Fact]
    public void After_ten_runs_the_heap_is_where_it_was_after_the_second()
    {
        using var game = TestGame.StartMenu();

        // A window decodes the atlas for its first frame; without one, that waits for the first chest.
        _ = Assets.GetSprite("HitStar2").Texture.Pixels;
        List<WeakReference> runs = [];
        List<long> heaps = [];
        for (var i = 0; i < 10; i++)
        {
            runs.Add(PlayBackToTheMenu(game, i % 2 == 0 ? StageType.FOREST : StageType.LIBRARY));
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        Assert.True(heaps[^1] - heaps[1] < Tolerance, string.Join(' ', heaps));
        Assert.DoesNotContain(runs[..^1], run => run.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayBackToTheMenu(TestGame game, StageType stage)
    {
        new BotRun
        {
            Stage = stage, StartMinute = 10, Minutes = 10.1f, Invincible = true,
            Weapons = [WeaponType.HELLFIRE, WeaponType.HEAVENSWORD, WeaponType.VESPERS, WeaponType.LIGHTNING],
        }.Play(game);
        var run = new WeakReference(game.Run);
        game.Signals.Fire(new CharacterDiedSignal(GoStraightToRecapPage: true));
        game.Advance(seconds: 1);
        game.Signals.Fire<RecapPageCompletedSignal>();
        game.AdvanceUntil(() => game.State is AppLandingPageState);
        return run;
    }
}
