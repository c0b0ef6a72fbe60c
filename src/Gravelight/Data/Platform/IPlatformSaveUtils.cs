namespace Gravelight.Data;

public delegate void StorageOperationComplete(StorageResult result);

public delegate void StorageOperationCompleteWithData(StorageResult result, byte[]? data);

public enum CommitOptions { Default, TrySynchronously }

/// <summary>Named blobs, staged in memory and written on commit. Calls never throw, and call back at once.</summary>
public interface IPlatformSaveUtils : ILastErrorProvider
{
    bool IsReady { get; }

    void InitAsync(string containerName, string containerDisplayName, StorageOperationComplete onComplete);
    StorageResult SetBlob(string blobName, byte[]? data);
    void CommmitAsync(StorageOperationComplete onComplete, CommitOptions options = CommitOptions.Default);
    void GetBlobsAsync(string blobName, StorageOperationCompleteWithData onComplete);
    void EraseAllAsync(StorageOperationComplete onComplete);
    void Close();
}

/// <summary>A storage that keeps each blob as it was before the latest commit.</summary>
public interface IPlatformSaveBackup
{
    void TryRestoreBlobAsync(string blobName, StorageOperationCompleteWithData onComplete);

    /// <summary>
    /// Keeps the file of a blob, or of its backup, that the caller cannot use, before any commit can write over it. Null when
    /// there was no such file, or it could not be kept yet: then each commit tries again first, and fails while it cannot.
    /// </summary>
    string? SetAside(string blobName, bool backup);

    /// <summary>Where the file that <see cref="SetAside"/> kept is; no commit touches it. Null when none was kept.</summary>
    string? WhereSetAside(string blobName, bool backup);
}
