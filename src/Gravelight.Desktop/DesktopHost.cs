using System.Diagnostics;
using Gravelight.Data;
using Gravelight.UI;
using SDL;
using static SDL.SDL3;

namespace Gravelight.Desktop;

/// <summary>Runs a game in a window, in real time.</summary>
public sealed unsafe partial class DesktopHost : Host, IDisposable
{
    public const string DataFolderVariable = "GRAVELIGHT_DATA_DIR";

    /// <summary>Set to 1 where nobody is watching (tests, tools, CI): a fatal error is then only written, never shown.</summary>
    public const string UnattendedVariable = "GRAVELIGHT_UNATTENDED";

    /// <summary>Set to 1 to read every line of the game's log, notes and warnings too, and what held up a slow frame.</summary>
    public const string LogVariable = "GRAVELIGHT_LOG";

    /// <summary>Of the display's usable height, what the title bar and frame leave to the picture.</summary>
    const float ShareOfDisplay = 0.95f;

    readonly DataFolderLock _lock;
    readonly GlWindow _window;
    readonly RenderThread _drawing;
    readonly ThreadedDevice _device;
    readonly Gamepads _pads;
    Speaker? _speaker;
    bool _portrait;
    bool _showsThisStep;
    bool _hasShown;
    readonly SlowFrames _slowFrames = new();

    public override bool ShowsEveryLogLine { get; } = Environment.GetEnvironmentVariable(LogVariable) == "1";

    /// <param name="dataFolder">By default the one named by <see cref="DataFolderVariable"/>, or else the user's own.</param>
    public DesktopHost(string? dataFolder = null)
    {
        // Before anything is opened: a second copy on the same folder ends here, having touched nothing.
        DataFolder = dataFolder ?? FindDataFolder(Environment.GetEnvironmentVariable);
        _lock = DataFolderLock.Take(DataFolder);
        // Left alone, SDL would fall back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm"u8);
        _window = new GlWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _pads = new Gamepads();
        // No waiting on the monitor's refresh: the pacer deals out sixty steps a second, and each is shown when it is drawn.
        SDL_GL_SetSwapInterval(0);
        // The frame is drawn and shown while the game takes its next step.
        _window.MakeCurrent(false);
        _drawing = new RenderThread(
            () => _window.MakeCurrent(true), () => _window.MakeCurrent(false), RenderThread.CanDrawApart);
        _device = new ThreadedDevice(_window.Device, _drawing, () => SDL_GL_SwapWindow(_window.Handle));
        SDL_SetWindowMinimumSize(_window.Handle, 320, 320);
        RequestSize(ScreenWidth, ScreenHeight);
    }

    public override string DataFolder { get; }

    public override bool KeepsToTheClock => true;
    public override IGraphicsDevice Graphics => _device;

    public override bool IsFullscreen
    {
        get => Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window.Handle, value);
    }

    /// <summary>The display's own scale times the ordinary density; a display that gives no scale counts as ordinary.</summary>
    public override float Dpi =>
        SDL_GetDisplayContentScale(SDL_GetDisplayForWindow(_window.Handle)) is > 0 and var scale ? StandardDpi * scale : StandardDpi;

    static double Now => SDL_GetTicksNS() / 1e9;

    public void Start(IGame? game, int seed)
    {
        GameLoop.Start(this, game, seed);
        if (_lock.Trouble is { } trouble)
        {
            Log.Warning(trouble);
            NoticeBoard.Post(Terms.Get("lang/notice_unlocked").Replace("%0", DataFolder));
        }
        _speaker = new Speaker();
        SDL_ShowWindow(_window.Handle);
    }

    /// <summary>Gives the window its icon, enlarged here so that the desktop does not blur it.</summary>
    public void SetIcon(Texture icon)
    {
        const int Scale = 4;
        var picture = Texture.Generate(
            icon.Width * Scale, icon.Height * Scale, (x, y) => icon[x / Scale, icon.Height - 1 - y / Scale]);
        fixed (Color32* pixels = picture.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                picture.Width * sizeof(Color32));
            SDL_SetWindowIcon(_window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Plays until the window is closed or the game quits. With the log on, it names what held up a slow frame.</summary>
    public void Run()
    {
        var pacer = new FramePacer(Now);
        FramePhases.IsRecording = Log.IsEnabled;
        while (!QuitRequested)
        {
            var wait = pacer.NextStepAt - Now;
            if (wait > 0) SDL_DelayNS((ulong)(wait * 1e9) + 1);
            Advance(pacer.TakeSteps(Now));
        }
    }

    /// <summary>Takes in the waiting events, runs some steps and shows the last of them.</summary>
    public void Advance(int steps)
    {
        if (steps > 0 && FramePhases.IsRecording) _slowFrames.Next(steps);
        PumpEvents();
        for (var left = steps; left > 0 && !QuitRequested; left--)
        {
            _showsThisStep = left == 1;
            GameLoop.Step();
        }
    }

    /// <summary>Gives the window this size, or as much of it as fits the display. Only this changes the orientation.</summary>
    public override void RequestSize(int width, int height)
    {
        _portrait = width < height;
        var display = SDL_GetDisplayForWindow(_window.Handle);
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        (width, height) = ((int)(width * scale), (int)(height * scale));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            (width, height) = (Math.Min(width, room.w), Math.Min(height, (int)(room.h * ShareOfDisplay)));
        (width, height) = Screen.Fit(width, height, _portrait);

        var centred = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display);
        SDL_RestoreWindow(_window.Handle);
        SDL_SetWindowSize(_window.Handle, width, height);
        SDL_SetWindowPosition(_window.Handle, centred, centred);
        SDL_SyncWindow(_window.Handle);
        FitToWindow();
    }

    public override void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Error($"Could not open {url}: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (Current == this) GameLoop.Shutdown();
        _speaker?.Dispose();
        _pads.Dispose();
        _drawing.Dispose();
        _window.Dispose();
        _lock.Dispose();
    }

    protected override void Write(LogEntry entry)
    {
        // What follows from a failure would only bury its cause.
        if (Failure is not null) return;
        StandardStreams.WriteLine(toErrors: entry.Level >= LogLevel.Error, $"{entry.Level}: {entry.Message}");
    }

    protected override void Draw()
    {
        if (!_showsThisStep || Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;
        _device.ShowFrame();
        if (_hasShown) return;
        _hasShown = true;
        _device.Wait();
        // How long the player looks at an empty screen, from the moment the program is started.
        var waited = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame shown {waited.TotalSeconds:0.000} s after the process started");
    }

    bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(_window.Handle) & state) != 0;

    void FitToWindow()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
        _windowHeight = height;
        FitScreen(width, height, _portrait);
        _window.Device.ScreenCorner = ((width - ScreenWidth) / 2, (height - ScreenHeight) / 2);
    }

    /// <summary>The folder for the game's files, made when missing; <paramref name="variable"/> reads the environment.</summary>
    public static string FindDataFolder(Func<string, string?> variable)
    {
        var folder = variable(DataFolderVariable) is { Length: > 0 } chosen ? chosen : UsersOwnFolder(variable);
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SurroundingsException($"{GlWindow.Title} cannot make its save folder {folder}, {WhyNot(folder, exception)}.");
        }
    }

    static string UsersOwnFolder(Func<string, string?> variable)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return SDL_GetPrefPath("", GlWindow.Title)
                ?? throw new SurroundingsException($"{GlWindow.Title} has no folder to save in ({SDL_GetError()}).");
        }

        // The base-directory convention: a base that is empty or relative counts as none.
        static string? Absolute(string? path) => path is { Length: > 0 } && Path.IsPathRooted(path) ? path : null;
        var home = Absolute(variable("HOME")) ?? Absolute(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
            ?? throw new SurroundingsException($"{GlWindow.Title} has no folder to save in, as the user has no home folder.");
        return Path.Combine(Absolute(variable("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share"), GlWindow.Title);
    }

    static string WhyNot(string folder, Exception exception)
    {
        for (var above = Path.GetFullPath(folder); above is not null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above)) return $"because {above} is a file, not a folder";
        }

        return new ErroInfo(exception).TroubleOf() switch
        {
            StorageTrouble.NoFreeSpace => "because the disk is full",
            StorageTrouble.Forbidden => "because it is not allowed to write there",
            _ => "because the system allows no folder there",
        };
    }
}
