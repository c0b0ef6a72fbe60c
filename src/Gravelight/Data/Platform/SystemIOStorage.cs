namespace Gravelight.Data;

/// <summary>Keeps each blob as a file in the player's data folder, with the previous file as its backup.</summary>
public sealed class SystemIOStorage : IPlatformSaveUtils, IPlatformSaveBackup
{
    const string BackupExtension = ".bak.sav";
    const string RejectedInfix = ".rejected-";

    readonly OrderedDictionary<string, Blob> _blobs = [];

    /// <summary>Blobs whose own file is missing or damaged, so that it must not take the backup's place.</summary>
    readonly HashSet<string> _restored = [];

    readonly Dictionary<string, string> _setAside = [];

    /// <summary>
    /// Refused files that could not be kept yet, with the bytes that were read from each (none where it must be moved).
    /// Until each is kept, no commit writes over it.
    /// </summary>
    readonly Dictionary<string, byte[]?> _unkept = [];

    string _folder = "";

    /// <summary>The file of the operation under way, for the player to be told where a failure lies.</summary>
    string? _touching;

    public bool IsReady { get; private set; }
    public ErroInfo LastError { get; private set; } = ErroInfo.NonError;

    internal SaveFiles Files { get; set; } = new();

    public void InitAsync(string containerName, string containerDisplayName, StorageOperationComplete onComplete) =>
        onComplete(Attempt(() =>
        {
            _folder = Host.Current.DataFolder;
            Directory.CreateDirectory(_folder);
            IsReady = true;
        }));

    public void Close() => IsReady = false;

    public StorageResult SetBlob(string blobName, byte[]? data) =>
        WhenReady(() => _blobs[blobName] = new Blob(data, IsDirty: true));

    public void GetBlobsAsync(string blobName, StorageOperationCompleteWithData onComplete)
    {
        byte[]? data = null;
        var result = WhenReady(() => data = Fetch(blobName)?.ToArray());
        onComplete(result.Succeed() && data is null ? StorageResult.NotFound : result, data);
    }

    public void TryRestoreBlobAsync(string blobName, StorageOperationCompleteWithData onComplete) =>
        GetBlobsAsync(BackupOf(blobName), (result, data) =>
        {
            if (result.Succeed()) _restored.Add(blobName);
            onComplete(result, data);
        });

    public string? WhereSetAside(string blobName, bool backup) =>
        _setAside.GetValueOrDefault(backup ? BackupOf(blobName) : blobName);

    public string? SetAside(string blobName, bool backup)
    {
        var name = backup ? BackupOf(blobName) : blobName;
        if (_setAside.TryGetValue(name, out var kept) || !IsReady) return kept;

        // The bytes read from the file are copied; what could not be read in place is moved. Bytes set since are no file.
        var read = _blobs.GetValueOrDefault(name);
        if (read.IsDirty) return null;
        _unkept[name] = read.Data;
        Attempt(() => Keep(name));
        return _setAside.GetValueOrDefault(name);
    }

    void Keep(string name)
    {
        var file = _touching = Path.Combine(_folder, name);
        string? keptAt;
        try
        {
            keptAt = _unkept[name] is { } bytes
                ? Files.Copy(bytes, SetAsideName(file), SetAsideName(file, "*").First())
                : Files.MoveAside(file, SetAsideName(file));
        }
        catch (Exception error)
        {
            Log.Error($"Could not keep the refused file {file}, so nothing is saved over it: {error.Message}");
            throw;
        }

        _unkept.Remove(name);
        if (keptAt is null) return;
        Log.Warning($"The refused file {file} is kept as {keptAt}");
        _setAside[name] = keptAt;
    }

    /// <summary>A commit of the blob would write over its file and, in turn, its backup: each must be kept first.</summary>
    void KeepRefusedBefore(string blobName)
    {
        foreach (var name in new[] { blobName, BackupOf(blobName) }.Where(_unkept.ContainsKey)) Keep(name);
    }

    /// <summary>Stops at the first failure; what was not written stays dirty for the next commit.</summary>
    public void CommmitAsync(StorageOperationComplete onComplete, CommitOptions options = CommitOptions.Default) =>
        onComplete(WhenReady(() =>
        {
            foreach (var (name, blob) in _blobs.Where(entry => entry.Value.IsDirty).ToList())
            {
                KeepRefusedBefore(name);
                Write(name, blob.Data);
                _blobs[name] = blob.ClearDirty();
                _blobs.Remove(BackupOf(name));
                _restored.Remove(name);
            }
        }));

    public void EraseAllAsync(StorageOperationComplete onComplete)
    {
        var result = WhenReady(() => Array.ForEach(Directory.GetFiles(_folder), File.Delete));
        onComplete(result.Succeed() ? result : StorageResult.Failed);
    }

    byte[]? Fetch(string name)
    {
        if (_blobs.TryGetValue(name, out var blob)) return blob.Data;
        var data = Files.Read(_touching = Path.Combine(_folder, name));
        if (data is not null) _blobs[name] = new Blob(data, IsDirty: false);
        return data;
    }

    // Neither file is touched until the new bytes are safely on the disk.
    void Write(string name, byte[]? data)
    {
        var file = _touching = Path.Combine(_folder, name);
        var becomesBackup = File.Exists(file) && !_restored.Contains(name);
        if (data is null)
        {
            if (becomesBackup) Files.Move(file, BackupOf(file));
            Files.SyncFolder(_folder);
            return;
        }

        var temporary = SmallFiles.TemporaryFor(file);
        try
        {
            Files.WriteToDisk(temporary, data);
            if (becomesBackup) ReplaceKeepingBackup(temporary, file);
            else Files.Move(temporary, file);
        }
        catch
        {
            Files.Forget(temporary);
            throw;
        }

        Files.SyncFolder(_folder);
    }

    void ReplaceKeepingBackup(string temporary, string file)
    {
        try
        {
            Files.Replace(temporary, file, BackupOf(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Something in the way of the backup must not cost the player the new save as well.
            Log.Error($"Could not keep the previous save as its backup, {BackupOf(file)}: {error.Message}");
            Files.Move(temporary, file);
        }
    }

    static string BackupOf(string name) => Path.ChangeExtension(name, BackupExtension);

    /// <summary>
    /// Names for a refused file, the same stem dated and numbered, of which the file layer takes the first free one. A
    /// pattern in place of the date matches every one of them.
    /// </summary>
    static IEnumerable<string> SetAsideName(string file, string? when = null)
    {
        var stem = Path.Combine(Path.GetDirectoryName(file)!, Path.GetFileNameWithoutExtension(file));
        var dated = $"{stem}{RejectedInfix}{when ?? $"{Time.WallClock():yyyy-MM-dd_HH-mm-ss}"}";
        for (var count = 1; ; count++) yield return $"{dated}{(count > 1 ? $"-{count}" : "")}{Path.GetExtension(file)}";
    }

    StorageResult WhenReady(Action operation)
    {
        if (IsReady) return Attempt(operation);
        LastError = new ErroInfo(-1, "Storage is not initialized");
        return StorageResult.Failed;
    }

    StorageResult Attempt(Action operation)
    {
        try
        {
            operation();
            return StorageResult.Successful;
        }
        catch (Exception error)
        {
            LastError = new ErroInfo(error) { Path = _touching ?? _folder };
            return error.ToStorageResult();
        }
        finally
        {
            _touching = null;
        }
    }

    readonly record struct Blob(byte[]? Data, bool IsDirty)
    {
        public Blob ClearDirty() => this with { IsDirty = false };
    }
}
