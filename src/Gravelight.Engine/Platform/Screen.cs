namespace Gravelight.Engine;

/// <summary>
/// The picture in pixels: the largest 8:5 box, lying or standing, that fits the window. The host fills the rest with bars.
/// </summary>
public static class Screen
{
    const int LongShare = 8, ShortShare = 5;

    public static int Width => Host.Current.ScreenWidth;
    public static int Height => Host.Current.ScreenHeight;
    public static Vector2 Size => Host.Current.ScreenSize;
    public static bool IsPortrait => Width < Height;

    /// <summary>The display's dots per inch.</summary>
    public static float Dpi => Host.Current.Dpi;

    public static (int Width, int Height) Fit(int width, int height, bool portrait)
    {
        var (across, up) = portrait ? (ShortShare, LongShare) : (LongShare, ShortShare);
        var unit = Math.Max(1, Math.Min(width / across, height / up));
        return (unit * across, unit * up);
    }
}
