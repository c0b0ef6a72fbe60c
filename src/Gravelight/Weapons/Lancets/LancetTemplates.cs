/*
 * Gives both lancets the same unseen projectile. The corridor's disc is a separate template, made
 * once and shared, from which CorridorWeapon fills an extra pool.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that freeze along a line.</summary>
public sealed class LancetTemplates : TemplateTable
{
    public static Template<CorridorProjectile> Corridor { get; } = Shot<CorridorProjectile>("corridorDisc");

    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.LANCET] = Fires<LancetWeapon>(Unseen<LancetProjectile>()),
        [WeaponType.CORRIDOR] = Fires<CorridorWeapon>(Unseen<LancetProjectile>()),
    };
}
