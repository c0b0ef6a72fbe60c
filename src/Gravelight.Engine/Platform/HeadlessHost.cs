namespace Gravelight.Engine;

/// <summary>Runs a game with no window, on a manual clock, with scripted input and a log that can be read.</summary>
public class HeadlessHost : Host, IDisposable
{
    readonly bool _ownsDataFolder;

    /// <param name="dataFolder">Where the game keeps its files; by default a temporary folder that goes with the host.</param>
    public HeadlessHost(string? dataFolder = null)
    {
        _ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("gravelight-").FullName;
    }

    public override string DataFolder { get; }
    public List<LogEntry> Entries { get; } = [];
    public IEnumerable<LogEntry> Defects => Entries.Where(entry => entry.IsDefect);
    public List<string> OpenedUrls { get; } = [];

    /// <summary>The density of the display stood in for; set it before the start to stand in for a phone.</summary>
    public float DisplayDpi { get; set; } = StandardDpi;

    public override float Dpi => DisplayDpi;

    /// <summary>Set to stand in for a window, whose steps keep to the clock and so do not wait for a worker.</summary>
    public bool StandsInForAWindow { get; set; }

    public override bool KeepsToTheClock => StandsInForAWindow;

    /// <summary>Starts a game, or the bare engine with one empty scene.</summary>
    public static HeadlessHost Start(IGame? game = null, int seed = 1, string? dataFolder = null)
    {
        var host = new HeadlessHost(dataFolder);
        GameLoop.Start(host, game, seed);
        return host;
    }

    /// <summary>
    /// Plays whole frames. Steps spent on held work are not counted, so a frame count means the same however long the
    /// machine takes over such work.
    /// </summary>
    public HeadlessHost Advance(int frames = 0, float seconds = 0)
    {
        for (var left = frames + Maths.RoundToInt(seconds * Time.StepsPerSecond); left > 0;)
            if (GameLoop.Step()) left--;
        return this;
    }

    /// <summary>Takes one step of the host, which may be spent on held work and end no frame.</summary>
    public HeadlessHost StepOnce()
    {
        GameLoop.Step();
        return this;
    }

    /// <summary>Holds a key for one frame, then lets go of it for one.</summary>
    public HeadlessHost Press(Key key) => Tap(down => Input.SetKey(key, down));

    public HeadlessHost Press(PadButton button) => Tap(down => Input.SetPadButton(button, down));

    /// <summary>Clicks at a point in pixels from the bottom left.</summary>
    public HeadlessHost Click(Vector2 point)
    {
        Input.MovePointer(point);
        return Tap(Input.SetPointerButton);
    }

    public override void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>Throws when an exception or a fault was logged.</summary>
    public void ThrowIfDefects()
    {
        var messages = Defects.Select(entry => entry.Message).Distinct().Take(10).ToList();
        if (messages.Count > 0) throw new InvalidOperationException(string.Join("\n", messages));
    }

    /// <summary>Shuts the game down as closing its window would, and throws for any defect still in the log.</summary>
    public virtual void Dispose()
    {
        if (Current == this) GameLoop.Shutdown();
        if (_ownsDataFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        ThrowIfDefects();
    }

    protected internal override void Write(LogEntry entry) => Entries.Add(entry);

    HeadlessHost Tap(Action<bool> setDown)
    {
        setDown(true);
        Advance(frames: 1);
        setDown(false);
        return Advance(frames: 1);
    }
}
