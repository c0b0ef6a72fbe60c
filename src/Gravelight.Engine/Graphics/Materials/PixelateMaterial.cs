namespace Gravelight.Engine;

/// <summary>Paints in coarse square cells, on a sprite or, through a <see cref="ScreenFilter"/>, on the screen.</summary>
public sealed class PixelateMaterial() : Material("Pixelate")
{
    static readonly Shader Cells = new("Pixelate", """
        vec2 size = region.zw * texels;
        vec2 cell = (a.z > 0.0 ? vec2(size.x / a.z) : max(a.xy, 1.0)) / size;
        return spriteAt(clamp((floor((local - 0.5) / cell) + 0.5) * cell + 0.5, 0.5 / size, 1.0 - 0.5 / size));
        """);

    /// <summary>In pixels of what is painted; 1 changes nothing.</summary>
    public Vector2 CellSize { get; set; } = Vector2.One;

    /// <summary>When above 0, it decides the cell size instead: this many cells span the width.</summary>
    public float CellsAcross { get; set; }

    public override Shader Shader => Cells;
    public override (Vector4 A, Vector4 B) Arguments => (new Vector4(CellSize, CellsAcross, 0), default);
}
