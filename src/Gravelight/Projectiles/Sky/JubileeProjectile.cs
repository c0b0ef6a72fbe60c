namespace Gravelight.Objects.Weapons;

/// <summary>One firework: an unseen blast that swells and shrinks under a shower of its weapon's sparks.</summary>
public sealed class JubileeProjectile : Projectile
{
    public const float Radius = 48;

    const int LargestAimedVolley = 3;
    const float ShareOfWidth = 0.75f, LowestPx = 64, RisePx = 128, LargestSpark = 4, SparkingShare = 0.3f;

    ParticleSystem _sparks = null!;
    Timer? _sparking;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        if (index == 0 && weapon.PAmount() <= LargestAimedVolley)
            position = weapon.GameMan.FindClosestEnemyToPlayer()?.Position ?? Vector2.Zero;
        else position += new Vector2((Rng.Value - 0.5f) * ViewSize.X * ShareOfWidth, RandomRise());
        Life.Grow(Transform, weapon.PArea(), weapon.PDuration()).Yoyo(2).OnComplete(Despawn);

        _sparks = ((JubileeWeapon)weapon).GetFwEmitters(index);
        _sparks.SetScale(MathF.Min(weapon.PArea(), LargestSpark), 0).SetPosition(position).Start();
        _sparking = Life.After(weapon.PDuration() * SparkingShare, _sparks.StopEmitting);
    }

    /// <summary>How far above its spawn a firework bursts, drawn in pixels.</summary>
    static float RandomRise() => (Rng.Value * RisePx + LowestPx) * GameManager.PPU_MUL;

    // The emitter is shared: a firework cut short must switch it off, but a spent one must leave it to the next.
    protected override void OnDespawn()
    {
        if (_sparking is { IsCancelled: true }) _sparks.StopEmitting();
    }
}
