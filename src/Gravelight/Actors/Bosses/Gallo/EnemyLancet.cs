/*
 * Tests, each time its gallo moves, whether the player is within reach of a pooled strike point,
 * which lasts 0.12 seconds unless it hits.
 */
namespace Gravelight.Objects;

/// <summary>One point of a gallo's thrust. It is unseen unless it catches the player, whom it slows without hurting.</summary>
public sealed class EnemyLancet : Blast
{
    const float Radius = .3f, LifeSeconds = .12f;
    static readonly Template<EnemyLancet> Template = new(o => o.Add<EnemyLancet>());

    EnemyGallo? _owner;
    float _slowSeconds;
    bool _hasHit;

    public static Pool<EnemyLancet> Pool => Pools.GetOrAdd("EnemyLancets", Template);

    public void Init(EnemyGallo owner, float slowSeconds)
    {
        (_owner, _slowSeconds, _hasHit) = (owner, slowSeconds, false);
        SetDepthOnGround();
        Life.After(LifeSeconds * GameManager.MS_PER_SEC, Despawn);
    }

    public override void InternalUpdate()
    {
        var player = GM.Core.Player;
        // One hit per point, or each update would add more slowing. Points stand .5 apart with a
        // reach of .3, so a player midway can be slowed by two.
        if (_hasHit || Vector2.Distance(player.CurrentPos, Transform.Position) > Radius) return;
        _hasHit = true;
        player.SlowTime += _slowSeconds;
        player.OnGetDamaged("#0000ff", 30, playDamageFx: false);

        // Drops the despawn that Init scheduled, so the burst is not cut short.
        Life.End();
        Burst(Color.FromRgb(0x0000ff), Radius, LifeSeconds, GM.Core.Profile.FlashingVFXEnabled);
        GroundFx.SetAlpha(1).SetBlendMode(BlendMode.Add);
    }

    public override void Despawn()
    {
        // The owner's Despawn loops until its list is empty, so each point must take itself out
        // here.
        _owner?.OnLancetDied(this);
        _owner = null;
        base.Despawn();
    }

    protected override ParticleSystemConfig[] DescribeEmitters()
    {
        string[] frost = ["feedback-5", "feedback-4"];
        var (plume, sparks) = (Plume(2, frost), Embers(2, (50, 80), 500, frost));
        (plume._lifespan, sparks._frequency) = (500, 1);
        return [plume, sparks];
    }
}
