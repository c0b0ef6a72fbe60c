namespace Gravelight.Framework;

/// <summary>
/// The drawing calls of the game. Positions are world units, tints 0xRRGGBB; nearly every call returns its target, so they chain.
/// </summary>
public static partial class RenderingExtensions
{
    /// <summary>World units to a pixel.</summary>
    internal const float Pixel = 1 / Sprite.DefaultPixelsPerUnit;

    extension<T>(T target) where T : IColored
    {
        public T SetAlpha(float alpha) => target.SetTint(target.Color.WithAlpha(alpha));

        /// <summary>Keeps the alpha.</summary>
        public T SetTint(uint tint) => target.SetTint(Color.FromRgb(tint, target.Color.A));

        /// <summary>Takes one of the tints at random.</summary>
        public T SetTint(IReadOnlyList<uint>? tints) => tints is { Count: > 0 } ? target.SetTint(Rng.Pick(tints)) : target;

        /// <summary>Takes "#RRGGBB", alpha included; text that is no colour changes nothing.</summary>
        public T SetTint(string tintString) => target.SetTint(ColourHelper.TryParse(tintString));

        public T SetTint(Color? tint) => target.Having(target.Color = tint ?? target.Color);

        public T FillStyle(uint tint, float alpha) => target.SetTint(Color.FromRgb(tint, alpha));
    }

    extension<T>(T renderer) where T : Renderer
    {
        /// <summary>The sorting order, rounded with ties to even.</summary>
        public T SetDepth(float depth, float multiplier = 1) =>
            renderer.Having(renderer.SortingOrder = Maths.RoundToInt(depth * multiplier));

        public T SetDepthMultiplied(float depth, float multiplier = 100) => renderer.SetDepth(depth, multiplier);

        public T SetVisible(bool visible) => renderer.Having(renderer.Enabled = visible);

        /// <summary>A type with no material leaves the renderer's own.</summary>
        public T SetMaterial(MaterialType type)
        {
            if (MaterialManager.GetMaterial(type) is { } material) renderer.SharedMaterial = material;
            else Log.Warning($"There is no material {type}");
            return renderer;
        }
    }

    extension(SpriteRenderer renderer)
    {
        public SpriteRenderer SetFrame(string? spriteName, string? textureName = null) =>
            renderer.Having(renderer.Sprite = SpriteManager.GetSprite(spriteName, textureName));

        public SpriteRenderer SetBlendMode(BlendMode blendMode) =>
            renderer.SetMaterial(blendMode == BlendMode.Add ? MaterialType.Vfx : MaterialType.DefaultSprite);

        /// <summary>Paints a solid silhouette; without a colour, in the one used last.</summary>
        public SpriteRenderer SetTintFill(bool isEnabled, Color? tintColor = null)
        {
            renderer.FillEnabled = isEnabled;
            if (isEnabled && tintColor is { } color) renderer.FillColor = color;
            return renderer;
        }

        public SpriteRenderer SetTintFill(bool isEnabled, uint tint) => renderer.SetTintFill(isEnabled, Color.FromRgb(tint));

        /// <summary>Switches a second tint, which multiplies the renderer's colour and leaves it untouched.</summary>
        public SpriteRenderer SetTintEnabled(bool isEnabled) => renderer.Having(renderer.TintEnabled = isEnabled);

        public SpriteRenderer SetTintColor(Color tintColor) => renderer.Having(renderer.TintColor = tintColor);

        public SpriteRenderer SetFlipX(bool flipX) => renderer.Having(renderer.FlipX = flipX);

        public SpriteRenderer SetFlipY(bool flipY) => renderer.Having(renderer.FlipY = flipY);

        public SpriteRenderer SetTileMode() => renderer.Having(renderer.Tiled = true);

        /// <summary>Shows a white disc, its radius in pixels.</summary>
        public SpriteRenderer FillCircle(int radius) => renderer.Having(renderer.Sprite = Disc(radius));

        /// <summary>The frame animation of this renderer, added when first asked for.</summary>
        public SpriteAnimation Animation() => renderer.GameObject.GetOrAdd<SpriteAnimation>();
    }

    extension(Material material)
    {
        public Material SetTintFillEnabled(bool isEnabled) => material.Having(material.FillEnabled = isEnabled);

        public Material SetTintFillColor(Color tintColor) => material.Having(material.FillColor = tintColor);
    }

    extension(TrailRenderer trail)
    {
        /// <summary>On the trail's own material, which is also what its fades tween.</summary>
        public TrailRenderer SetAlpha(float alpha) => trail.Having(trail.Material.SetAlpha(alpha));

        public TrailRenderer SetTint(uint tint) => trail.Having(trail.Material.SetTint(tint));

        public TrailRenderer SetTexture(string spriteName, string? textureName = null) =>
            trail.Having(trail.Material.Texture = SpriteManager.GetSpriteAsTexture(spriteName, textureName));

        public TrailRendererPauseController AddPauseController() => trail.GameObject.GetOrAdd<TrailRendererPauseController>();
    }

    /// <summary>Writes the sorting order only when it differs from the one the caller remembers.</summary>
    public static void SetDepthMultiplied(this Renderer renderer, float depth, ref int currentDepth)
    {
        var order = Maths.RoundToInt(depth * 100);
        if (order != currentDepth) renderer.SortingOrder = currentDepth = order;
    }

    /// <summary>Upper-case RRGGBBAA, each channel rounded to the nearest byte with ties to even.</summary>
    public static string ToHex(this Color color) =>
        $"{HexByte(color.R):X2}{HexByte(color.G):X2}{HexByte(color.B):X2}{HexByte(color.A):X2}";

    static int HexByte(float channel) => (int)Math.Round(Maths.Clamp01(channel) * 255f, MidpointRounding.ToEven);

    static readonly Dictionary<int, Sprite> Discs = [];

    static Sprite Disc(int radius)
    {
        if (Discs.TryGetValue(radius, out var disc)) return disc;
        return Discs[radius] = new Sprite(Texture.Generate(2 * radius, 2 * radius, PixelAt, "Disc"));

        Color32 PixelAt(int x, int y) =>
            new Vector2(radius - x, radius - y).LengthSquared() < radius * radius ? Color32.White : Color32.Clear;
    }

    /// <summary>Turns an assignment into a link of the chain.</summary>
    internal static T Having<T, TValue>(this T target, TValue _) => target;
}
