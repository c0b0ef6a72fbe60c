using System.Threading.Tasks;

namespace Gravelight.Framework;

/// <summary>
/// Composes the seal pictures from a tinted circle and glowing layers. All are baked once for the process, on a worker from
/// the moment the game starts, while its first pages show, and are ready before a run is set up, so that no volley waits
/// for one; and in memory, so that it needs no graphics device.
/// </summary>
public sealed class PentagramManager : IInitializable
{
    const int Side = 256;

    /// <summary>The share of the picture's width that one world unit of a layer covers.</summary>
    const float LayerCoverage = 0.75f;

    static readonly Color GoodTint = new(0.2f, 0.2f, 1, 0.6f), BadTint = Color.FromRgb(0x950077, 0.6f),
        SireTint = Color.FromRgb(0x88CCFF, 0.5f);

    /// <summary>Tints the layers at the bottom left and the top right; the other corners are white.</summary>
    static readonly Color CornerGold = Color.FromRgb(0xFFEB04);

    /// <summary>The layers' corner tints: bottom left, bottom right, top left, top right.</summary>
    static readonly Color[] CornerTints = [CornerGold, Color.White, Color.White, CornerGold];

    static readonly (int Inner, int Outer)[] RingsByLevel = [(1, 1), (1, 1), (1, 2), (2, 2), (2, 2), (2, 3), (3, 3), (3, 3)];

    const string CircleSprite = "Circle", LayerSheet = "vfx";
    const int BakingWorkers = 4;

    /// <summary>Every layer that some seal is made of.</summary>
    static readonly string[] LayerSprites =
        ["outer0", "center", "inner1", "inner2", "inner3", "outer1", "outer2", "outer3", "moon", "moon2"];

    static Task<Sprite[]>? _baking;

    /// <summary>Once baked, by type.</summary>
    static Sprite[]? _baked;

    /// <summary>Needs the sprites, so it comes after their registry.</summary>
    public void Initialize() => BeginBaking();

    /// <summary>Begins baking every picture on a worker; later calls bake nothing.</summary>
    public static void BeginBaking()
    {
        if (_baking is not null) return;
        // Looked up here: a name that finds nothing is logged, and the log belongs to the game's thread.
        var found = new Dictionary<string, Sprite>();
        if (SpriteManager.GetSprite(CircleSprite) is { } circle) found[CircleSprite] = circle;
        foreach (var name in LayerSprites)
            if (SpriteManager.GetSprite(name, LayerSheet) is { } layer) found[name] = layer;
        _baking = Task.Run(() => GenerateTextures(found));
    }

    /// <summary>Returns once every picture is baked, baking them now if that was not begun.</summary>
    public static void WaitUntilBaked() => _ = Baked;

    /// <summary>Null for a value that names no picture.</summary>
    public static Sprite? GetSprite(PentagramType type) => Baked.ElementAtOrDefault((int)type);

    public static Texture? GetTexture(PentagramType type) => GetSprite(type)?.Texture;

    /// <summary>Waits for the worker if it is still baking: only a run that starts at once could find it so.</summary>
    static Sprite[] Baked
    {
        get
        {
            if (_baked is not null) return _baked;
            BeginBaking();
            return _baked = _baking!.GetAwaiter().GetResult();
        }
    }

    /// <summary>On a worker, from the sprites found by name.</summary>
    static Sprite[] GenerateTextures(Dictionary<string, Sprite> found)
    {
        // The sprites' own pixels, in one reading: the atlas's may have been let go of, and would all be read again.
        Sprite[] sprites = [.. found.Values];
        var pixels = Sprite.ToTextures(sprites);
        var layers = found.Keys.Select((name, i) => (Name: name, Layer: new Layer(sprites[i], pixels[i])))
            .ToDictionary(layer => layer.Name, layer => layer.Layer);
        var baked = new Sprite[Enum.GetValues<PentagramType>().Length];
        // Each picture is its own: they are shared out among a few workers, each with one buffer of light that it clears for
        // each, where a buffer a picture would leave the collector many times the pictures' own size.
        Parallel.ForEach(Enum.GetValues<PentagramType>(), new ParallelOptions { MaxDegreeOfParallelism = BakingWorkers },
            () => new Vector4[Side * Side], (type, _, light) =>
            {
                Array.Clear(light);
                Bake(type, layers, baked, light);
                return light;
            }, _ => { });
        return baked;
    }

    static void Bake(PentagramType type, Dictionary<string, Layer> layers, Sprite[] baked, Vector4[] light)
    {
        if (type == PentagramType.Sire)
        {
            MergeAndSaveTexture(type, layers, baked, light, SireTint, circleScale: 0.96f, layerScale: 0.5f, "moon", "moon2");
            return;
        }

        var (inner, outer) = RingsByLevel[(int)type / 2];
        var tint = (int)type % 2 == 0 ? GoodTint : BadTint;
        MergeAndSaveTexture(
            type, layers, baked, light, tint, circleScale: 0.85f, layerScale: 1, "outer0", "center", $"inner{inner}", $"outer{outer}");
    }

    static void MergeAndSaveTexture(PentagramType type, Dictionary<string, Layer> layers, Sprite[] baked, Vector4[] light,
        Color circleTint, float circleScale, float layerScale, params string[] names)
    {
        if (layers.TryGetValue(CircleSprite, out var circle)) RenderCircle(light, circle.Pixels, circleTint, circleScale);
        DoBlitter(light, layerScale, names.Where(layers.ContainsKey).Select(name => layers[name]));
        var texture = Texture.Generate(Side, Side, (x, y) => Unpremultiply(light[y * Side + x]), type.ToString());
        SaveMergedSprite(baked, new Sprite(texture), type);
    }

    static void SaveMergedSprite(Sprite[] baked, Sprite sprite, PentagramType type) => baked[(int)type] ??= sprite;

    /// <summary>The circle is shrunk as though padded out by the part of the picture it leaves free.</summary>
    static void RenderCircle(Vector4[] light, Texture circle, Color circleTint, float circleScale)
    {
        var paddedSide = Side + (int)((1 - circleScale) * Side);
        Add(light, circle, new((float)Side / paddedSide), _ => circleTint);
    }

    static void DoBlitter(Vector4[] light, float layerScale, IEnumerable<Layer> layers)
    {
        foreach (var (sprite, pixels) in layers) Add(light, pixels, sprite.Size * layerScale * LayerCoverage, CornerTint);
    }

    /// <summary>Adds a sprite, centred and covering a share of the picture, to premultiplied pixels.</summary>
    static void Add(Vector4[] light, Texture picture, Vector2 share, Func<Vector2, Color> tintAt)
    {
        var pixels = picture.Pixels;
        for (var i = 0; i < light.Length; i++)
        {
            var at = (new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side - new Vector2(0.5f)) / share + new Vector2(0.5f);
            if (at.X is < 0 or >= 1 || at.Y is < 0 or >= 1) continue;
            var texel = at * picture.Size;
            var color = (Color)pixels[(int)texel.Y * picture.Width + (int)texel.X] * tintAt(at);
            light[i] += new Vector4(color.R, color.G, color.B, 1) * color.A;
        }
    }

    /// <summary>
    /// A layer is two triangles split along its top-left to bottom-right diagonal; the tint is linear in each, so the
    /// diagonal keeps the tints of its own two corners.
    /// </summary>
    internal static Color CornerTint(Vector2 at)
    {
        var (bottomLeft, bottomRight, topLeft, topRight) = (CornerTints[0], CornerTints[1], CornerTints[2], CornerTints[3]);
        return at.X + at.Y <= 1
            ? Blend(bottomLeft, bottomRight, at.X, topLeft, at.Y)
            : Blend(topRight, topLeft, 1 - at.X, bottomRight, 1 - at.Y);
    }

    /// <summary>The colour at a point of a triangle, from its right-angled corner and its reach along the two edges.</summary>
    static Color Blend(Color corner, Color along, float alongShare, Color across, float acrossShare) =>
        Color.FromVector(corner.ToVector()
            + (along.ToVector() - corner.ToVector()) * alongShare
            + (across.ToVector() - corner.ToVector()) * acrossShare);

    /// <summary>A layer's sprite, and its pixels copied out of the atlas.</summary>
    readonly record struct Layer(Sprite Sprite, Texture Pixels);

    static Color Unpremultiply(Vector4 light) =>
        MathF.Min(light.W, 1) is > 0 and var alpha ? new(light.X / alpha, light.Y / alpha, light.Z / alpha, alpha) : Color.Clear;
}
