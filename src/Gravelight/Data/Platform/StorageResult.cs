/*
 * Turns exceptions into results that callers can compare, so that a storage can report a failure
 * without throwing. ToStorageResult looks at the exception's type first, then at its HResult, and
 * whatever it does not recognise becomes Failed.
 */
namespace Gravelight.Data;

/// <summary>The outcome of a storage operation.</summary>
public enum StorageResult
{
    Successful,
    Failed,
    NotFound,
    SDKNotInitialized,
    StorageNotInitialized,
    StorageIsReinitializing,
    InvalidArg,
    AnotherOperationInProgress,
    NothingToCommit,
    DataCorrupted,
    TargetLocked,
    NoFreeSpace,
}

/// <summary>Reads and makes <see cref="StorageResult"/>s.</summary>
public static class StorageExtensions
{
    const int HR_ERROR_SHARING_VIOLATION = unchecked((int)0x80070020);
    const int HR_ERROR_HANDLE_DISK_FULL = unchecked((int)0x80070027);
    const int HR_ERROR_DISK_FULL = unchecked((int)0x80070070);

    // Outside Windows, an IOException carries the bare errno.
    const int ENOSPC = 28;
    /// <summary>
    /// The errno differs between systems, so it is picked at run time.
    /// </summary>
    static readonly int EWOULDBLOCK = OperatingSystem.IsMacOS() ? 35 : 11;
    static readonly int EDQUOT = OperatingSystem.IsMacOS() ? 69 : 122;

    public static bool Succeed(this StorageResult result) => result == StorageResult.Successful;

    public static StorageResult ToStorageResult(this Exception error)
    {
        // InvalidDataException is no IOException, so the next line would make it Failed.
        if (error is InvalidDataException) return StorageResult.DataCorrupted;
        // A refused access ends here too, since UnauthorizedAccessException is no IOException;
        // TroubleOf tells it apart.
        if (error is not IOException { HResult: var code }) return StorageResult.Failed;
        if (code == HR_ERROR_SHARING_VIOLATION || code == EWOULDBLOCK) return StorageResult.TargetLocked;
        if (code is HR_ERROR_HANDLE_DISK_FULL or HR_ERROR_DISK_FULL or ENOSPC || code == EDQUOT) return StorageResult.NoFreeSpace;
        return StorageResult.Failed;
    }
}
