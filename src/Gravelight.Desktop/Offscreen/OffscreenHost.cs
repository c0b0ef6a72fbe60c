namespace Gravelight.Desktop;

/// <summary>A headless host that draws every frame, unseen: for measuring, and for games that read their picture back.</summary>
public sealed class OffscreenHost(string? dataFolder = null) : HeadlessHost(dataFolder)
{
    internal OffscreenCanvas Canvas { get; } = new();

    public override GlDevice Graphics => Canvas.Device;

    /// <summary>Switch it off to skip ahead at headless speed.</summary>
    public bool DrawsFrames { get; set; } = true;

    public static new OffscreenHost Start(IGame? game = null, int seed = 1, string? dataFolder = null)
    {
        var host = new OffscreenHost(dataFolder);
        GameLoop.Start(host, game, seed);
        return host;
    }

    public override void Dispose()
    {
        using (Canvas) base.Dispose();
    }

    protected override void Draw()
    {
        if (!DrawsFrames) return;
        Canvas.DrawFrame();
        Graphics.Finish();
    }
}
