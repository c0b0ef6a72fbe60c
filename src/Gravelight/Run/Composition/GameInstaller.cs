namespace Gravelight.Framework;

/// <summary>Binds the services of a run. They initialise, and so subscribe, in the order they stand here.</summary>
public static class GameInstaller
{
    public static void InstallBindings(Container services, GameManager gameManager, Stage stage)
    {
        services.Bind(gameManager);
        services.Bind<ArcanaManager>();
        services.Bind<LootManager>();
        services.Bind<WeaponsFacade>();
        services.Bind<AccessoriesFacade>();
        services.Bind(stage);
        services.Bind<VFXManager>();
        services.Bind<PickupItemFactory>();
        services.Bind<TreasureFactory>();
        services.Bind<PhysicsManager>();
        services.Bind<GoldFeverController>();
        services.Bind<GizmoManager>();
        services.Bind<LevelUpFactory>();
        services.Bind<LimitBreakManager>();
        services.Bind(new GameObject(nameof(MobileSystemHelper)).Add<MobileSystemHelper>());
        InstallFactories(services);
    }

    static void InstallFactories(Container services)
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
