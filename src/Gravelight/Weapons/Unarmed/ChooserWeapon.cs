namespace Gravelight.Objects.Weapons;

/// <summary>Is gone as soon as it is taken, in exchange for a free choice of weapon.</summary>
public abstract class ChooserWeapon(string selectionType) : Weapon
{
    protected override FiringMode FiringMode => FiringMode.Manual;

    public override void OnWeaponAdded()
    {
        (GameMan.WeaponSelectionType, GameMan.EnterWeaponSelection) = (selectionType, true);
        GameMan.RemoveWeaponFromPlayer(Type, Owner);
    }
}
