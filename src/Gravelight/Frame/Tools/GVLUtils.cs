namespace Gravelight.Framework;

/// <summary>Odds and ends of the application as a whole.</summary>
public static class GVLUtils
{
    public static bool IsEditor => false;

    public static string FormatTime(float seconds) => $"{MathF.Floor(seconds / 60)}:{$"{seconds % 60}".PadLeft(2, '0')}";

    public static void RestartApp() => SceneLoader.Load(SceneNames.Preloader);

    /// <summary>Safe inside any handler: a scene load waits for the end of the frame in which it is asked for.</summary>
    public static void RestartAppWithFrameDelay() => RestartApp();
}
