/*
 * Moves a body by a base velocity and a speed share that a timed value lowers from 1 to 0. A
 * subclass calls Roll once its weapon is set, and the callback it passes runs when the share
 * reaches 0.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Runs along the ground, turning at walls, and slows to a stop at the end of its weapon's duration.</summary>
public abstract class RollingProjectile : Projectile
{
    const float FullSpeedShare = 0.25f;

    internal static readonly string[] LeafFrames = SpriteManager.GenerateFrameNames(0, 19, zeroPad: 4, prefix: "leaf");

    /// <summary>The velocity before any slowing.</summary>
    protected Vector2 _aim;

    float _speedShare;

    /// <summary>
    /// Velocity is overwritten here on each update, so a lasting change of course must go into
    /// _aim.
    /// </summary>
    public override void InternalUpdate() => Velocity = _aim * _speedShare;

    public override void OnHasHitWallPhaser(PhaserTile tile)
    {
        _aim = Reflect(_aim, tile);
        ClearHits();
    }

    protected void Roll(Vector2 velocity, Action onRest)
    {
        (Velocity, _aim, _speedShare) = (velocity, velocity, 1);
        var duration = _weapon.PDuration();
        // With a duration of 4000, the slowdown takes 3000 and its delay is built from the other
        // 1000.
        Life.Value(1, 0, duration * (1 - FullSpeedShare), share => _speedShare = share)
            .After(duration * FullSpeedShare * GameManager.MS_PER_SEC_MUL).OnComplete(onRest);
    }

    protected ParticleSystem AddLeaves(params uint[] tints) => AddEmitter(new()
    {
        _frame = LeafFrames, _fps = 30, _lifespan = 1200, _rotate = (0, 360), _alpha = (0, 1), _alphaEase = Easing.OutExpo,
        _speed = (50, 100), _quantity = 64, _scale = (2, 0.1f), _frequency = 64, _tintRandom = tints, _blendMode = BlendMode.Add,
        _on = false,
    }, "_fwEmitter2");
}
