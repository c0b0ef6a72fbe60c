/*
 * Sends a cart sideways across the view until its bounces run out, then plays a crash and
 * despawns. InitProjectile resets the flight and starts it towards the side the player is heading;
 * InternalUpdate lays sparks behind it. Wall hits and view edges both lead to OnBounce, which
 * either spends a bounce or calls FadeOut. Once _hasCrashed is set, updates and further hits are
 * ignored, so the crash runs only once per flight.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A barrow that runs from side to side of the view, and overturns at its last bounce.</summary>
public sealed class Cart2Projectile : RicochetProjectile
{
    const float Radius = 24, SparksBehind = 0.12f, EnterMs = 200, CrashDelayMs = 100, CrashMs = 500, CrashScale = 1.5f;
    const int CrashFrames = 30, Fps = 30;

    ParticleSystem _sparks = null!;
    bool _hasEntered, _hasCrashed;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        // Must come first: on a pooled copy's first use it leads to OnFirstUse, which makes the
        // sparks and the animations that SetDepths and Play need below.
        base.InitProjectile(pool, weapon, index);
        setOrigin(0.5f, 1);
        SetDepths();
        SetCircle(Radius);
        (_isCullable, _hasEntered, _hasCrashed) = (true, false, false);
        Rend.Animation().Play("idle");
        Life.Grow(Transform, weapon.PArea(), EnterMs).WithEase(Easing.OutQuad).OnComplete(() => _hasEntered = true);
        _lastVelocity = Velocity = new(weapon.GetPlayerCurrentDirection().X > 0 ? ProjectileSpeed : -ProjectileSpeed, 0);
        Wheels.Squeal();
    }

    public override void InternalUpdate()
    {
        if (_hasCrashed) return;
        // Waits for the growth tween to finish, as setting the scale each frame would fight it.
        if (_hasEntered) SetScaleToArea();
        var behind = _lastVelocity.X < 0 ? SparksBehind : -SparksBehind;
        Wheels.Spark(_sparks, position + new Vector2(behind, 0), _weapon.PArea());
        base.InternalUpdate();
    }

    public override void OnHasHitWallPhaser(PhaserTile tile)
    {
        if (_hasCrashed) return;
        Velocity = _lastVelocity = Reflect(_lastVelocity, tile);
        OnBounce();
    }

    protected internal override void OnHitViewEdge(bool up, bool down, bool left, bool right)
    {
        if (!_hasCrashed) OnBounce();
    }

    protected override void OnFirstUse()
    {
        GeneratePfx();
        GenerateAnims();
    }

    void GeneratePfx() => _sparks = AddEmitter(Wheels.Sparks);

    /// <summary>It runs just in front of the character; its sparks fly behind it.</summary>
    void SetDepths()
    {
        setDepth(Player.Depth + 1);
        _sparks.SetDepth(depth - 1);
    }

    void GenerateAnims() => Rend.Animation()
        .AddAnimation("end", SpriteManager.GetAnimationFrames("CartEnd_", 0, CrashFrames - 1), Fps, shouldLoop: false)
        .AddAnimation("idle", SpriteManager.GetAnimationFrames("CartEnd_", 0, 0), Fps, shouldLoop: false);

    void OnBounce()
    {
        // With a count of 1 or 0, this very hit is the crash.
        if (_bounces <= 1)
        {
            FadeOut();
            return;
        }

        SpendBounce();
        Wheels.Squeal();
    }

    void FadeOut()
    {
        (_hasCrashed, Velocity) = (true, Vector2.Zero);
        Rend.Animation().Play("end");
        Wheels.Squeal(SfxType.Carrello, volume: 1, rate: 2);
        // The cart rests for 100 ms, then swells and slides for 500 ms, so it despawns 600 ms
        // after the crash.
        Life.After(CrashDelayMs, () =>
        {
            Life.Scale(Transform, Transform.LocalScale.X * CrashScale, CrashMs).WithEase(Easing.OutQuad);
            // Velocity is already zero, so the slide uses _lastVelocity: an X of 4 moves it 2
            // units to the left.
            Life.Move(Transform, position - new Vector2(_lastVelocity.X / 2, 0), CrashMs)
                .WithEase(Easing.OutQuad).OnComplete(Despawn);
        });
    }
}
