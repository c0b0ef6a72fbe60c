/*
 * Sets off an explosion from the weapon's pool at walls and view edges, with a trail in the
 * explosion's tint. Both kinds of rebound go through Explode, which holds the rest between blasts.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A cracked marble that passes through enemies and explodes wherever it rebounds.</summary>
public sealed class CarnageProjectile : MarbleProjectile
{
    const float RestMs = 200, QuarterTurn = 90;

    Timer? _rest;
    int _exploIndex;

    protected override float TrailSeconds => 0.5f;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        _exploIndex = 0;
        SetupTrails(Color.FromRgb(CarnageExplosionProjectile.Tint), alpha: 0.6f, widthPerArea: 0.018f);
    }

    public override void SetTarget(Transform target) => FanOut(target, stepDegrees: 10, places: 10, skipsStraight: true);

    public override void OnHasHitWallPhaser(PhaserTile tile)
    {
        base.OnHasHitWallPhaser(tile);
        angle = AngleFromVelocity(Velocity) - QuarterTurn;
        Explode();
    }

    public override void Explode(Vector2? at = null)
    {
        // Rebounds within 200 ms of the last blast, as in a corner, make neither explosion nor
        // sound.
        if (!Life.TryRest(ref _rest, RestMs)) return;
        (_weapon as CarnageWeapon)?.TVExplosionPool.SpawnAt(at ?? position, _weapon);

        // Alternates the pair of detunes: the first blast plays -1000 and 900, the second 1000 and
        // -900. The count restarts with each flight.
        var sign = ++_exploIndex % 2 == 1 ? 1 : -1;
        SoundManager.PlaySound(SfxType.ExploGH2, new() { Volume = 0.2f, Detune = sign * -1000 }, 200, 4);
        SoundManager.PlaySound(SfxType.ExploGH2, new() { Volume = 0.2f, Detune = sign * 900 }, 200, 4);
    }

    protected internal override void OnHitViewEdge(bool up, bool down, bool left, bool right)
    {
        ClearHits();
        Explode();
    }
}
