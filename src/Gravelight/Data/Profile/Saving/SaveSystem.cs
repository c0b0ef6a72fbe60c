using System.Threading.Tasks;
using Newtonsoft.Json;

namespace Gravelight.Data;

/// <summary>Moves the profile between memory and the account's storage, with the backup to fall back on.</summary>
public static class SaveSystem
{
    static IPlatformSaveUtils? _loadedFrom;

    /// <summary>Whether a load has shown what the storage holds. Until then, a save could destroy unread progress.</summary>
    public static bool IsProfileLoaded => _loadedFrom == Storage;

    static IPlatformSaveUtils Storage => SystemPlatform.Account.Storage;

    /// <summary>Raised after every committing save, good or not, with the storage's account of a failure.</summary>
    public static event Action<StorageResult, ErroInfo>? Committed;

    /// <summary>Whether the last load took the backup because the save itself could not be used.</summary>
    public static bool WasRestored { get; private set; }

    /// <summary>Without the commit flag, the profile waits in the storage's memory for the next commit.</summary>
    public static StorageResult Save(
        PlayerOptionsData profile, bool commitImmediately, CommitOptions options = CommitOptions.Default)
    {
        var result = StorageResult.Failed;
        HeldWork.RunAtOnce(Save(profile, commitImmediately, options, outcome => result = outcome, commitOnWorker: false));
        return result;
    }

    /// <summary>
    /// The same save in pieces, each ended by an item, for work held over steps; the outcome comes last. The commit, bound by
    /// the disk, runs on a worker while the pieces wait for it a step at a time; what it reports is handed on here, as if it
    /// had run in place.
    /// </summary>
    public static IEnumerable<string> Save(
        PlayerOptionsData profile, bool commitImmediately, CommitOptions options, Action<StorageResult> outcome,
        bool commitOnWorker = true)
    {
        const string Piece = "saving the profile";
        FinishCommitInFlight();
        if (!Storage.IsReady || !IsProfileLoaded)
        {
            Log.Error("System storage is not ready to use, progress will not be saved!");
            outcome(StorageResult.Failed);
            yield break;
        }

        // Writing the whole profile out takes most of a step's share, so it starts a step of its own.
        yield return HeldWork.EndOfStep;
        var text = SaveSerializer.Serialize(profile);
        yield return Piece;
        text = SaveUtils.UpdateChecksum(text);
        var result = Storage.SetBlob(SaveUtils.SaveFileName, SaveUtils.JsonToBytes(text));
        yield return Piece;
        if (result.Succeed() && commitImmediately)
        {
            if (!commitOnWorker)
            {
                result = Commit(options);
            }
            else
            {
                var commit = _commitInFlight = Log.RunOnWorker(() => Commit(options));
                foreach (var wait in HeldWork.WaitFor(commit)) yield return wait;
                result = TakeCommitted(commit);
            }
        }

        if (!result.Succeed()) Log.Error($"Could not save progress: {result}, errorInfo: {Storage.LastError}");
        else if (commitImmediately) Log.Info($"Save complete, {result}");
        if (commitImmediately) Committed?.Invoke(result, Storage.LastError);
        outcome(result);
        yield return Piece;
    }

    static Task<(StorageResult Result, IReadOnlyList<LogEntry> Lines)>? _commitInFlight;

    static StorageResult Commit(CommitOptions options)
    {
        var result = StorageResult.Failed;
        Storage.CommmitAsync(committed => result = committed, options);
        return result;
    }

    /// <summary>The commit's own lines come before the save's, as when it runs in place.</summary>
    static StorageResult TakeCommitted(Task<(StorageResult Result, IReadOnlyList<LogEntry> Lines)> commit)
    {
        var (result, lines) = commit.GetAwaiter().GetResult();
        if (_commitInFlight == commit) _commitInFlight = null;
        Log.WriteGathered(lines);
        return result;
    }

    /// <summary>
    /// The storage is not shared with a worker: a save or a load that comes while a commit is on the disk waits for it. Its
    /// outcome is then handed on by the save that began it, when that save next runs.
    /// </summary>
    static void FinishCommitInFlight() => _commitInFlight?.Wait();

    public static StorageResult DeleteSave() => Save(new PlayerOptionsData(), commitImmediately: true);

    /// <summary>
    /// Installs the saved profile, its backup, or a new one (reporting <see cref="StorageResult.DataCorrupted"/> when progress
    /// was lost). Any other failure installs nothing, and the load can be tried again.
    /// </summary>
    public static void LoadAsync(PlayerOptions playerOptions, Action<StorageResult> onComplete)
    {
        if (!Storage.IsReady)
        {
            Log.Error("System storage is not ready to use!");
            onComplete(StorageResult.Failed);
            return;
        }

        FinishCommitInFlight();
        WasRestored = false;
        Storage.GetBlobsAsync(SaveUtils.SaveFileName, (result, bytes) =>
        {
            if (IsReadError(result))
            {
                Deliver(result, null);
            }
            else if (Decode(bytes, playerOptions) is { } profile)
            {
                Deliver(StorageResult.Successful, profile);
            }
            else
            {
                if (result != StorageResult.NotFound) SetAside(backup: false);
                TryRestoreDataAsync(
                    playerOptions, Deliver, saveIsMissing: result == StorageResult.NotFound && !IsSetAside(backup: false));
            }
        });

        void Deliver(StorageResult result, PlayerOptionsData? profile)
        {
            if (profile is not null)
            {
                _loadedFrom = Storage;
                playerOptions.ApplyConfig(profile);
            }
            onComplete(result);
        }
    }

    static void TryRestoreDataAsync(
        PlayerOptions playerOptions, Action<StorageResult, PlayerOptionsData?> deliver, bool saveIsMissing)
    {
        if (Storage is IPlatformSaveBackup backups) backups.TryRestoreBlobAsync(SaveUtils.SaveFileName, OnBackupRead);
        else OnBackupRead(StorageResult.NotFound, null);

        void OnBackupRead(StorageResult result, byte[]? bytes)
        {
            if (IsReadError(result))
            {
                deliver(result, null);
            }
            else if (Decode(bytes, playerOptions) is { } restored)
            {
                Log.Warning("Save Data was successfully restored from backup!");
                Storage.SetBlob(SaveUtils.SaveFileName, bytes);
                WasRestored = true;
                deliver(StorageResult.Successful, restored);
            }
            else if (saveIsMissing && result == StorageResult.NotFound && !IsSetAside(backup: true))
            {
                Log.Info("No save file found. Creating new default save.");
                deliver(StorageResult.Successful, new PlayerOptionsData());
            }
            else
            {
                if (result != StorageResult.NotFound) SetAside(backup: true);
                Log.Error("SaveData is corrupt");
                deliver(StorageResult.DataCorrupted, new PlayerOptionsData());
            }
        }
    }

    /// <summary>Where the files that the load refused are now kept, the save's before its backup's.</summary>
    public static IReadOnlyList<string> SetAsideFiles => [.. new[] { false, true }.Select(WhereSetAside).OfType<string>()];

    // A refused file is kept before any commit can write over it.
    static void SetAside(bool backup) => (Storage as IPlatformSaveBackup)?.SetAside(SaveUtils.SaveFileName, backup);

    static string? WhereSetAside(bool backup) => (Storage as IPlatformSaveBackup)?.WhereSetAside(SaveUtils.SaveFileName, backup);

    static bool IsSetAside(bool backup) => WhereSetAside(backup) is not null;

    static bool IsReadError(StorageResult result) =>
        result is not (StorageResult.Successful or StorageResult.NotFound or StorageResult.DataCorrupted);

    /// <summary>The profile that the bytes hold, if it is whole, stamped by the game and made of numbers it can give.</summary>
    static PlayerOptionsData? Decode(byte[]? bytes, PlayerOptions playerOptions)
    {
        if (bytes is null) return null;
        var text = SaveUtils.JsonFromBytes(bytes);
        try
        {
            var profile = SaveParser.Parse(text);
            if (!SaveUtils.ChecksumIsValid(text, profile.checksum)) return null;
            if (SavedNumbers.FaultIn(profile, playerOptions.LastRankOf) is not { } fault) return profile;
            Log.Warning($"A save file {fault}, so it is refused");
            return null;
        }
        catch (JsonException error)
        {
            Log.Warning($"A save file does not parse: {error.Message}");
            return null;
        }
    }

    [ProcessReset]
    static void Reset()
    {
        FinishCommitInFlight();
        (_loadedFrom, Committed, WasRestored, _commitInFlight) = (null, null, false, null);
    }
}
