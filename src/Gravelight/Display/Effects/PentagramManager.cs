namespace Gravelight.Framework;

/// <summary>
/// Composes the seal pictures from a tinted circle and glowing layers. All are baked once for the process, while the game
/// starts, so that no volley waits for one; and in memory, so that it needs no graphics device.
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
    static readonly Dictionary<PentagramType, Sprite> PentagramSprites = [];

    static bool _hasBeenGenerated;

    /// <summary>Needs the sprites, so it comes after their registry.</summary>
    public void Initialize() => GenerateTextures();

    /// <summary>Bakes every picture; later calls bake nothing.</summary>
    public static void GenerateTextures()
    {
        if (_hasBeenGenerated) return;
        _hasBeenGenerated = true;
        foreach (var type in Enum.GetValues<PentagramType>()) Bake(type);
    }

    /// <summary>Null for a value that names no picture.</summary>
    public static Sprite? GetSprite(PentagramType type) => PentagramSprites.GetValueOrDefault(type);

    public static Texture? GetTexture(PentagramType type) => GetSprite(type)?.Texture;

    static Sprite Bake(PentagramType type)
    {
        if (type == PentagramType.Sire) return MergeAndSaveTexture(type, SireTint, circleScale: 0.96f, layerScale: 0.5f, "moon", "moon2");
        var (inner, outer) = RingsByLevel[(int)type / 2];
        var tint = (int)type % 2 == 0 ? GoodTint : BadTint;
        return MergeAndSaveTexture(type, tint, circleScale: 0.85f, layerScale: 1, "outer0", "center", $"inner{inner}", $"outer{outer}");
    }

    static Sprite MergeAndSaveTexture(
        PentagramType type, Color circleTint, float circleScale, float layerScale, params string[] layers)
    {
        var light = new Vector4[Side * Side];
        RenderCircle(light, circleTint, circleScale);
        DoBlitter(light, layerScale, layers);
        var texture = Texture.Generate(Side, Side, (x, y) => Unpremultiply(light[y * Side + x]), type.ToString());
        return SaveMergedSprite(new Sprite(texture), type);
    }

    static Sprite SaveMergedSprite(Sprite sprite, PentagramType type) => PentagramSprites[type] = sprite;

    /// <summary>The circle is shrunk as though padded out by the part of the picture it leaves free.</summary>
    static void RenderCircle(Vector4[] light, Color circleTint, float circleScale)
    {
        var paddedSide = Side + (int)((1 - circleScale) * Side);
        if (SpriteManager.GetSprite("Circle") is { } circle) Add(light, circle, new((float)Side / paddedSide), _ => circleTint);
    }

    static void DoBlitter(Vector4[] light, float layerScale, string[] layers)
    {
        foreach (var name in layers)
            if (SpriteManager.GetSprite(name, "vfx") is { } layer)
                Add(light, layer, layer.Size * layerScale * LayerCoverage, CornerTint);
    }

    /// <summary>Adds a sprite, centred and covering a share of the picture, to premultiplied pixels.</summary>
    static void Add(Vector4[] light, Sprite sprite, Vector2 share, Func<Vector2, Color> tintAt)
    {
        // The sprite's own pixels: the atlas's may have been let go of, and would all be read again.
        var pixels = sprite.ToTexture();
        for (var i = 0; i < light.Length; i++)
        {
            var at = (new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side - new Vector2(0.5f)) / share + new Vector2(0.5f);
            if (at.X is < 0 or >= 1 || at.Y is < 0 or >= 1) continue;
            var texel = at * pixels.Size;
            var color = (Color)pixels[(int)texel.X, (int)texel.Y] * tintAt(at);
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

    static Color Unpremultiply(Vector4 light) =>
        MathF.Min(light.W, 1) is > 0 and var alpha ? new(light.X / alpha, light.Y / alpha, light.Z / alpha, alpha) : Color.Clear;
}
