namespace Gravelight.Framework;

/// <summary>The measures of the screen, and the logical game view that follows from them.</summary>
public static class RenderingHelper
{
    public const float TargetRatio = 1.6f;
    public const float MagicScaling = 1 / TargetRatio;

    const float SmallestTabletInches = 6.5f, WidestTabletRatio = 2;

    public static float ScreenWidth => Screen.Width;
    public static float ScreenHeight => Screen.Height;

    /// <summary>The size of the game view in world units: 1.6 : 1 in landscape, 1 : 1.6 in portrait.</summary>
    public static Vector2 GetRendererSize() =>
        GetRendererSize(Camera.Main?.OrthographicSize ?? Camera.NaturalSize, ScreenWidth / ScreenHeight);

    public static Vector2 GetRendererSize(float orthographicSize, float screenRatio)
    {
        var cameraHeight = 2 * orthographicSize;
        return screenRatio < 1
            ? UpdateRendererForPortrait(cameraHeight, screenRatio)
            : UpdateRendererForLandscape(cameraHeight, screenRatio);
    }

    /// <summary>As tall as the visible width allows.</summary>
    static Vector2 UpdateRendererForPortrait(float cameraHeight, float screenRatio) =>
        new Vector2(MagicScaling, 1) * cameraHeight * screenRatio;

    /// <summary>As wide as the visible height, or narrower on a screen squarer than the view.</summary>
    static Vector2 UpdateRendererForLandscape(float cameraHeight, float screenRatio) =>
        new Vector2(1, MagicScaling) * cameraHeight * MathF.Min(screenRatio * MagicScaling, 1);

    public static float DeviceDiagonalSizeInInches() => DeviceDiagonalSizeInInches(new(ScreenWidth, ScreenHeight), Screen.Dpi);

    public static float DeviceDiagonalSizeInInches(Vector2 pixels, float dotsPerInch)
    {
        var inches = pixels.Length() / dotsPerInch;
        Log.Info($"Getting device inches: {inches}");
        return inches;
    }

    /// <summary>Whether the screen is large and square enough to be held lying. A desktop window of any usual size is.</summary>
    public static bool IsTablet() => IsTablet(new(ScreenWidth, ScreenHeight), Screen.Dpi);

    public static bool IsTablet(Vector2 pixels, float dotsPerInch)
    {
        var isTablet = MathF.Max(pixels.X, pixels.Y) / MathF.Min(pixels.X, pixels.Y) < WidestTabletRatio
            && DeviceDiagonalSizeInInches(pixels, dotsPerInch) > SmallestTabletInches;
        Log.Info($"[Gravelight] OrientationSupport - IsTablet: {isTablet}");
        return isTablet;
    }
}
