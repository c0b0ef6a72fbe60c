namespace Gravelight.Framework;

/// <summary>Binds the services that live as long as the process.</summary>
public static class CoreInstaller
{
    public static void InstallBindings(Container services)
    {
        Log.SwitchOff();
        // A page's or a menu's event, or the automatic level-up, that nobody hears is a flow gone astray; the run's other
        // events and the options may well go unheard.
        services.Signals.Await(
            [.. typeof(UISignals).GetNestedTypes().Except(UISignals.Options), typeof(GameplaySignals.AutoLevelUpSignal)]);
        Orientation.SetUp();
        services.Bind(new GameObject("DebugConsole").SetActive(false).Add<DebugConsole>());
        services.Bind(new GameObject("FrameRateMonitor").SetActive(false).Add<FrameRateMonitor>());
        services.Bind<DataManagerSettings>();

        // Disposal runs the other way, so the profile is written while its storage is still open.
        services.Bind<SystemPlatform>(order: -210);
        services.Bind<PlayerOptions>(order: -200);
        services.Bind<DataManager>(order: -190);
        services.Bind<SoundManager>(order: -180);
        services.Bind<SpriteManager>(order: -170);
        services.Bind<MaterialManager>(order: -160);
        services.Bind<GameSessionData>(order: -150);
        services.Bind<PlayerStats>(order: -140);
        services.Bind<GameStatsTracker>(order: -130);
        services.Bind<AchievementManager>(order: -120);
        services.Bind<PentagramManager>(order: -100);
        services.Bind<EggManager>();
        services.Bind<SpellsManager>(order: -110);
        services.Bind<MobileServicesManager>();
        services.Bind<SaveNotices>();
    }
}
