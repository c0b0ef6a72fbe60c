namespace Gravelight.Objects;

/// <summary>A pursuer that rings the player with enemies: when it enters, and every half minute from then on.</summary>
public abstract class SummoningPursuer : PulsingPursuer
{
    protected const float SummonEveryMs = 30_000;

    const int RingCount = 48;

    /// <summary>The ring's radii as a share of the view's size, which puts it just out of sight.</summary>
    const float RingSize = .64f;

    /// <summary>How long the first ring stays. Each later one stays until the next comes.</summary>
    protected virtual float FirstRingMs => SummonEveryMs;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        Enter();
        Summon(FirstRingMs);
        Life.Every(SummonEveryMs, () =>
        {
            if (!IsDead) Summon(SummonEveryMs);
        });
    }

    /// <summary>Decides on the next ring: the result spawns one member of it at a place.</summary>
    protected abstract Func<Vector2, EnemyController> ChooseRing();

    /// <summary>A broken ring holds: those behind the first gap stay.</summary>
    static void Dismiss(List<EnemyController> ring)
    {
        foreach (var member in ring)
        {
            if (!member.Exists() || member.IsDead) return;
            member.IsCullable = true;
            member.Disappear();
        }
    }

    void Summon(float durationMs)
    {
        var spawn = ChooseRing();
        var (centre, radii) = (Player.CurrentPos, Camera.Main.OrthographicBounds().Size * RingSize);
        var start = Rng.Value * MathF.Tau;
        List<EnemyController> ring = new(RingCount);
        for (var i = 0; i < RingCount; i++)
        {
            ring.Add(spawn(centre + Maths.Direction(-(start + i * MathF.Tau / RingCount)) * radii));
            ring[i].IsCullable = false;
        }

        // Not tied to its life: a ring goes in its own time, whatever becomes of the summoner.
        TimerHelper.RegisterMillis(durationMs, () => Dismiss(ring));
    }
}
