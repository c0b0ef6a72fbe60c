namespace Gravelight.Engine;

/// <summary>
/// The root of a tree of widgets, scaled to cover the screen and drawn over the field. A canvas inside another only gives its
/// branch a sorting order of its own.
/// </summary>
public sealed partial class Canvas : UIComponent, IOverlay
{
    /// <summary>The layer of all that is made under a canvas. No camera sees it: the canvas draws it.</summary>
    public const int Layer = 5;

    public static readonly Vector2 ReferenceSize = new(1920, 1200);

    /// <summary>How tall a canvas that follows no camera stands in the world.</summary>
    const float WorldHeight = 4.5f;

    static readonly List<Canvas> Running = [];

    float _scaleFactor;

    public int SortingOrder { get; set; }

    /// <summary>Whether its widgets can be pointed at.</summary>
    public bool PointerInput { get; set; } = true;

    /// <summary>
    /// The canvas lies over this camera's view, so that the world positions of widgets are places in the field.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>It stays where it stands in the world, and is seen as its camera sees it, zoom and all.</summary>
    public bool IsWorldSpace { get; set; }

    /// <summary>The whole reference size always fits on the screen; otherwise <see cref="Match"/> decides the scale.</summary>
    public bool Expands { get; set; }

    /// <summary>From 0, the reference width spans the screen, to 1, the reference height does.</summary>
    public float Match { get; set; } = 1;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root._scaleFactor;

    public Canvas Root => Transform.Parent?.GameObject.FindInParents<Canvas>()?.Root ?? this;

    /// <summary>Brings every canvas up to date: its size, the layouts that have changed and its scroll views.</summary>
    public static void SettleAll()
    {
        foreach (var canvas in Running)
            if (canvas.Transform.Parent is null || canvas.Root == canvas) canvas.Fit();
        UIRect.ArrangePending();
        ScrollView.SettleAll();
    }

    /// <summary>The screen pixel at which a point of the canvas, given in the world, is seen.</summary>
    public Vector2 WorldToScreen(Vector2 world) =>
        Vector2.Transform(Root.Transform.InverseTransformPoint(world), Root.RootToScreen());

    public Vector2 ScreenToWorld(Vector2 screen) => Root.Transform.TransformPoint(
        Matrix3x2.Invert(Root.RootToScreen(), out var back) ? Vector2.Transform(screen, back) : default);

    private protected override void OnAttach()
    {
        base.OnAttach();
        GameObject.Layer = Layer;
        if (Root == this) Fit();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Drawing.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Drawing.Remove(this);
    }

    void Fit()
    {
        var ratio = Screen.Size / ReferenceSize;
        var match = Maths.Clamp01(Match);
        var factor = Expands ? MathF.Min(ratio.X, ratio.Y) : MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match);
        var size = Screen.Size / factor;
        if (factor != _scaleFactor || size != Rect.Size)
        {
            _scaleFactor = factor;
            Rect.Size = size;
            Rect.InvalidateBranch();
        }

        if (IsWorldSpace) return;
        var view = Camera.Exists() ? Camera.View : new Rect(0, -WorldHeight / 2, 0, WorldHeight);
        var scale = new Vector2(view.Height / size.Y);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        if (Transform.LocalPosition != view.Center) Transform.LocalPosition = view.Center;
    }

    // Not taken from the world matrices, whose rounding far from the origin would make widgets tremble.
    Matrix3x2 RootToScreen()
    {
        var (placement, scale) = (Matrix3x2.CreateRotation(Transform.LocalAngle * Maths.Deg2Rad), _scaleFactor);
        if (IsWorldSpace && (Camera.OrNull() ?? Camera.Main) is { } camera)
        {
            placement = Transform.LocalToWorld * Matrix3x2.CreateTranslation(-camera.View.Center);
            scale = Screen.Height / camera.ViewSize.Y;
        }

        return placement * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);
    }

    Matrix3x2 ToScreen(Transform transform) =>
        transform == Root.Transform ? Root.RootToScreen() : transform.LocalMatrix() * ToScreen(transform.Parent!);

    [ProcessReset]
    static void Reset() => Running.Clear();
}
