/*
 * Binds both fiddles to unseen projectiles; SongWeapon derives from Song2Weapon, so changes there
 * reach both entries.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The fiddles.</summary>
public sealed class SongTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.SONG] = Fires<SongWeapon>(Unseen<SongProjectile>()),
        [WeaponType.MANNAGGIA] = Fires<Song2Weapon>(Unseen<Song2Projectile>()),
    };
}
