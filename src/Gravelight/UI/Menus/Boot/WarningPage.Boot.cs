/*
 * Brings up the login, the storage and the saved profile in that order, each step starting the
 * next from its callback. BeginPlatformInitialization enters the chain at the point the account
 * has already reached, and FinishPlatformInitialization ends it. A step that fails goes to Retry,
 * which shows the error and enters the chain again after a pause, with no limit on attempts.
 */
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
        // Storage is opened only from OnLoggedIn, so a failed opening comes back through the login
        // even when the account is already logged in.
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
        if (result.Succeed())
        {
            SaveSystem.LoadAsync(_playerOptions, OnLoaded);
            return;
        }

        var error = Account.Storage.LastError;
        var term = error.TroubleOf() switch
        {
            StorageTrouble.NoFreeSpace => "lang/boot_storageFull",
            StorageTrouble.Forbidden => "lang/boot_storageForbidden",
            _ => "lang/boot_storageFailed",
        };
        // The data folder stands in when the error names no path.
        var shown = Filled(term, error.Path ?? Host.Current.DataFolder);
        Retry($"{shown} ({result}, errorInfo: {error})", shown);
    }

    void OnLoaded(StorageResult result)
    {
        // Corrupted data goes on like a success, with a warning further down. Other results are
        // retried, so the chain does not finish on a profile that could not be read.
        if (result is not (StorageResult.Successful or StorageResult.DataCorrupted))
        {
            var problem = result == StorageResult.TargetLocked ? "Could not access save data" : "Could not load save data";
            Retry($"{problem}: {result}, errorInfo: {Account.Storage.LastError}!", WhyUnreadable(Account.Storage.LastError));
            return;
        }

        // Clears the message of an earlier failed attempt. It has to come before SetWarningText,
        // which makes the panel visible again.
        _warningPanel.Alpha = 0;
        // Whatever was refused is kept, and the player is told where.
        var keptAside = string.Join(", ", SaveSystem.SetAsideFiles);
        if (result == StorageResult.DataCorrupted)
            SetWarningText(keptAside.Length == 0 ? LostProgress : $"{LostProgress}\n{Filled("lang/boot_keptAside", keptAside)}");
        // Checked apart from the corruption, so one load can give both the warning and the notice.
        if (SaveSystem.WasRestored)
            NoticeBoard.Post(keptAside.Length == 0 ? Terms.Get("lang/notice_restored") : Filled("lang/notice_restoredKept", keptAside));
        FinishPlatformInitialization();
    }

    void FinishPlatformInitialization()
    {
        // The state is checked so that a manager already past this point is not initialized again.
        if (Account.AchievementsManager.State == AchievementsManagerState.NonInitialized)
            SyncAchievements(Account.AchievementsManager);
        _warning.TweenAlpha(1, FadeDuration);
        _isWaiting = true;
        _achievementManager.CheckForStartupAchievements();
    }

    void SyncAchievements(IPlatformAchievementsManager platform)
    {
        var earned = _playerOptions.Config.Achievements;
        // Counted before the call, so the log gives the number at the start, whatever is earned
        // before the callback runs.
        var localCount = earned.Count;
        platform.InitAsync(_dataManager.AllAchievements, [], (succeeded, known) =>
        {
            Log.Info($"System achievements manager initialization result: {succeeded}, "
                + $"unlocked achievements count (locally/online): {localCount}/{known.Count}");
            // Reports only what the platform lacks: with A and B earned and B known, just A is
            // sent. ToList completes the comparison first, so a report that changes either
            // collection cannot upset the loop.
            foreach (var achievement in earned.Except(known).ToList()) platform.ReportProgressAsync(achievement, 1);
        });
    }

    /// <summary>In the player's words: what keeps the save from being read, and where it is.</summary>
    static string WhyUnreadable(ErroInfo error)
    {
        var term = error.TroubleOf() switch
        {
            StorageTrouble.Locked => "lang/boot_saveLocked",
            StorageTrouble.Forbidden => "lang/boot_saveForbidden",
            _ => "lang/boot_saveUnreadable",
        };
        return Filled(term, error.Path ?? Host.Current.DataFolder);
    }

    /// <summary>
    /// A text without %0 comes back unchanged.
    /// </summary>
    static string Filled(string term, string place) => Terms.Get(term).Replace("%0", place);

    /// <param name="shown">What the player reads, where the log's account would say nothing to them.</param>
    void Retry(string error, string? shown = null)
    {
        // The full error goes to the log; the player sees it too only when no separate text is
        // given.
        SetErrorText(error, shown);
        After(Wait.Seconds(RetrySeconds), BeginPlatformInitialization);
    }

    void SetWarningText(string text) => ShowMessage(text, Theme.Highlight, Log.Warning, text);

    void SetErrorText(string text, string? shown = null) => ShowMessage(text, ErrorColor, Log.Error, shown ?? text);

    static void SetLogText(string text) => Log.Info(text);

    void ShowMessage(string text, Color color, Action<string> log, string shown)
    {
        (_warningPanel.Alpha, WarningText.Text, WarningText.Color) = (1, shown, color);
        // Logs text, not shown, so the technical details survive when the player reads a simpler
        // message.
        log(text);
    }
}
