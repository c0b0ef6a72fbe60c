/*
 * Gives the paths of two save folders and reads or restores the save in the first of them.
 * LoadSaveFiles checks that the file exists, takes its text from LoadNewSaves and hands it to
 * SaveParser. RestoreLocalBackup works on the files alone, so a profile already in memory stays as
 * it is until something loads the save again.
 */
namespace Gravelight.Data;

/// <summary>Where the older save layout keeps its files, relative to the working folder.</summary>
public static class PhaserSaveDataUtils
{
    public const string ElectronDataFolderName = "Gravelight";
    /// <summary>
    /// Taken from SaveUtils so that both classes keep pointing at the same folder.
    /// </summary>
    public const string SaveDataFolderName = SaveUtils.SaveDataFolderName;
    public const string SavesFolderName = "saves";
    public const string BackupsFolderName = "backups";
    public const string SaveFileName = "SaveData.sav";
    public const string SaveBackupFileName = "SaveDataBackup.sav";
    public const string LastRunBackupFileName = "LastRunBackup.sav";
    public const string LastRunBackupBakFileName = "LastRunBackup.bak.sav";
    public const string DeletedSaveFileName = "deleted_SaveData";

    public static bool UsesLocalSaves() => true;
    /// <summary>
    /// Empty because the paths here start at the working folder, with no base in front of them.
    /// </summary>
    public static string GetBaseDataPath() => "";
    public static string GetSaveDataPath() => SaveDataFolderName;
    public static string GetSaveDataPathWithSave() => SaveUtils.BuildPath(SaveDataFolderName, SaveFileName);
    public static string GetBackupsPath() => SaveUtils.BuildPath(SaveDataFolderName, BackupsFolderName);
    public static string InitSaveDataPath() => SaveUtils.InitPath(SaveDataFolderName);
    public static bool SaveDataPathExists() => SaveUtils.CheckExists(SaveDataFolderName);
    public static bool SaveDataHasSave() => SaveUtils.CheckExists(SaveDataFolderName, SaveFileName);
    public static bool HasNewSaveFiles() => SaveDataHasSave();

    public static string GetElectronDataPath() => ElectronDataFolderName;
    public static string GetElectronDataSavesPath() => GetTempDataPathWithSavesFolder(ElectronDataFolderName);
    /// <summary>
    /// Looks for SaveData.sav in the saves folder inside Gravelight, whereas SaveDataHasSave looks
    /// directly in its own folder.
    /// </summary>
    public static bool ElectronDataHasSave() => SaveUtils.CheckExists(ElectronDataFolderName, SavesFolderName, SaveFileName);
    public static string GetTempDataPath(string folder) => folder;
    public static string GetTempDataPathWithSavesFolder(string folder) => SaveUtils.BuildPath(folder, SavesFolderName);

    // This layout makes no backups of its own.
    public static bool LastRunBackupExists() => false;
    public static bool HasBackup() => false;
    public static bool MakeNewSaveFiles() => false;
    public static string GetLastRunBackupPath() => "";
    public static string GetLastRunBackupBakPath() => "";
    public static List<string> GetTempFolders() => [];
    public static List<string> GetLocalBackupsList() => [];
    /// <summary>
    /// With no last-run backup to restore, this only logs, whatever bypassReload says.
    /// </summary>
    public static void RestoreLastRunBackup(bool bypassReload) => Log.Info("SaveData Backup not found");

    public static string? LoadNewSaves()
    {
        if (SaveDataHasSave()) return File.ReadAllText(GetSaveDataPathWithSave());
        Log.Info("SaveData not found");
        return null;
    }

    /// <summary>
    /// Gives null only when there is no save. Malformed text throws JsonException out of Parse, and
    /// the checksum is read but not compared here.
    /// </summary>
    public static PlayerOptionsData? LoadSaveFiles() => SaveDataHasSave() ? SaveParser.Parse(LoadNewSaves()!) : null;

    /// <summary>Puts a file of the backups folder in the save's place, and sets the save aside.</summary>
    public static void RestoreLocalBackup(string fileName)
    {
        // A separator or drive colon could lead out of the backups folder, so a name such as
        // "old/a.sav" throws before any file is touched.
        if (fileName.AsSpan().ContainsAny(@"/\:")) throw new ArgumentException("A bare file name is required.", nameof(fileName));

        var backup = SaveUtils.BuildPath(GetBackupsPath(), fileName);
        if (!File.Exists(backup))
        {
            // The save has not been moved yet, so a missing backup leaves it in place. The message
            // tells a missing file from a missing folder.
            Log.Info(Directory.Exists(GetBackupsPath()) ? "no file " + backup : "no dir " + GetBackupsPath());
            return;
        }

        var save = GetSaveDataPathWithSave();
        // Only one set-aside save is kept: a second restore overwrites the one from the first.
        if (File.Exists(save)) File.Move(save, SaveUtils.BuildPath(SaveDataFolderName, DeletedSaveFileName), overwrite: true);
        // Copied rather than moved, so the same backup can be restored again.
        File.Copy(backup, save, overwrite: true);
    }
}
