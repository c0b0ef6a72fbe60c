namespace Gravelight.Objects.Weapons;

/// <summary>Knows the projectiles that weapons ask for by type, beside their own.</summary>
public sealed class ProjectileFactory
{
    static readonly Dictionary<WeaponType, ITemplate<Projectile>> Projectiles =
        new(TemplateTable.All.SelectMany(table => table.Projectiles));

    /// <summary>The template that the type's projectiles are made from, if it has one.</summary>
    public ITemplate<Projectile>? GetProjectileTemplate(WeaponType type) => Projectiles.GetValueOrDefault(type);
}
