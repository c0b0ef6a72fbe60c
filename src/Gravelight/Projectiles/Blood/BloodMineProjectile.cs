namespace Gravelight.Objects.Weapons;

/// <summary>Bursts on contact, until its time or its bursts run out.</summary>
public abstract class BloodMineProjectile : BloodProjectile
{
    int _burstsLeft;

    /// <summary>Apart from the other timers, since it runs on through the fade: should it end then, the fade starts over.</summary>
    Lifespan Expiry => field ??= new(this);

    protected virtual int MostSounds => 3;

    public override void OverrideWeaponData(Weapon source)
    {
        base.OverrideWeaponData(source);
        _isCullable = false;
        _burstsLeft = BurstsFor(Math.Min(Player.PlayerStats.Amount, Weapon.MaxAmountBonus) + source.CurrentWeaponData.amount);
        Expiry.End();
        Expiry.After(LifeMsFor(source), FadeOut);
    }

    public override bool CanExplode() => true;

    public override void Explode(Vector2? at = null)
    {
        ShowBurst(at ?? position);
        if (--_burstsLeft > 0) return;
        body.enable = false;
        FadeOut();
    }

    protected override void OnDespawn() => Expiry.End();

    protected virtual float LifeMsFor(Weapon source) => source.PInterval() + source.PDuration();

    protected virtual int BurstsFor(int amount) => amount;

    /// <summary>A point on a circle whose radius is counted in pixels, flattened from top to bottom.</summary>
    protected static Vector2 OnCircle(Vector2 centre, float radians, float radiusPx, float squashY = 1) =>
        new(centre.X + MathF.Cos(radians) * radiusPx * GameManager.PPU_MUL,
            centre.Y + MathF.Sin(radians) * radiusPx * GameManager.PPU_MUL * squashY);

    protected virtual void ShowBurst(Vector2 at)
    {
        SoundManager.PlaySound(SfxType.PentagramSFX, new() { Volume = 0.4f, Rate = 1.5f }, 200, MostSounds);
        (_weapon as BloodAstronomiaWeapon)?.SpawnBloodExplosionVfxAt(at);
    }
}
