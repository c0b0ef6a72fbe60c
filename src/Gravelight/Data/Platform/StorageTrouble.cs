namespace Gravelight.Data;

/// <summary>Why a file of the storage could not be used, in the terms in which the player is told.</summary>
public enum StorageTrouble { Other, NoFreeSpace, Forbidden, Locked }

/// <summary>Sorts failures into <see cref="StorageTrouble"/>s.</summary>
public static class StorageTroubles
{
    // A read-only file system comes as a bare errno outside Windows.
    static readonly int EROFS = 30;

    public static StorageTrouble TroubleOf(this ErroInfo error) => error.NativeException switch
    {
        UnauthorizedAccessException => StorageTrouble.Forbidden,
        IOException { HResult: var code } when code == EROFS && !OperatingSystem.IsWindows() => StorageTrouble.Forbidden,
        { } exception => exception.ToStorageResult() switch
        {
            StorageResult.NoFreeSpace => StorageTrouble.NoFreeSpace,
            StorageResult.TargetLocked => StorageTrouble.Locked,
            _ => StorageTrouble.Other,
        },
        null => StorageTrouble.Other,
    };
}
