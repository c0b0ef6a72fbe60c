/*
 * Adds the rocking, the take-off turn and the final explosion to the shared drill, which decides
 * when each hook runs.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A steel auger that rocks on its handle.</summary>
public sealed class TrapanoProjectile : DrillProjectile
{
    const float RockDegrees = 45, RockMs = 1000;

    Tween? _rocking;

    protected override IReadOnlyList<Sprite> Frames => SpriteManager.GetAnimationFrames("trapano", 1, 10);
    protected override float FlingDistance => 1.5f;
    protected override float[] TrailWidths { get; } = [0.01f];
    protected override float TrailAlpha => 1;

    protected override float TrailDepth(float rise) => ViewHeight / 2 + rise * GameManager.PPU;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        // Kept so that take-off can stop it: a running tween would go on setting the angle and
        // undo the throw's pose.
        _rocking = Life.Value(0, RockDegrees, RockMs, degrees => _spike.SetAngle(degrees)).Yoyo();
    }

    protected override void OnTakeOff()
    {
        _rocking?.Kill();
        _spike.Transform.LocalAngle = -90;
        SoundManager.PlaySound(SfxType.Shot, new() { Volume = 0.45f, Detune = 200 * _indexInWeapon - 200 }, 200, 10);
    }

    /// <summary>
    /// Runs once per use, whether the throw ended or the time ran out while still planted.
    /// </summary>
    protected override void OnFadeOut() => ExplodeIfAble();
}
