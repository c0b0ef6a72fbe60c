namespace Gravelight.Engine;

/// <summary>Part of a texture stretched over a rectangle. Beyond 0..1 the texture's wrap decides what is seen.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect Uv { get; set; } = DrawList.WholeTexture;

    protected override void Paint(DrawList list, Color color)
    {
        if (Texture is null) return;
        list.Use(Texture, Material);
        list.Quad(Rect.Bounds, Uv, color);
    }
}
