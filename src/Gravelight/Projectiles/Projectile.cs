namespace Gravelight.Objects.Weapons;

/// <summary>
/// The base of everything a weapon sends out: shots, zones, auras and explosions. This file holds its life in the pool.
/// </summary>
public partial class Projectile : ArcadeSprite, IDamageable
{
    const float CentsPerShot = -100, SoundWindowMs = 200;

    static readonly SoundManager.SoundConfig ShotSound = new();

    protected Weapon _weapon = null!;

    /// <summary>The shot's place in its volley; for an explosion, the number of enemies its parent hit.</summary>
    protected int _indexInWeapon;

    /// <summary>Whether leaving the camera's rectangle ends it.</summary>
    protected bool _isCullable = true;

    readonly List<TrailRenderer> _ribbons = [];
    SpriteTrail? _spriteTrail;
    float _spinDegreesPerSecond;

    /// <summary>From <see cref="InitProjectile"/> until it despawns.</summary>
    public bool IsLive { get; private set; }

    public BulletPool Pool { get; private set; } = null!;

    /// <summary>The timers and tweens of this flight, which end when it despawns.</summary>
    protected Lifespan Life => field ??= new(this);

    protected CharacterController Player => _weapon.Player;
    protected Vector2 PlayerPos => _weapon.PlayerPos;
    protected bool MayFlash => _weapon.GameMan.Profile.FlashingVFXEnabled;

    /// <summary>Runs each time it leaves the pool. Families call this first, then set themselves up.</summary>
    public virtual void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        var isFirstUse = Pool is null;
        (Pool, _weapon, _indexInWeapon, IsLive) = (pool, weapon, index, true);
        (_penetrating, _bounces, _spinDegreesPerSecond) = (weapon.Penetrating, weapon.PBounces(), 0);
        ClearHits();

        if (body is null) scene.add.existing(this);
        body!.enable = true;
        Velocity = Vector2.Zero;
        PhysicsManager.Instance.BulletGroup.add(this);
        weapon.AddSpawnedProjectile(this);

        if (isFirstUse) OnFirstUse();
        _spriteTrail?.Reset();
        foreach (var ribbon in _ribbons) ribbon.Clear();
    }

    /// <summary>Called by its weapon in every unpaused frame.</summary>
    public virtual void InternalUpdate() { }

    /// <summary>Asks it to end. Only a family that lingers first overrides this; others use <see cref="OnDespawn"/>.</summary>
    public virtual void Despawn() => DespawnNow();

    /// <summary>Ends it without delay, once however often it is asked.</summary>
    public void DespawnNow()
    {
        if (!IsLive) return;
        IsLive = false;
        Life.End();
        OnDespawn();
        PhysicsManager.Instance?.BulletGroup.remove(this);
        body.enable = false;
        _weapon.DespawnProjectile(this);
        Pool.Return(this);
    }

    public void CheckIfVisibleOnScreen()
    {
        if (_isCullable && !Camera.Main!.Bounds.Contains(Transform.Position)) Despawn();
    }

    /// <summary>
    /// Once for each pooled copy, when it has its weapon and its body: the place to make emitters and extra sprites.
    /// </summary>
    protected virtual void OnFirstUse() { }

    /// <summary>Once for each flight, after its timers and tweens have stopped. Live particles go with the object.</summary>
    protected virtual void OnDespawn() { }

    protected override void OnUpdate()
    {
        if (!IsLive) return;
        if (_spinDegreesPerSecond != 0) angle = (angle + _spinDegreesPerSecond * PauseSystem.DeltaTime) % 360;
        CheckIfVisibleOnScreen();
    }

    protected override void OnDestroy()
    {
        Life.End();
        base.OnDestroy();
    }

    /// <summary>Plays a sound a semitone lower for each later shot of the volley.</summary>
    protected void PlayShotSound(
        SfxType sound, float volume, int maxInstances = 10, float rate = 1, float windowMs = SoundWindowMs)
    {
        (ShotSound.Volume, ShotSound.Rate, ShotSound.Detune) = (volume, rate, CentsPerShot * _indexInWeapon);
        SoundManager.PlaySound(sound, ShotSound, windowMs, maxInstances);
    }

    /// <summary>Leaves the weapon's explosion here, if an arcana has given it one.</summary>
    protected void ExplodeIfAble()
    {
        if (_weapon.ExplodeOnExpire) _weapon.SpawnExplosionAt(position);
    }

    /// <summary>After a while, shrinks to nothing and despawns.</summary>
    protected Tween ShrinkAway(float ms, float afterMs = 0) =>
        Life.Scale(Transform, 0, ms).After(afterMs * GameManager.MS_PER_SEC_MUL).OnComplete(Despawn);

    /// <summary>After a while, fades its own sprite out and despawns.</summary>
    protected void FadeAway(float ms, float afterMs = 0) =>
        Life.Fade(Rend, 0, ms).After(afterMs * GameManager.MS_PER_SEC_MUL).OnComplete(Despawn);
}
