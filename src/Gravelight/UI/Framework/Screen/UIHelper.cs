namespace Gravelight.UI;

/// <summary>The screen's measures in canvas units. It sits on a scene's root canvas, whose landscape box it sets up.</summary>
public sealed class UIHelper : UIComponent
{
    public const float LandscapeRatio = 1.6f;

    static float _scaleFactor = 1;

    Canvas _canvas = null!;

    public static UIHelper? Instance { get => field.OrNull(); private set; }

    /// <summary>The last value holds while the canvas stands in the world.</summary>
    public static float ScaleFactor =>
        Instance is { _canvas: { IsWorldSpace: false } canvas } ? _scaleFactor = canvas.ScaleFactor : _scaleFactor;

    public static float ScreenWidth => InUnits(Screen.Width);
    public static float ScreenHeight => InUnits(Screen.Height);

    // Nothing covers part of a window, so all of the screen is safe.
    public static float SafeScreenWidth => ScreenWidth;
    public static float SafeScreenHeight => ScreenHeight;
    public static Vector2 SafeArea => new(SafeScreenWidth, SafeScreenHeight);
    public static float GetTopUnsafeAreaHeight => 0;
    public static float GetBottomUnsafeAreaHeight => 0;
    public static float GetUnsafeAreaWidth => 0;

    public static bool IsPortrait => Screen.IsPortrait;
    public static bool IsPortraitAndMobile => IsPortrait;

    /// <summary>Whole times the height goes into the width.</summary>
    public static float AspectRatio => Screen.Width / Screen.Height;

    public required UIRect SafeAreaPanel { get; init; }

    /// <summary>Keeps the landscape box even on a screen at least twice as wide as tall.</summary>
    public bool ForceAspectRatio { get; init; } = true;

    protected override void OnCreate()
    {
        (Instance, _canvas) = (this, GameObject.Get<Canvas>());
        if (IsPortrait) return;
        _canvas.Expands = true;
        if (ForceAspectRatio || AspectRatio < 2) SafeAreaPanel.Add(new AspectFitter { Ratio = LandscapeRatio });
    }

    static float InUnits(int pixels) => Instance is null ? pixels : pixels / (ScaleFactor * 100) * 100;

    [ProcessReset]
    static void Reset() => (Instance, _scaleFactor) = (null, 1);
}
