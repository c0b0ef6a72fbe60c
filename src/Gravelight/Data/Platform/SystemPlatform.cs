namespace Gravelight.Data;

/// <summary>Holds the process's account, from the start of the game to its end.</summary>
public sealed class SystemPlatform : IInitializable, ITickable, IDisposable
{
    readonly IBaseAccount _account = new DRMFreeAccount(inputPlayer: 0);

    public static event Action? OnUpdate;

    /// <summary>Raised once, on an orderly exit, while the account's storage is still open.</summary>
    public static event Action? OnQuit;

    public static SystemPlatform? Instance { get; private set; }
    public static IBaseAccount Account =>
        Instance?._account ?? throw new InvalidOperationException("The platform is not running.");

    public static AchievementPlatform CurrentPlatform => AchievementPlatform.Steam;

    public void Initialize() => Instance = this;

    public void Tick() => OnUpdate?.Invoke();

    public void Dispose()
    {
        if (Instance != this) return;
        OnQuit?.Invoke();
        OnQuit = null;
        Instance = null;
    }

    [ProcessReset]
    static void Reset()
    {
        Instance = null;
        OnUpdate = OnQuit = null;
    }
}
