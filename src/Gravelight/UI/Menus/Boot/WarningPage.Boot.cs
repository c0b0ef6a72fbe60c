namespace Gravelight.UI;

public sealed partial class WarningPage
{
    const string ContainerName = "Gravelight_Data", ContainerDisplayName = "Gravelight Data";
    const string LostProgress = "User data file become corrupted and couldn't be loaded, all game progress was lost!";
    const float RetrySeconds = 1;
    static readonly Color ErrorColor = new(1, 0, 0);

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly AchievementManager _achievementManager = null!;

    static IBaseAccount Account => SystemPlatform.Account;

    void BeginPlatformInitialization()
    {
        if (!Account.IsLoggedIn || !Account.Storage.IsReady) Account.LoginAsync(LoginOptions.RequireOnlineAccount, OnLoggedIn);
        // An open storage is not enough: going on without its profile would end in a new one being saved over it.
        else if (!SaveSystem.IsProfileLoaded) SaveSystem.LoadAsync(_playerOptions, OnLoaded);
        else FinishPlatformInitialization();
    }

    void OnLoggedIn(LoginResult result)
    {
        if (result != LoginResult.Successful)
        {
            Retry($"Could not log in user: {result}, errorInfo: {Account.LastError}!");
            return;
        }

        SetLogText($"Player: '{Account.UserName}' log in.");
        Account.Storage.InitAsync(ContainerName, ContainerDisplayName, OnStorageOpened);
    }

    void OnStorageOpened(StorageResult result)
    {
        if (result.Succeed()) SaveSystem.LoadAsync(_playerOptions, OnLoaded);
        else if (result == StorageResult.NoFreeSpace) RetryStorage("There is no sapce left on the storage", result);
        else RetryStorage("Could not initialize storage", result);
    }

    void OnLoaded(StorageResult result)
    {
        if (result is not (StorageResult.Successful or StorageResult.DataCorrupted))
        {
            RetryStorage(
                result == StorageResult.TargetLocked ? "Could not access save data" : "Could not load save data", result);
            return;
        }

        _warningPanel.Alpha = 0;
        if (result == StorageResult.DataCorrupted) SetWarningText(LostProgress);
        FinishPlatformInitialization();
    }

    void FinishPlatformInitialization()
    {
        if (Account.AchievementsManager.State == AchievementsManagerState.NonInitialized)
            SyncAchievements(Account.AchievementsManager);
        _warning.TweenAlpha(1, FadeDuration);
        _isWaiting = true;
        _achievementManager.CheckForStartupAchievements();
    }

    void SyncAchievements(IPlatformAchievementsManager platform)
    {
        var earned = _playerOptions.Config.Achievements;
        var localCount = earned.Count;
        platform.InitAsync(_dataManager.AllAchievements, [], (succeeded, known) =>
        {
            Log.Info($"System achievements manager initialization result: {succeeded}, "
                + $"unlocked achievements count (locally/online): {localCount}/{known.Count}");
            foreach (var achievement in earned.Except(known).ToList()) platform.ReportProgressAsync(achievement, 1);
        });
    }

    void RetryStorage(string problem, StorageResult result) =>
        Retry($"{problem}: {result}, errorInfo: {Account.Storage.LastError}!");

    void Retry(string error)
    {
        SetErrorText(error);
        After(Wait.Seconds(RetrySeconds), BeginPlatformInitialization);
    }

    void SetWarningText(string text) => ShowMessage(text, Theme.Highlight, Log.Warning);

    void SetErrorText(string text) => ShowMessage(text, ErrorColor, Log.Error);

    static void SetLogText(string text) => Log.Info(text);

    void ShowMessage(string text, Color color, Action<string> log)
    {
        (_warningPanel.Alpha, WarningText.Text, WarningText.Color) = (1, text, color);
        log(text);
    }
}
