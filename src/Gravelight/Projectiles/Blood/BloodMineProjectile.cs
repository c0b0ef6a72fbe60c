namespace Gravelight.Objects.Weapons;

/// <summary>Bursts on contact, until its time or its bursts run out.</summary>
public abstract class BloodMineProjectile : BloodProjectile
{
    const int BurstDamage = 10;

    int _burstsLeft;

    protected abstract int MostSounds { get; }

    public override void OverrideWeaponData(Weapon source)
    {
        base.OverrideWeaponData(source);
        _isCullable = false;
        _burstsLeft = BurstsFor(Math.Min(Player.PlayerStats.Amount, Weapon.MaxAmountBonus) + source.CurrentWeaponData.amount);
        Life.After(source.PInterval() + source.PDuration(), FadeOut);
    }

    public override bool CanExplode() => true;

    public override void Explode(Vector2? at = null)
    {
        SoundManager.PlaySound(SfxType.PentagramSFX, new() { Volume = 0.4f, Rate = 1.5f }, 200, MostSounds);
        _weapon.SpawnExplosionAt(at ?? position, damage: BurstDamage);
        if (--_burstsLeft > 0) return;
        body.enable = false;
        FadeOut();
    }

    protected virtual int BurstsFor(int amount) => amount;
}
