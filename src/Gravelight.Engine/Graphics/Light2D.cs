namespace Gravelight.Engine;

public enum LightKind { Point, Global }

/// <summary>Shines on lit materials: a point light around itself, a global light evenly on one sorting layer.</summary>
/// <remarks>Lights add up. A layer without a global light is fully lit.</remarks>
public sealed class Light2D : Component, IColored
{
    /// <summary>The light map stores light divided by this, to have room for more than full brightness.</summary>
    public const float Headroom = 2;

    const int GlowSize = 64;

    static readonly List<Light2D> Lights = [];
    static readonly Texture Glow = MakeGlow();

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where a point light has faded to nothing.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The layer that a global light shines on.</summary>
    public SortingLayer SortingLayer { get; set; }

    /// <summary>False in plain daylight, when lit materials can be drawn like any other.</summary>
    internal static bool AnyEffect
    {
        get
        {
            foreach (var light in Lights)
                if (light.Kind == LightKind.Point || light.Strength != Vector3.One) return true;
            return false;
        }
    }

    Vector3 Strength => new Vector3(Color.R, Color.G, Color.B) * Intensity;

    protected override void OnEnable() => Lights.Add(this);

    protected override void OnDisable() => Lights.Remove(this);

    internal static Vector3 AmbientOn(SortingLayer layer)
    {
        Vector3? sum = null;
        foreach (var light in Lights)
            if (light.Kind == LightKind.Global && light.SortingLayer == layer) sum = (sum ?? default) + light.Strength;
        return sum ?? Vector3.One;
    }

    internal static void DrawMap(DrawList list, RenderTexture map, Rect view)
    {
        list.BeginPass(map, view, Color.Black);
        list.Use(Glow, Material.Additive);
        foreach (var light in Lights)
        {
            if (light.Kind != LightKind.Point) continue;
            var (at, radius, strength) = (light.Transform.Position, light.Radius, light.Strength / Headroom);
            var area = new Rect(at.X - radius, at.Y - radius, radius * 2, radius * 2);
            if (area.Overlaps(view)) list.Quad(area, DrawList.WholeTexture, new Color(strength.X, strength.Y, strength.Z, 1));
        }
    }

    static Texture MakeGlow()
    {
        var glow = Texture.Generate(GlowSize, GlowSize, (x, y) =>
        {
            var distance = MathF.Min(1, (new Vector2(x, y) / (GlowSize - 1) * 2 - Vector2.One).Length());
            return new Color32(255, 255, 255, (byte)(255 * MathF.Pow(1 - distance * distance, 2)));
        }, "Light");
        glow.Filter = TextureFilter.Linear;
        return glow;
    }

    [ProcessReset]
    static void Reset() => Lights.Clear();
}
