namespace Gravelight.Framework;

/// <summary>Binds the tables that turn a content type into the template the run makes for it.</summary>
public static class FactoriesInstaller
{
    public static void InstallBindings(Container services)
    {
        services.Bind<WeaponFactory>();
        services.Bind<ProjectileFactory>();
        services.Bind<CharacterFactory>();
        services.Bind<AccessoriesFactory>();
        services.Bind<TilesetFactory>();
        services.Bind<EnemyFactory>();
        services.Bind<DestructibleFactory>();
    }
}
