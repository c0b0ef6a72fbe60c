namespace Gravelight.Engine;

/// <summary>An orthographic view of the world. One without a target texture is the main camera, shown on the screen.</summary>
/// <remarks>
/// The main camera's box (<see cref="Bounds"/>) is shown enlarged, so only its middle (<see cref="View"/>) is ever seen.
/// That middle alone is drawn, at one pixel of art to a pixel, and then enlarged to the screen.
/// </remarks>
public sealed class Camera : Component
{
    public const float Magnification = 1.6f;
    public const int PictureLongSide = 684;

    /// <summary>Half a pixel more than is shown, to keep the centre on a pixel's corner.</summary>
    public const int PictureShortSide = 428;

    public const float DefaultSize = PictureLongSide / Sprite.DefaultPixelsPerUnit / 2;

    static readonly List<Camera> Cameras = [];

    readonly EnlargeMaterial _enlarge = new();
    RenderTexture? _picture;
    RenderTexture? _lightMap;

    /// <summary>The camera that draws the field. Code that may run without one tests it with <c>Exists()</c>.</summary>
    public static Camera Main
    {
        get
        {
            foreach (var camera in Cameras)
                if (camera.TargetTexture is null && camera.Layer == 0) return camera;
            return null!;
        }
    }

    internal static List<Camera> Active => Cameras;

    /// <summary>Half the height of <see cref="Bounds"/>.</summary>
    public float OrthographicSize { get; set; } = NaturalSize;

    /// <summary>The size at which the main camera shows art at one pixel to a pixel of its picture.</summary>
    public static float NaturalSize => Screen.IsPortrait ? DefaultSize * Screen.Height / Screen.Width : DefaultSize;

    public Color BackgroundColor { get; set; } = Color.Black;
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>It sees the objects on this layer only; 0 is the layer of all ordinary objects.</summary>
    public int Layer { get; set; }

    /// <summary>Repaints the finished picture.</summary>
    public Material? Filter { get; set; }

    public float Aspect =>
        TargetTexture is { } target ? (float)target.Width / target.Height : (float)Screen.Width / Screen.Height;
    public Rect Bounds => Rect.FromCenter(Center, new Vector2(Aspect, 1) * OrthographicSize * 2);

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.FromCenter(Center, ViewSize);

    public Vector2 ViewSize => new Vector2(Aspect, 1) * OrthographicSize * 2 / (TargetTexture is null ? Magnification : 1);

    /// <summary>What the camera draws into; read it back for a still of the field without the overlays.</summary>
    public RenderTexture Picture
    {
        get
        {
            if (TargetTexture is not null) return TargetTexture;
            var (width, height) = Screen.IsPortrait ? (PictureShortSide, PictureLongSide) : (PictureLongSide, PictureShortSide);
            if (_picture?.Width != width) _picture = new RenderTexture(width, height, "Field");
            return _picture;
        }
    }

    Vector2 Center => Transform.Position;

    /// <summary>The viewport runs from (0, 0) at the bottom left of <see cref="View"/> to (1, 1).</summary>
    public Vector2 ViewportToWorld(Vector2 point) => Center + (point - new Vector2(0.5f)) * ViewSize;

    public Vector2 WorldToViewport(Vector2 point) => (point - Center) / ViewSize + new Vector2(0.5f);
    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);
    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    protected override void OnEnable() => Cameras.Add(this);

    protected override void OnDisable() => Cameras.Remove(this);

    internal void Draw(DrawList list, RenderTexture target) => Draw(list, target, View);

    internal RenderTexture DrawPicture(DrawList list)
    {
        var picture = Picture;
        var pixelsPerUnit = PictureLongSide / MathF.Max(ViewSize.X, ViewSize.Y);
        Draw(list, picture, Rect.FromCenter(PixelGrid.Snap(Center, pixelsPerUnit), picture.Size / pixelsPerUnit));
        return picture;
    }

    internal void Present(DrawList list, RenderTexture picture)
    {
        var scale = (float)Math.Max(Screen.Width, Screen.Height) / PictureLongSide;
        var isWhole = scale == MathF.Floor(scale);
        var size = picture.Size * scale;
        var corner = Vector2.Round((Screen.Size - size) / 2);
        picture.Filter = isWhole ? TextureFilter.Point : TextureFilter.Linear;
        _enlarge.Scale = scale;
        list.Use(picture, isWhole ? null : _enlarge);
        list.Quad(new Rect(corner, size), DrawList.WholeTexture, Color.White);
    }

    void Draw(DrawList list, RenderTexture target, Rect view)
    {
        var lightMap = Layer == 0 && Light2D.AnyEffect ? LightMapFor(target) : null;
        if (lightMap is not null) Light2D.DrawMap(list, lightMap, view);
        list.BeginPass(target, view, BackgroundColor);
        list.LightMap = lightMap;
        Drawing.DrawRenderers(list, Layer);
        if (Filter is not null) list.Filter(Filter);
    }

    RenderTexture LightMapFor(RenderTexture target)
    {
        // Light is soft: a quarter of the pixels each way looks the same.
        var (width, height) = (Math.Max(1, target.Width / 4), Math.Max(1, target.Height / 4));
        if (_lightMap?.Width != width || _lightMap.Height != height)
            _lightMap = new RenderTexture(width, height, "Lights") { Filter = TextureFilter.Linear };
        return _lightMap;
    }

    [ProcessReset]
    static void Reset() => Cameras.Clear();

    sealed class EnlargeMaterial() : Material("Enlarge")
    {
        public float Scale { get; set; }
        public override Shader Shader => Shader.Enlarge;
        public override (Vector4 A, Vector4 B) Arguments => (new Vector4(Scale), default);
    }
}
