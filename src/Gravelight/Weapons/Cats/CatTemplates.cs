/*
 * Holds the cat weapons' templates and two more for what the cats bring about. Scratch and Scuffle
 * are built once and go to the extra pools in GattiWeapon.OnStart, while Weapons makes a new
 * dictionary at each read.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The cats, their companions and their evolution.</summary>
public sealed class CatTemplates : TemplateTable
{
    public static ITemplate<Projectile> Scratch { get; } = Shot<GattiScratchProjectile>("catScratch1");
    public static ITemplate<Projectile> Scuffle { get; } = Unseen<GattiScuffleProjectile>();

    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.GATTI] = Fires<GattiWeapon>(Shot<GattiProjectile>("cat_i01")),
        [WeaponType.GATTI_COUNTER] = Fires<GattiCounterWeapon>(Shot<GattiCounterProjectile>("cat4_i01")),
        [WeaponType.STIGRANGATTI] = Fires<GrangattiWeapon>(Shot<GrangattiProjectile>("eyeanim_0")),
    };
}
