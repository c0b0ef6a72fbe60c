/*
 * Emits two sets of particles from a circle around the eye, one across its area and one along its
 * edge, on a timer that runs only at full scale or above. Spawning resizes both emitters to the
 * enemy's scale and clears what an earlier life left.
 */
namespace Gravelight.Objects;

/// <summary>An eye that sheds blood and stray letters.</summary>
public sealed class EnemyEye : EnemyController
{
    const float ShedSeconds = .03f, ShedRadius = 16, ParticleScale = .5f;

    ParticleEmitterManager _particles = null!;
    ParticleSystem _inner = null!, _rim = null!;
    float _totalTime;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        _totalTime = 0;
        var scale = Transform.LocalScale.X;
        var outline = new Circle(0, 0, ShedRadius * scale);
        _inner.SetEmitZone(new(outline)).SetScale(ParticleScale * scale, 0).ForceClear();
        _rim.SetEmitZone(new(outline, EmitZoneType.Edge)).SetScale(ParticleScale * scale, 0).ForceClear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _particles = GameObject.Add<ParticleEmitterManager>();
        (_inner, _rim) = (AddEmitter("h", "a", "s"), AddEmitter("t", "u", "r"));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _particles.SetDepth(EnemyRenderer.SortingOrder - 1);
        var scale = Transform.LocalScale.X;
        // Below scale 1 the first test short-circuits, so no time is gathered either.
        if (scale < 1 || (_totalTime += PauseSystem.DeltaTime) <= ShedSeconds) return;
        // Keeps the remainder for an even rhythm: two frames of .016 s reach .032, emit once and
        // leave .002.
        _totalTime -= ShedSeconds;
        _particles.EmitParticleAt(Transform.Position + new Vector2(0, .12f * scale));
    }

    ParticleSystem AddEmitter(params string[] letters) => _particles.CreateEmitter(new()
    {
        _frame = ["Blood1", "Blood2", "Blood3", .. letters], _speed = (15, 30), _lifespan = 550, _alpha = (1, 0), _on = false,
    });
}
