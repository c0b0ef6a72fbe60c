namespace Gravelight.Desktop;

/// <summary>Pictures of a headless or off-screen game as it stands, exactly as its window would show it.</summary>
public static class Screenshot
{
    public static Texture Take()
    {
        if (Host.Current is OffscreenHost host) return host.Canvas.Capture();
        using var canvas = new OffscreenCanvas();
        return canvas.Capture();
    }

    public static void Save(string path) => Take().SavePng(path);
}
