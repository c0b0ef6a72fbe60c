namespace Gravelight.Objects.Weapons;

/// <summary>Circles the character clockwise for its weapon's duration, shedding pages.</summary>
public abstract class OrbitProjectile : Projectile
{
    const float GrowMs = 500, RadiusPerArea = 0.5f, LargestOrbitArea = 4.5f;
    const int ScatterDraws = 500;

    /// <summary>In pixels, up and to the right of the book, before its area.</summary>
    const float MostScatter = 16;
    const float SpeedModifier = 35, Percentage = 0.0625f, RadiansPerSecond = SpeedModifier * Percentage;

    /// <summary>Drawn once, when the book is made, and read round and round by all its ends.</summary>
    readonly Rota<float> _scatter = new(ScatterDraws, _ => Rng.Value * MostScatter, fromFirst: true);

    float _orbitAngle;

    // Made once: a new delegate at every flight of a pooled shot is garbage.
    Action? _startPages, _expire;

    protected abstract ParticleSystemConfig PagesConfig { get; }

    /// <summary>How the book grows in and shrinks away.</summary>
    protected abstract Easing SizeEase { get; }

    ParticleSystem Pages => field ??= AddEmitter(PagesConfig);

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(8);
        var scale = 1 + 0.3f * weapon.PArea();
        Pages.SetRandomSteadyScale(scale, 0);
        Life.Grow(Transform, scale, GrowMs).WithEase(SizeEase).OnComplete(_startPages ??= () => Pages.Start());
        RepeatHits();
        Life.After(weapon.PDuration(), _expire ??= Expire);
        _orbitAngle = ShareOfVolley(MathF.Tau);
    }

    public override void InternalUpdate()
    {
        _orbitAngle += _weapon.PSpeed() * RadiansPerSecond * PauseSystem.DeltaTime;
        position = PlayerPos + Maths.Direction(-_orbitAngle) * MathF.Min(_weapon.PArea(), LargestOrbitArea) * RadiusPerArea;
    }

    protected override void OnDespawn()
    {
        Pages.Stop();
        if (!_weapon.ExplodeOnExpire) return;
        for (var i = _weapon.SecondaryPAmount(); i > 0; i--)
            _weapon.SpawnExplosionAt(position + new Vector2(_scatter.Next(), _scatter.Next()) * GameManager.PPU_MUL * _weapon.PArea());
    }

    void Expire()
    {
        Life.End();
        Pages.Stop();
        ShrinkAway(GrowMs).WithEase(SizeEase);
    }
}
