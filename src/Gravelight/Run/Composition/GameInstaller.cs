/*
 * Registers one run's services with the container in three groups, the main ones first, then the
 * level-up data, then the mobile helper.
 */
namespace Gravelight.Framework;

/// <summary>Binds the services of a run. They initialise, and so subscribe, in the order they stand here.</summary>
public static class GameInstaller
{
    /// <summary>
    /// Since binding order is also initialisation order, moving a line or a group changes which
    /// service subscribes first.
    /// </summary>
    public static void InstallBindings(Container services, GameManager gameManager, Stage stage)
    {
        Install(services, gameManager, stage);
        InstallData(services);
        InstallMobile(services);
    }

    static void Install(Container services, GameManager gameManager, Stage stage)
    {
        // The controller and, further down, the stage are bound as existing instances; the others
        // here are named only by type.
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
    }

    static void InstallData(Container services)
    {
        services.Bind<LevelUpFactory>();
        services.Bind<LimitBreakManager>();
    }

    /// <summary>
    /// The helper is added to a new game object, which is created as soon as this runs.
    /// </summary>
    static void InstallMobile(Container services) =>
        services.Bind(new GameObject(nameof(MobileSystemHelper)).Add<MobileSystemHelper>());
}
