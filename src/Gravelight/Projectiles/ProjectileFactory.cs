namespace Gravelight.Objects.Weapons;

/// <summary>Knows the projectiles that weapons ask for by type, beside their own.</summary>
public sealed class ProjectileFactory
{
    static readonly Dictionary<WeaponType, ITemplate<Projectile>> Projectiles =
        new(TemplateTable.All.SelectMany(table => table.Projectiles));

    public ITemplate<Projectile>? GetProjectileTemplate(WeaponType type) => Projectiles.GetValueOrDefault(type);
}
