namespace Gravelight.Objects.Weapons;

/// <summary>A red haze that stays where it was put.</summary>
public sealed class BloodGarlicProjectile : BloodProjectile
{
    public override void OverrideWeaponData(Weapon source)
    {
        base.OverrideWeaponData(source);
        SetCircle(16);
        setScale(MathF.Max(source.PArea(), MagnetRadius / 32));
        Life.After(source.PDuration(), FadeOut);
        Life.Pulse(Rend, 0.1f, 0.3f, 1000);
        Spin(6000);
    }
}
