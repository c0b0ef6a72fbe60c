namespace Gravelight.Data;

/// <summary>Keeps each blob as a file in the player's data folder, with the previous file as its backup.</summary>
public sealed class SystemIOStorage : IPlatformSaveUtils, IPlatformSaveBackup
{
    const string BackupExtension = ".bak.sav";
    const string TemporaryExtension = ".tmp";

    readonly OrderedDictionary<string, Blob> _blobs = [];

    /// <summary>Blobs whose own file is missing or damaged, so that it must not take the backup's place.</summary>
    readonly HashSet<string> _restored = [];

    string _folder = "";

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

    /// <summary>Stops at the first failure; what was not written stays dirty for the next commit.</summary>
    public void CommmitAsync(StorageOperationComplete onComplete, CommitOptions options = CommitOptions.Default) =>
        onComplete(WhenReady(() =>
        {
            foreach (var (name, blob) in _blobs.Where(entry => entry.Value.IsDirty).ToList())
            {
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
        var data = Files.Read(Path.Combine(_folder, name));
        if (data is not null) _blobs[name] = new Blob(data, IsDirty: false);
        return data;
    }

    // Neither file is touched until the new bytes are safely on the disk.
    void Write(string name, byte[]? data)
    {
        var file = Path.Combine(_folder, name);
        var becomesBackup = File.Exists(file) && !_restored.Contains(name);
        if (data is null)
        {
            if (becomesBackup) Files.Move(file, BackupOf(file));
            return;
        }

        var temporary = file + TemporaryExtension;
        Files.WriteToDisk(temporary, data);
        if (becomesBackup) Files.Replace(temporary, file, BackupOf(file));
        else Files.Move(temporary, file);
    }

    static string BackupOf(string name) => Path.ChangeExtension(name, BackupExtension);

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
            LastError = new ErroInfo(error);
            return error.ToStorageResult();
        }
    }

    readonly record struct Blob(byte[]? Data, bool IsDirty)
    {
        public Blob ClearDirty() => this with { IsDirty = false };
    }
}
