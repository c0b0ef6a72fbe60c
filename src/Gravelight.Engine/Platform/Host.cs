namespace Gravelight.Engine;

/// <summary>What the engine needs of its surroundings: a window, or a test's stand-in for one.</summary>
public abstract class Host
{
    public static Host Current { get; internal set; } = null!;

    /// <summary>The user's own folder for this game.</summary>
    public abstract string DataFolder { get; }

    /// <summary>The size of the picture in pixels.</summary>
    public int ScreenWidth { get; private set; } = 1368;

    /// <inheritdoc cref="ScreenWidth"/>
    public int ScreenHeight { get; private set; } = 855;

    public Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);

    /// <summary>The dots per inch of a screen of ordinary density, and of one that cannot tell.</summary>
    public const float StandardDpi = 96;

    /// <summary>The dots per inch of the display the picture is on.</summary>
    public virtual float Dpi => StandardDpi;

    /// <summary>Null where nothing is drawn.</summary>
    public virtual IGraphicsDevice? Graphics => null;

    public bool IsSuspended { get; private set; }
    public bool QuitRequested { get; private set; }
    public virtual bool IsFullscreen { get; set; }

    /// <summary>Why the game cannot go on, in one sentence for the player.</summary>
    public string? Failure { get; private set; }

    public event Action? Resized;

    /// <summary>The window was minimised or lost the focus (true), or is back (false).</summary>
    public event Action<bool>? SuspendedChanged;

    /// <summary>Ends the game in good order once this frame is over.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Asks for a window of this size.</summary>
    public virtual void RequestSize(int width, int height) => FitScreen(width, height, portrait: width < height);

    public abstract void OpenUrl(string url);

    public void SetSuspended(bool suspended)
    {
        if (IsSuspended == suspended) return;
        IsSuspended = suspended;
        Log.Guard(SuspendedChanged, suspended);
    }

    internal void Abort(string failure) => (Failure, QuitRequested) = (Failure ?? failure, true);

    protected void FitScreen(int windowWidth, int windowHeight, bool portrait)
    {
        var size = Screen.Fit(windowWidth, windowHeight, portrait);
        if (size == (ScreenWidth, ScreenHeight) || windowWidth <= 0 || windowHeight <= 0) return;
        (ScreenWidth, ScreenHeight) = size;
        Log.Guard(Resized);
    }

    /// <summary>
    /// Whoever runs the game asked to read every line of its log, so the game switching its log off leaves it on, from
    /// the first line the start-up writes.
    /// </summary>
    public virtual bool ShowsEveryLogLine => false;

    /// <summary>
    /// Whether steps keep to the wall clock, so that a step had better end than wait for a worker. A host without a clock
    /// waits in place, and what its steps do does not hang on the machine's speed.
    /// </summary>
    public virtual bool KeepsToTheClock => false;

    protected internal abstract void Write(LogEntry entry);

    /// <summary>Called once a frame, after the late hooks and before the end-of-frame routines.</summary>
    protected internal virtual void Draw() { }
}
