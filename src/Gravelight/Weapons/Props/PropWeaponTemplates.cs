namespace Gravelight.Objects.Weapons;

/// <summary>What comes out of a broken prop, and the barrow that is carried as a weapon.</summary>
public sealed class PropWeaponTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.CART] = Fires<CartWeapon>(Shot<CartProjectile>("Cart1", sheet: "items")),
        [WeaponType.CART2] = Fires<Cart2Weapon>(Shot<Cart2Projectile>("CartEnd_0")),
        [WeaponType.WINDOW] = Fires<WindowWeapon>(Unseen<WindowProjectile>()),
    };
}
