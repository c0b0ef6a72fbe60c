using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Gravelight.Desktop;
using Gravelight.Framework;

return ProcessEnd.With(Play());

static int Play()
{
    try
    {
        Assets.DemandComplete();
        // Reading the icon from its atlas page, and looking through the game for what a start resets, take as long as opening
        // the window, so they go side by side with it.
        var icon = Task.Run(() => Assets.GetSprite("window_icon").ToTexture());
        _ = Task.Run(() => GameLoop.Prepare(typeof(GravelightGame).Assembly));
        using var host = new DesktopHost();
        CompiledAhead.Remember(host.DataFolder, "compiled-ahead.record");
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, host);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, host);
        host.SetIcon(icon.GetAwaiter().GetResult());
        host.Start(new GravelightGame(), seed: Random.Shared.Next());
        host.Run();
        return host.Failure is null ? 0 : throw new SurroundingsException(host.Failure);
    }
    catch (Exception problem) when (problem is SurroundingsException or AssetException)
    {
        FatalNotice.Show(problem.Message);
        return 1;
    }
}

// Ending in good order, as closing the window does, is what saves the profile.
static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = !host.QuitRequested;
    host.Quit();
});
