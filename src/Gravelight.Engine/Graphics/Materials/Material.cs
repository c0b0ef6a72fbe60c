namespace Gravelight.Engine;

public enum Blend
{
    Normal,
    Additive,

    /// <summary>White turns what lies beneath into its negative.</summary>
    Invert,
}

/// <summary>
/// How something is painted. Colour, fill and additive blending travel in the vertices and never break a batch.
/// </summary>
public class Material(string name, Blend blend = Blend.Normal) : IColored
{
    public static Material Default { get; } = new("Default");
    public static Material Additive { get; } = new("Additive", Blend.Additive);
    public static Material Inverting { get; } = new("Inverting", Blend.Invert);

    public string Name { get; private set; } = name;
    public Blend Blend { get; set; } = blend;

    /// <summary>Multiplies everything painted.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Paints a solid silhouette in <see cref="FillColor"/>, keeping the alpha.</summary>
    public bool FillEnabled { get; set; }

    public Color FillColor { get; set; } = Color.White;

    /// <summary>How much of the picture's own colour <see cref="FillColor"/> covers: at 1 a solid silhouette.</summary>
    public float FillStrength { get; set; } = 1;

    /// <summary>Whether <see cref="Light2D"/>s shine on it.</summary>
    public bool Lit { get; set; }

    /// <summary>For renderers that have no sprite: meshes and trails.</summary>
    public Texture? Texture { get; set; }

    public virtual Shader Shader => Shader.Plain;

    /// <summary>What the shader reads as <c>a</c> and <c>b</c>.</summary>
    public virtual (Vector4 A, Vector4 B) Arguments => default;

    public static Material Of(Blend blend) => blend switch
    {
        Blend.Additive => Additive,
        Blend.Invert => Inverting,
        _ => Default,
    };

    /// <summary>A copy, of the same class, that can be changed without touching the other users of this one.</summary>
    public Material Instantiate()
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = $"{Name} (Instance)";
        return copy;
    }

    public override string ToString() => Name;
}
