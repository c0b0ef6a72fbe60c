namespace Gravelight.Objects.Weapons;

/// <summary>Fans each volley out round one random enemy, with a single sound for all its shots.</summary>
public abstract class FanWeapon : Weapon
{
    protected override bool TargetsRandomEnemy => true;

    public override void Fire()
    {
        SoundManager.PlaySound(SfxType.MagicMissile, new() { Volume = 0.2f, Detune = 0 }, 200, 10);
        base.Fire();
    }
}
