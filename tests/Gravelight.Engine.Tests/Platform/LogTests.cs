namespace Gravelight.Engine.Tests;

public class LogTests
{
    /// <summary>A game that switches its log off as it installs, then writes a line of start-up and one of trouble.</summary>
    sealed class QuietGame : IGame
    {
        public void Install(Container services)
        {
            Log.SwitchOff();
            Log.Info("starting");
            Log.Error("trouble");
        }
    }

    sealed class WatchedHost(bool showsEveryLine) : HeadlessHost
    {
        public override bool ShowsEveryLogLine => showsEveryLine;
    }

    [Theory]
    [InlineData(false, new[] { "trouble" })]
    [InlineData(true, new[] { "starting", "trouble" })]
    public void Switching_the_log_off_at_start_up_keeps_every_line_for_a_host_that_shows_them(bool showsEveryLine, string[] seen)
    {
        using var host = new WatchedHost(showsEveryLine);
        GameLoop.Start(host, new QuietGame(), seed: 1);
        Assert.Equal(seen, host.Entries.Select(entry => entry.Message));
    }
}
