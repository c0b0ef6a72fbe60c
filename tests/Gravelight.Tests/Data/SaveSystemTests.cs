/*
 * Checks that a player's profile outlives restarts, crashes, damaged or locked files and commits
 * that fail half way. Each test drives its own ProfileRig, which joins the live profile and its
 * options to a save file and a backup on disk. The second of two saves turns the first into the
 * backup, so saving 1 coin and then 2 marks the files. The coins found after a load then tell
 * which file was read: 2 for the save, 1 for the backup, 0 for neither.
 */
namespace Gravelight.Tests;

public sealed class SaveSystemTests : IDisposable
{
    /// <summary>
    /// Passed as the HResult of the IOException that a commit must report as NoFreeSpace.
    /// </summary>
    const int DiskFull = 28;

    readonly ProfileRig _rig = new();

    /// <summary>
    /// Public because the public theories take it as a parameter.
    /// </summary>
    public enum Damage { None, Garbled, Deleted }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_bought_rank_and_the_remaining_gold_outlive_the_process()
    {
        _rig.Options.AddCoinsFlat(500);
        _rig.Signals.Fire(new UISignals.BuyPowerUpSignal(PowerUpType.LUCK, 200));
        _rig.Options.RemoveCoins(200, removeFromLifetime: false);
        // A second commit would have left the first as a backup, so its absence shows that gold,
        // rank and payment reached the disk in one commit.
        Assert.False(File.Exists(_rig.BackupFile));

        Assert.Equal(StorageResult.Successful, _rig.Restart());
        // 500 earned less 200 paid leaves 300.
        Assert.Equal((300, 1), (_rig.Profile.Coins, _rig.Options.GetBoughtPowerUps()[PowerUpType.LUCK].Level));
    }

    [Fact]
    public void A_staged_save_is_lost_in_a_crash_but_an_orderly_exit_keeps_everything()
    {
        _rig.Profile.Coins = 1;
        // Without an immediate commit the coin is only staged, and Restart, which stands for the
        // crash, drops it.
        _rig.Options.Save(commitImmediately: false);
        _rig.Restart();
        Assert.Equal(0, _rig.Profile.Coins);

        _rig.Profile.Coins = 2;
        // No Save is called for these 2 coins, so Quit alone has to write them.
        _rig.Quit();
        _rig.Load();
        Assert.Equal(2, _rig.Profile.Coins);
    }

    /// <summary>
    /// The save wins when it is sound, otherwise the backup. Two missing files are an ordinary
    /// first start with 0 coins, but one garbled file with no sound one beside it is DataCorrupted.
    /// </summary>
    [Theory]
    [InlineData(Damage.None, Damage.Garbled, StorageResult.Successful, 2)]
    [InlineData(Damage.Garbled, Damage.None, StorageResult.Successful, 1)]
    [InlineData(Damage.Deleted, Damage.None, StorageResult.Successful, 1)]
    [InlineData(Damage.Deleted, Damage.Deleted, StorageResult.Successful, 0)]
    [InlineData(Damage.Garbled, Damage.Garbled, StorageResult.DataCorrupted, 0)]
    [InlineData(Damage.Garbled, Damage.Deleted, StorageResult.DataCorrupted, 0)]
    [InlineData(Damage.Deleted, Damage.Garbled, StorageResult.DataCorrupted, 0)]
    public void The_newest_sound_file_is_loaded(Damage save, Damage backup, StorageResult result, float coins)
    {
        SaveTwiceAndDamage(save, backup);
        Assert.Equal((result, coins), (_rig.Load(), _rig.Profile.Coins));
        // Even after a load that ended in DataCorrupted the options must be able to save again.
        Assert.Equal(StorageResult.Successful, _rig.Options.Save());
    }

    [Theory]
    [InlineData(Damage.None, 2)]
    [InlineData(Damage.Garbled, 1)]
    public void A_file_that_cannot_be_read_is_left_alone_until_it_can(Damage save, float coins)
    {
        SaveTwiceAndDamage(save, Damage.None);
        // Taken before the lock, because Files reads both files and could not open the locked one.
        var before = Files();

        // The lock is put on the file that the load depends on: the save when it is sound, the
        // backup when the save is garbled.
        using (File.Open(save == Damage.None ? _rig.SaveFile : _rig.BackupFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Equal(StorageResult.TargetLocked, _rig.Load());
            // The options stay uninitialised after a refused load, so neither DeleteSave nor Quit
            // may replace the real files with an empty profile.
            Assert.False(_rig.Options.IsInitialized);
            Assert.Equal(StorageResult.Failed, SaveSystem.DeleteSave());
            _rig.Quit();
            Assert.Equal(StorageResult.TargetLocked, _rig.Load());
        }

        Assert.Equal(before, Files());
        // A refused save is kept once, however often the load is tried.
        Assert.Equal(save == Damage.None ? 0 : 1, Directory.GetFiles(_rig.Host.DataFolder, "*rejected*").Length);
        // With the lock gone the same files load as if nothing had happened.
        Assert.Equal((StorageResult.Successful, coins), (_rig.Load(), _rig.Profile.Coins));

        (string, string) Files() => (File.ReadAllText(_rig.SaveFile), File.ReadAllText(_rig.BackupFile));
    }

    [Theory]
    [InlineData(Damage.None, Damage.None, 2)]
    [InlineData(Damage.Garbled, Damage.None, 1)]
    [InlineData(Damage.Deleted, Damage.None, 1)]
    [InlineData(Damage.Deleted, Damage.Deleted, 0)]
    public void A_commit_cut_short_at_any_step_says_so_and_leaves_the_old_profile(Damage save, Damage backup, float oldCoins)
    {
        SaveTwiceAndDamage(save, backup);
        _rig.Load();
        (Exception Error, StorageResult Result)[] failures =
        [
            (new IOException("full", DiskFull), StorageResult.NoFreeSpace),
            (new UnauthorizedAccessException(), StorageResult.Failed),
        ];

        // A failure at step 0 or 1 comes before the new save counts, so each of the four rounds
        // must end with the old coins after a restart.
        foreach (var step in new[] { 0, 1 })
        {
            foreach (var (error, result) in failures)
            {
                // The error must reach the host's entries even while logging is switched off.
                Log.IsEnabled = false;
                _rig.Storage.Files = new FailingFiles(step, error);
                Assert.Equal(result, _rig.SaveCoins(9));
                Assert.Contains(_rig.Host.Entries, line => line.Level == LogLevel.Error && line.Message.Contains(error.Message));
                Assert.Equal((StorageResult.Successful, oldCoins), (_rig.Restart(), _rig.Profile.Coins));
            }
        }

        // By step 2 the new save is already in place, so a failure there still counts as success
        // and the 9 coins load.
        _rig.Storage.Files = new FailingFiles(failAt: 2, new IOException());
        Assert.Equal(StorageResult.Successful, _rig.SaveCoins(9));
        Assert.Equal((StorageResult.Successful, 9), (_rig.Restart(), _rig.Profile.Coins));
    }

    [Fact]
    public void No_mangled_save_loads_as_anything_but_its_backup()
    {
        // Fills the nested parts of the profile, so that the mangling below also hits
        // dictionaries, lists and fractions.
        _rig.Options.AddGoldenEggToCharacter(CharacterType.CIRO, "luck", 0.5f);
        _rig.Options.TrackEnemyKill(EnemyType.BAT2);
        _rig.Profile.CharacterStageData[CharacterType.CIRO] = [new()];
        _rig.SaveCoins(1);
        _rig.SaveCoins(2);
        var sound = File.ReadAllBytes(_rig.SaveFile);
        // A fixed seed makes a failing round repeatable.
        var random = new Random(1);

        // Each position gives two damaged saves: one cut off before byte i, down to an empty file
        // at 0, and one of full length with byte i replaced.
        for (var i = 0; i < sound.Length; i++)
        {
            var changed = sound.ToArray();
            // Even positions get a random byte, odd ones a character with a meaning in JSON, which
            // is likelier to leave text that still parses.
            changed[i] = i % 2 == 0 ? (byte)random.Next(256) : "{}[]\",:/'0n"u8[random.Next(11)];
            // The drawn byte can equal the one it replaces; such a copy is still sound and is
            // skipped.
            foreach (var mangled in new[] { sound[..i], changed }.Where(bytes => !bytes.SequenceEqual(sound)))
            {
                _rig.Storage.SetBlob(SaveUtils.SaveFileName, mangled);
                Assert.Equal((StorageResult.Successful, 1), (_rig.Load(), _rig.Profile.Coins));
            }
        }
    }

    /// <summary>Each text is added at the end of a save, where it is read over what came before, and the file stamped anew.</summary>
    [Theory]
    [InlineData("\"Coins\":NaN", false)]
    [InlineData("\"Coins\":\"NaN\"", false)]
    [InlineData("\"LifetimeCoins\":1e400", false)]
    [InlineData("\"SoundsVolume\":-Infinity", false)]
    [InlineData("\"EggData\":{\"CIRO\":{\"total\":1,\"luck\":NaN},\"total\":1}", false)]
    [InlineData("\"BoughtPowerups\":[\"LUCK\",\"LUCK\",\"LUCK\",\"LUCK\"]", false)]
    [InlineData("\"SelectedMaxWeapons\":0", false)]
    [InlineData("\"SelectedMaxWeapons\":7", false)]
    [InlineData("\"Seals\":11", false)]
    [InlineData("\"Seals\":-1", false)]
    [InlineData("\"LifetimeCoins\":3e38,\"BoughtPowerups\":[\"LUCK\",\"LUCK\",\"LUCK\"],\"SelectedMaxWeapons\":1", true)]
    [InlineData("\"BoughtPowerups\":[\"GREED\",\"GREED\",\"GREED\",\"GREED\"],\"Seals\":10", true)]
    public void A_saved_number_the_game_cannot_give_refuses_the_file_for_its_backup(string forged, bool sound)
    {
        // LUCK has three ranks here, so three purchases are accepted and a fourth is refused.
        using var rig = new ProfileRig(("powerUps", "{ LUCK: [{}, {}, {}], SEAL: [{}, {}, {}, {}, {}] }"));
        rig.SaveCoins(1);
        rig.SaveCoins(2);
        rig.Kill();
        // Drops the closing brace, appends the forged pair and closes the object again. The
        // checksum is then brought up to date, so only the check of the values themselves can
        // refuse the file.
        var text = SaveUtils.UpdateChecksum($"{File.ReadAllText(rig.SaveFile)[..^1]},{forged}}}");
        File.WriteAllText(rig.SaveFile, text);

        Assert.Equal((StorageResult.Successful, sound ? 2 : 1), (rig.Load(), rig.Profile.Coins));
        Assert.Equal(!sound, SaveSystem.WasRestored);
        var keptAside = Directory.GetFiles(rig.Host.DataFolder, "*rejected*");
        // A refused save is kept aside with its text unchanged; a sound one leaves no such copy.
        Assert.Equal(sound ? [] : [text], keptAside.Select(File.ReadAllText));
        Assert.Equal(!sound, rig.Host.Entries.Any(line => line.Level == LogLevel.Warning && line.Message.Contains("refused")));
    }

    [Fact]
    public void An_old_layouts_backup_is_restored_by_bare_name_only_and_more_than_once()
    {
        // The current directory belongs to the whole process, so the finally block has to put it
        // back for other tests.
        var home = Environment.CurrentDirectory;
        Environment.CurrentDirectory = _rig.Host.DataFolder;
        try
        {
            var backups = SaveUtils.InitPath(PhaserSaveDataUtils.GetBackupsPath());
            File.WriteAllText(Path.Combine(backups, "a.sav"), """{"Coins":7}""");
            // The later rounds meet the file restored by the first, and still need the backup
            // itself to be there.
            for (var i = 0; i < 3; i++) PhaserSaveDataUtils.RestoreLocalBackup("a.sav");

            Assert.Equal(7, PhaserSaveDataUtils.LoadSaveFiles()!.Coins);
            Assert.Throws<ArgumentException>(() => PhaserSaveDataUtils.RestoreLocalBackup("../SaveData.sav"));
        }
        finally
        {
            Environment.CurrentDirectory = home;
        }
    }

    /// <summary>
    /// Leaves 2 coins in the save and 1 in the backup, then damages either file as asked.
    /// </summary>
    void SaveTwiceAndDamage(Damage save, Damage backup)
    {
        _rig.SaveCoins(1);
        _rig.SaveCoins(2);
        _rig.Kill();
        foreach (var (file, damage) in new[] { (_rig.SaveFile, save), (_rig.BackupFile, backup) })
        {
            if (damage == Damage.Deleted) File.Delete(file);
            // The text stays valid JSON but no longer matches its checksum. This relies on a saved
            // profile containing exactly "Seals":10; with another default the replacement would
            // change nothing and the file would stay sound.
            if (damage == Damage.Garbled) File.WriteAllText(file, File.ReadAllText(file).Replace("\"Seals\":10", "\"Seals\":11"));
        }
    }
}
