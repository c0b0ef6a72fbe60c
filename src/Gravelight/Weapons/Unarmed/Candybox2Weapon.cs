/*
 * Opens the "evo" selection and removes itself through ChooserWeapon, then marks its type as seen.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Offers any evolved weapon.</summary>
public sealed class Candybox2Weapon() : ChooserWeapon("evo")
{
    public override void OnWeaponAdded()
    {
        base.OnWeaponAdded();
        GameMan.SetSeenWeapon(Type);
    }
}
