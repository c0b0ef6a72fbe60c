namespace Gravelight.UI;

/// <summary>Converts between places on the run's canvas and places in the world.</summary>
public sealed class UIPositionHelper : UIComponent
{
    SpriteRenderer? _worldTarget;

    public static UIPositionHelper Instance { get; private set; } = null!;

    public static float ScreenWidth => Instance.Rect.Canvas!.Rect.Width;
    public static float ScreenHeight => Instance.Rect.Canvas!.Rect.Height;

    /// <summary>Anchored at the top left of the canvas.</summary>
    public required UIRect Probe { get; init; }

    /// <summary>For developers: a marker stands in the field under this rectangle.</summary>
    public UIRect? DebugTarget { get; init; }

    /// <summary>The point of the field that is seen behind a rectangle.</summary>
    public static Vector2 GetWorldPositionFromUIElement(UIRect rect) =>
        Camera.Main.ScreenToWorld(rect.Canvas!.WorldToScreen(rect.Transform.Position));

    public static Vector2 GetWorldPosition(float x, float y) => Camera.Main.ScreenToWorld(new(x, y));

    public static float GetXPositionFromScreenPosition(float x)
    {
        Instance.Probe.X = x;
        return Instance.Probe.Transform.Position.X;
    }

    /// <param name="y">Counted down from the top of the canvas.</param>
    public static float GetYPositionFromScreenPosition(float y)
    {
        Instance.Probe.Y = -y;
        return Instance.Probe.Transform.Position.Y;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (DebugTarget is null) return;
        _worldTarget ??= new GameObject("UI Helper Box").AddSprite("vfx", "WhiteDot").SetScale(10);
        _worldTarget.Transform.Position = GetWorldPositionFromUIElement(DebugTarget);
    }

    [ProcessReset]
    static void Reset() => Instance = null!;
}
