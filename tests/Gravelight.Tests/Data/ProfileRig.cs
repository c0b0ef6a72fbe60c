using Newtonsoft.Json.Linq;

namespace Gravelight.Tests;

/// <summary>The data and profile services over small documents, in a data folder that survives restarts.</summary>
sealed class ProfileRig : IGame, IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("gravelight-").FullName;
    readonly Dictionary<string, string> _documents;
    Container _services = null!;

    /// <summary>Every achievement exists, without a reward unless <paramref name="documents"/> gives it one.</summary>
    public ProfileRig(params (string Name, string Json)[] documents)
    {
        _documents = documents.ToDictionary();
        var achievements = Newtonsoft.Json.Linq.JObject.Parse(_documents.GetValueOrDefault("achievements", "{}"));
        foreach (var name in Enum.GetNames<AchievementType>()) achievements[name] ??= new Newtonsoft.Json.Linq.JObject();
        _documents["achievements"] = achievements.ToString();
        Launch();
        Load();
    }

    public HeadlessHost Host { get; private set; } = null!;
    public SignalBus Signals => _services.Signals;
    public DataManager Data => _services.Resolve<DataManager>();
    public PlayerOptions Options => _services.Resolve<PlayerOptions>();
    public AchievementManager Achievements => _services.Resolve<AchievementManager>();
    public PlayerOptionsData Profile => Options.Config;
    public SystemIOStorage Storage => (SystemIOStorage)SystemPlatform.Account.Storage;
    public string SaveFile => Path.Combine(_folder, "SaveDataUnity.sav");
    public string BackupFile => Path.Combine(_folder, "SaveDataUnity.bak.sav");
    public string TemporaryFile => Path.Combine(_folder, "SaveDataUnity.sav.tmp");

    public void Install(Container services)
    {
        _services = services;
        services.Bind<SystemPlatform>(-210);
        services.Bind<PlayerOptions>(-200);
        var documents = new DataManagerSettings { Read = name => [JObject.Parse(_documents.GetValueOrDefault(name, "{}"))] };
        services.Bind(new DataManager { Settings = documents }, -190);
        services.Bind<GameSessionData>();
        services.Bind<PlayerStats>();
        services.Bind<GameStatsTracker>();
        services.Bind<AchievementManager>();
        services.Bind<SoundManager>();
        services.Bind<SaveNotices>();
    }

    /// <summary>Ends the process without its parting save, and starts a new one that has not loaded yet.</summary>
    public void Kill()
    {
        Storage.Files = new FailingFiles(failAt: 0, new IOException("The process is gone."));
        Quit();
    }

    /// <summary>Ends the process in good order, and starts a new one that has not loaded yet.</summary>
    public void Quit()
    {
        Host.Dispose();
        Launch();
    }

    public StorageResult Restart()
    {
        Kill();
        return Load();
    }

    public StorageResult Load()
    {
        StorageResult? result = null;
        SaveSystem.LoadAsync(Options, outcome => result = outcome);
        return result!.Value;
    }

    public StorageResult SaveCoins(float coins)
    {
        Profile.Coins = coins;
        return Options.Save();
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    void Launch()
    {
        Host = HeadlessHost.Start(this, dataFolder: _folder);
        Storage.InitAsync("", "", result => Assert.Equal(StorageResult.Successful, result));
    }
}

/// <summary>Fails one of the writing operations halfway through, and all that follow it.</summary>
sealed class FailingFiles(int failAt, Exception error) : SaveFiles
{
    int _done;

    bool Fails => _done++ >= failAt;

    public override void WriteToDisk(string path, byte[] bytes)
    {
        var fails = Fails;
        base.WriteToDisk(path, fails ? bytes[..(bytes.Length / 2)] : bytes);
        if (fails) throw error;
    }

    public override void Replace(string source, string target, string backup)
    {
        // On Unix, a replacement begins by unlinking the old backup.
        File.Delete(backup);
        if (Fails) throw error;
        base.Replace(source, target, backup);
    }

    public override void Move(string source, string target)
    {
        if (Fails) throw error;
        base.Move(source, target);
    }
}
