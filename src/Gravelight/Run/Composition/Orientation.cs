namespace Gravelight.Framework;

/// <summary>The numbers are stored in the preferences.</summary>
public enum ScreenOrientation { Portrait = 1, LandscapeLeft = 3, LandscapeRight = 4 }

/// <summary>Whether the window lies or stands. Both landscapes give the same window.</summary>
public static class Orientation
{
    public const string PreferenceKey = "GVL_SavedOrientation";

    const int PortraitUpsideDown = 2;
    static readonly (int Width, int Height) Tall = (600, 960), Wide = (1368, 855);

    public static ScreenOrientation Current { get; private set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>
    /// Applies the stored choice. Without one, a phone starts standing and a tablet lying; a desktop's window measures as
    /// a tablet.
    /// </summary>
    public static void SetUp()
    {
        if (!Preferences.Has(PreferenceKey))
        {
            if (!RenderingHelper.IsTablet()) Apply(ScreenOrientation.Portrait);
            return;
        }

        var code = Preferences.GetInt(PreferenceKey);
        Log.Info($"[SetupOrientations] Has saved orientation: {code}");
        if (code == PortraitUpsideDown) Apply(ScreenOrientation.Portrait);
        else if (Enum.IsDefined((ScreenOrientation)code)) Apply((ScreenOrientation)code);
    }

    public static void Apply(ScreenOrientation orientation)
    {
        Current = orientation;
        var stands = orientation == ScreenOrientation.Portrait;
        var (width, height) = stands ? Tall : Wide;
        if (stands != Screen.IsPortrait) Host.Current.RequestSize(width, height);
    }

    [ProcessReset]
    static void Reset() => Current = ScreenOrientation.LandscapeLeft;
}
