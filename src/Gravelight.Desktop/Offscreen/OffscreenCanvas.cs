using static SDL.SDL3;

namespace Gravelight.Desktop;

/// <summary>A loan of the process's one unseen window, which needs no display. Opening it is slow, so it is kept.</summary>
public sealed class OffscreenCanvas : IDisposable
{
    static GlWindow? _window;

    public OffscreenCanvas()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        _window ??= new GlWindow(default);
        _window.MakeCurrent(true);
        Device = _window.Device;
    }

    public GlDevice Device { get; }

    public RenderTexture DrawFrame()
    {
        var screen = FitScreenTexture();
        Device.Draw(Drawing.Build());
        return screen;
    }

    /// <summary>
    /// Hands the context to a thread of its own, which draws each frame to its end while the game steps on, as in the
    /// window. Until the thread is disposed, only the device it gives may be used; after, no thread holds the context until
    /// the next canvas is opened.
    /// </summary>
    public (RenderThread Thread, ThreadedDevice Device) DrawApart()
    {
        FitScreenTexture();
        _window!.MakeCurrent(false);
        var thread = new RenderThread(() => _window.MakeCurrent(true), () => _window.MakeCurrent(false));
        return (thread, new ThreadedDevice(Device, thread, Device.Finish));
    }

    RenderTexture FitScreenTexture()
    {
        if (Device.ScreenTexture?.Size != Screen.Size)
            Device.ScreenTexture = new RenderTexture(Screen.Width, Screen.Height, "Screen");
        return Device.ScreenTexture;
    }

    public Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height, "Screenshot");
        Device.Read(DrawFrame(), picture.Edit());
        return picture;
    }

    public void Dispose() => _window!.MakeCurrent(false);
}
