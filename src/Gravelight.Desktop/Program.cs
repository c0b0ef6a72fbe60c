using System.Runtime.InteropServices;
using Gravelight.Desktop;
using Gravelight.Framework;

try
{
    using var host = new DesktopHost();
    using var onTerminate = QuitOn(PosixSignal.SIGTERM, host);
    using var onInterrupt = QuitOn(PosixSignal.SIGINT, host);
    if (Assets.GetSprite("window_icon") is { } icon) host.SetIcon(icon);
    host.Start(new GravelightGame(), seed: Random.Shared.Next());
    if (Environment.GetEnvironmentVariable("GRAVELIGHT_LOG") == "1") Log.IsEnabled = true;
    host.Run();
    return 0;
}
catch (SurroundingsException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

// Ending in good order, as closing the window does, is what saves the profile.
static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = !host.QuitRequested;
    host.Quit();
});
