/*
 * Puts folders, links, pipes, damaged text and failing disks at the save, backup and temporary
 * paths, and checks that no profile is lost and no foreign file is changed. Most tests save twice,
 * so that the second profile is in the save and the first in the backup, then call Kill before
 * they tamper, so that no parting save writes over the damage. Plant creates the obstacle, while
 * Kind and Held describe a path so that it can be compared later. Subclasses of SaveFiles make the
 * disk fail or record the order of its operations.
 */
using System.Diagnostics;
using System.Threading.Tasks;

namespace Gravelight.Tests;

/// <summary>Whatever a player, a tool or a mishap leaves at the save's three paths.</summary>
public sealed class SavePathTests : IDisposable
{
    /// <summary>
    /// The Unix error number for a full disk. It is passed to IOException as its HResult, which
    /// lets the save code tell this cause from others.
    /// </summary>
    const int DiskFull = 28;
    const string NotOurs = "not the game's";

    /// <summary>
    /// xUnit creates the class anew for each test case, so each has its own data folder and its own
    /// outside file.
    /// </summary>
    readonly ProfileRig _rig = new();
    readonly string _outside = Path.GetTempFileName();

    public SavePathTests() => File.WriteAllText(_outside, NotOurs);

    /// <summary>Things that can never hold a profile.</summary>
    public enum Unfit { Folder, LinkToFolder, LinkToZeros, LinkLoop, Pipe, Empty, Huge }

    public void Dispose()
    {
        _rig.Dispose();
        File.Delete(_outside);
    }

    [Theory]
    [InlineData(Unfit.Folder)]
    [InlineData(Unfit.LinkToFolder)]
    [InlineData(Unfit.LinkToZeros)]
    [InlineData(Unfit.LinkLoop)]
    [InlineData(Unfit.Pipe)]
    [InlineData(Unfit.Empty)]
    [InlineData(Unfit.Huge)]
    public async Task A_save_path_that_cannot_hold_a_profile_is_not_read_but_set_aside_and_the_backup_loads(Unfit unfit)
    {
        _rig.SaveCoins(1);
        _rig.SaveCoins(2);
        _rig.Kill();
        File.Delete(_rig.SaveFile);
        Plant(_rig.SaveFile, unfit);
        // Noted before the load, because afterwards the thing should stand under another name.
        var planted = Kind(_rig.SaveFile);

        // Stuck on the path, the load would time out here.
        var loaded = await Task.Run(_rig.Load).WaitAsync(TimeSpan.FromSeconds(30));
        // One coin is the first save, which the second had turned into the backup.
        Assert.Equal((StorageResult.Successful, 1, true), (loaded, _rig.Profile.Coins, SaveSystem.WasRestored));
        var kept = Assert.Single(SaveSystem.SetAsideFiles);
        // The thing itself was moved: a link is still a link to the same target, not a copy of
        // what it points to.
        Assert.Equal(planted, Kind(kept));

        // With the path free again, an ordinary save works and outlives a restart, and the file
        // set aside is left alone.
        Assert.Equal(StorageResult.Successful, _rig.SaveCoins(5));
        Assert.Equal((StorageResult.Successful, 5), (_rig.Restart(), _rig.Profile.Coins));
        Assert.Equal(planted, Kind(kept));
    }

    [Fact]
    public void Every_refused_file_is_kept_under_a_name_of_its_own_that_no_commit_touches()
    {
        _rig.SaveCoins(1);
        _rig.SaveCoins(2);
        _rig.Kill();
        var folder = Path.GetDirectoryName(_rig.SaveFile)!;
        var now = () => new DateTime(2026, 5, 4, 3, 2, 1);
        // The name of a file set aside holds the time to the second, so a fixed clock makes it
        // predictable.
        Time.WallClock = now;
        File.WriteAllText(_rig.SaveFile, "mice");
        // The text stays readable JSON, but its checksum no longer matches, so the backup is
        // refused for its content and not for its form.
        File.WriteAllText(_rig.BackupFile, File.ReadAllText(_rig.BackupFile).Replace("\"Seals\":10", "\"Seals\":11"));
        var refusedBackup = File.ReadAllBytes(_rig.BackupFile);

        Assert.Equal(StorageResult.DataCorrupted, _rig.Load());
        string[] kept =
        [
            Path.Combine(folder, "SaveDataUnity.rejected-2026-05-04_03-02-01.sav"),
            Path.Combine(folder, "SaveDataUnity.bak.rejected-2026-05-04_03-02-01.sav"),
        ];
        Assert.Equal(kept, SaveSystem.SetAsideFiles);
        // Two saves are needed to write to both paths: the second one turns 3 coins into the new
        // backup.
        _rig.SaveCoins(3);
        _rig.SaveCoins(4);

        // Refused again at the same second, the newer file does not take the older one's place.
        _rig.Kill();
        Time.WallClock = now;
        File.WriteAllText(_rig.SaveFile, "rats");
        Assert.Equal((StorageResult.Successful, 3), (_rig.Load(), _rig.Profile.Coins));
        var again = Path.Combine(folder, "SaveDataUnity.rejected-2026-05-04_03-02-01-2.sav");
        // The name for this second is taken, so "-2" is added. The list holds only what the latest
        // load set aside.
        Assert.Equal([again], SaveSystem.SetAsideFiles);
        _rig.SaveCoins(5);
        _rig.SaveCoins(6);

        // After two more commits, the three refused files still have their first content.
        Assert.Equal(["mice", "rats"], new[] { kept[0], again }.Select(File.ReadAllText));
        Assert.Equal(refusedBackup, File.ReadAllBytes(kept[1]));
        Assert.Equal((StorageResult.Successful, 6), (_rig.Restart(), _rig.Profile.Coins));
    }

    /// <summary>Which of the save's files the load refuses.</summary>
    public enum Refused { ReadableSave, UnreadableSave, SaveAndBackup, BackupOfNoSave }

    [Theory]
    [InlineData(Refused.ReadableSave)]
    [InlineData(Refused.UnreadableSave)]
    [InlineData(Refused.SaveAndBackup)]
    [InlineData(Refused.BackupOfNoSave)]
    public void A_refused_file_that_cannot_be_kept_is_saved_over_by_no_commit_until_it_is_kept(Refused refused)
    {
        _rig.SaveCoins(1);
        _rig.SaveCoins(2);
        _rig.Kill();
        var paths = new[] { _rig.SaveFile, _rig.BackupFile };
        // Every case but ReadableSave begins without the save. SaveAndBackup then gets new text
        // there, UnreadableSave gets a pipe, and BackupOfNoSave leaves the path empty.
        if (refused is not Refused.ReadableSave) File.Delete(_rig.SaveFile);
        if (refused is Refused.ReadableSave or Refused.SaveAndBackup) File.WriteAllText(_rig.SaveFile, "mice");
        if (refused is Refused.UnreadableSave) Plant(_rig.SaveFile, Unfit.Pipe);
        if (refused is Refused.SaveAndBackup or Refused.BackupOfNoSave) File.WriteAllText(_rig.BackupFile, "rats");
        var before = paths.Select(Held).ToList();
        var disk = new NoRoomToKeep();
        _rig.Storage.Files = disk;

        _rig.Load();
        Assert.Empty(SaveSystem.SetAsideFiles);
        // Both saves must fail although their own files would fit, because a commit would write
        // over the only copy of a refused file.
        Assert.All(new[] { 3f, 4f }.Select(_rig.SaveCoins), result => Assert.Equal(StorageResult.NoFreeSpace, result));
        Assert.Equal([Terms.Get("lang/notice_saveFull").Replace("%0", Path.GetDirectoryName(_rig.SaveFile))], TakeNotices());
        // Neither path has changed, and the copy that stopped halfway has left nothing under a
        // rejected name.
        Assert.Equal(before, paths.Select(Held));
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(_rig.SaveFile)!, "*.rejected-*"));

        disk.IsFull = false;
        // The files still waiting are set aside first, and only then is the profile written.
        Assert.Equal(StorageResult.Successful, _rig.SaveCoins(5));
        // Index 0 is the save and index 1 the backup, in the order of paths. Only the refused ones
        // are expected among the files set aside.
        var refusedBefore = before.Where((_, index) => refused switch
        {
            Refused.SaveAndBackup => true,
            Refused.BackupOfNoSave => index == 1,
            _ => index == 0,
        });
        Assert.Equal(refusedBefore, SaveSystem.SetAsideFiles.Select(Held));
        Assert.Equal((StorageResult.Successful, 5), (_rig.Restart(), _rig.Profile.Coins));
    }

    /// <summary>
    /// A null stands for a symbolic link to the outside file, which a careless write would follow
    /// and overwrite.
    /// </summary>
    [Theory]
    [InlineData("SaveDataUnity.sav.tmp", Unfit.Folder)]
    [InlineData("SaveDataUnity.sav.tmp", Unfit.Pipe)]
    [InlineData("SaveDataUnity.sav.tmp", null)]
    [InlineData("SaveDataUnity.bak.sav", Unfit.Folder)]
    [InlineData("SaveDataUnity.bak.sav", Unfit.Pipe)]
    [InlineData("SaveDataUnity.bak.sav", null)]
    public void What_stands_at_the_temporary_or_backup_path_neither_stops_a_save_nor_is_written_through(
        string name, Unfit? unfit)
    {
        _rig.SaveCoins(1);
        var path = Path.Combine(Path.GetDirectoryName(_rig.SaveFile)!, name);
        if (unfit is { } thing) Plant(path, thing);
        else File.CreateSymbolicLink(path, _outside);

        // The first of these saves already finds a save to replace, so it uses both the temporary
        // and the backup path.
        Assert.Equal([StorageResult.Successful, StorageResult.Successful], new[] { 2f, 3f }.Select(_rig.SaveCoins));
        // Read before the restart, which starts a new host with entries of its own.
        var backupWasKept = !_rig.Host.Entries.Any(line => line.Message.StartsWith("Could not keep the previous save as its backup"));
        Assert.Equal((StorageResult.Successful, 3), (_rig.Restart(), _rig.Profile.Coins));
        Assert.Equal(NotOurs, File.ReadAllText(_outside));
        // Only a folder at the backup path costs the backup. In the other five cases the obstacle
        // gives way and no such message is logged.
        Assert.Equal(unfit != Unfit.Folder || path != _rig.BackupFile, backupWasKept);
    }

    [Theory]
    [InlineData("\uFEFF", "")]
    [InlineData("", "\n")]
    [InlineData("", "\r\n")]
    [InlineData("\uFEFF\r\n\t ", "\n\n")]
    public void A_save_that_an_editor_gave_a_byte_order_mark_or_blank_lines_is_still_the_save(string before, string after)
    {
        _rig.SaveCoins(1);
        _rig.SaveCoins(2);
        _rig.Kill();
        File.WriteAllText(_rig.SaveFile, before + File.ReadAllText(_rig.SaveFile) + after);

        // Two coins and no restoring show that the save itself was accepted. Falling back to the
        // backup would give one coin.
        Assert.Equal((StorageResult.Successful, 2, false), (_rig.Load(), _rig.Profile.Coins, SaveSystem.WasRestored));
    }

    [Fact]
    public void A_failed_save_is_told_once_for_each_cause_until_a_save_is_kept_again()
    {
        _rig.SaveCoins(1);
        var folder = Path.GetDirectoryName(_rig.SaveFile)!;
        var full = new IOException("No space left on device", DiskFull);

        Fail(full, 2);
        Fail(full, 3);
        Fail(new UnauthorizedAccessException(), 4);
        // Two failures from a full disk give one notice, and the different cause gives its own.
        Assert.Equal([Notice("lang/notice_saveFull"), Notice("lang/notice_saveForbidden")], TakeNotices());
        Assert.False(File.Exists(_rig.TemporaryFile), "A failed write leaves its half-written file behind.");

        // A save that succeeds forgets the causes already told, so the next full disk is announced
        // again.
        _rig.Storage.Files = new SaveFiles();
        _rig.SaveCoins(5);
        Fail(full, 6);
        Assert.Equal([Notice("lang/notice_saveFull")], TakeNotices());

        void Fail(Exception error, float coins)
        {
            // A new instance with failAt 0 fails from its first operation on.
            _rig.Storage.Files = new FailingFiles(failAt: 0, error);
            Assert.NotEqual(StorageResult.Successful, _rig.SaveCoins(coins));
        }

        string Notice(string term) => Terms.Get(term).Replace("%0", folder);
    }

    [Fact]
    public void A_commit_is_renamed_into_place_before_its_folder_is_written_to_the_disk()
    {
        var files = new RecordingFiles();
        _rig.Storage.Files = files;
        _rig.SaveCoins(1);
        _rig.SaveCoins(2);

        // The first commit has no save to replace and uses Move; the second uses Replace. The
        // folder is synced last because the rename is a change to the folder, and syncing it
        // earlier would not cover that.
        Assert.Equal(["WriteToDisk", "Move", "SyncFolder", "WriteToDisk", "Replace", "SyncFolder"], files.Calls);
        Assert.True(FolderSync.Flush(Path.GetDirectoryName(_rig.SaveFile)!));
        // A path below a file cannot exist, and the answer is false, not an exception.
        Assert.False(FolderSync.Flush(Path.Combine(_rig.SaveFile, "missing")));
    }

    List<string> TakeNotices()
    {
        var notices = new List<string>();
        while (NoticeBoard.Current is { } notice)
        {
            notices.Add(notice);
            // Dismissing brings up the next notice; without it the loop would not end.
            NoticeBoard.Dismiss(notice);
        }
        return notices;
    }

    static void Plant(string path, Unfit unfit)
    {
        switch (unfit)
        {
            case Unfit.Folder: Directory.CreateDirectory(path); break;
            case Unfit.LinkToFolder: File.CreateSymbolicLink(path, Path.GetTempPath()); break;
            // Reading this device never reaches an end.
            case Unfit.LinkToZeros: File.CreateSymbolicLink(path, "/dev/zero"); break;
            // The link points to its own name, so following it leads nowhere.
            case Unfit.LinkLoop: File.CreateSymbolicLink(path, Path.GetFileName(path)); break;
            // Opening a pipe to read waits for a writer, and here none comes.
            case Unfit.Pipe: Process.Start("mkfifo", [path]).WaitForExit(); break;
            case Unfit.Empty: File.Create(path).Dispose(); break;
            // Three GiB is more than one byte array can hold, so the file cannot be read whole.
            case Unfit.Huge:
                // Sparse: it takes no room on the disk.
                using (var file = File.Create(path)) file.SetLength(3L << 30);
                break;
        }
    }

    /// <summary>A file's text, or for anything that holds none, what stands there.</summary>
    static string Held(string path) => new FileInfo(path) is { Exists: true, Length: > 0, LinkTarget: null }
        ? File.ReadAllText(path)
        : Kind(path);

    /// <summary>What stands at the path, without following a link: its kind, and for a link where it points.</summary>
    static string Kind(string path)
    {
        var found = new FileInfo(path);
        // The link comes first because Directory.Exists follows links and would call a link to a
        // folder a folder.
        if (found.LinkTarget is { } target) return $"link to {target}";
        if (Directory.Exists(path)) return "folder";
        return found.Exists ? $"{found.Length} bytes" : "nothing";
    }

    /// <summary>
    /// A disk that fills up halfway through a copy of a refused file, and has no room to move one, until it is freed. The
    /// save's own files still fit.
    /// </summary>
    sealed class NoRoomToKeep : SaveFiles
    {
        public bool IsFull { get; set; } = true;

        public override void WriteToDisk(string path, byte[] bytes)
        {
            // Only names of refused files fail, and half the bytes are written first, so a
            // leftover piece would be found.
            var fails = IsFull && path.Contains(".rejected-");
            base.WriteToDisk(path, fails ? bytes[..(bytes.Length / 2)] : bytes);
            if (fails) throw Full();
        }

        public override string? MoveAside(string path, IEnumerable<string> names) =>
            IsFull ? throw Full() : base.MoveAside(path, names);

        static IOException Full() => new("No space left on device", DiskFull);
    }

    sealed class RecordingFiles : SaveFiles
    {
        public List<string> Calls { get; } = [];

        public override void WriteToDisk(string path, byte[] bytes)
        {
            // Noted before the work is done, so a call that throws is listed too.
            Calls.Add(nameof(WriteToDisk));
            base.WriteToDisk(path, bytes);
        }

        public override void Replace(string source, string target, string backup)
        {
            Calls.Add(nameof(Replace));
            base.Replace(source, target, backup);
        }

        public override void Move(string source, string target)
        {
            Calls.Add(nameof(Move));
            base.Move(source, target);
        }

        public override void SyncFolder(string folder)
        {
            Calls.Add(nameof(SyncFolder));
            base.SyncFolder(folder);
        }
    }
}
