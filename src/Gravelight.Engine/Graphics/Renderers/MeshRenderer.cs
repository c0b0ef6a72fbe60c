/*
 * Keeps untinted vertices in a list and applies colour, transform and material only as they are
 * drawn.
 */
namespace Gravelight.Engine;

/// <summary>Draws triangles, given in the object's own space, with its material's texture.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>Three to a triangle.</summary>
    public List<Vertex> Vertices { get; } = [];

    public MeshRenderer AddQuad(Rect rect)
    {
        // Two triangles share the diagonal from (1, 0) to (0, 1); each corner serves as both
        // texture coordinate and fraction of the rectangle.
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(0, 1), new(0, 1), new(1, 0), new(1, 1)];
        foreach (var uv in corners) Vertices.Add(new Vertex(rect.Min + uv * rect.Size, uv, Color.White));
        return this;
    }

    public override void Draw(DrawList list)
    {
        list.Transform = Transform.LocalToWorld;
        list.Use(SharedMaterial.Texture, SharedMaterial);
        // Leftover vertices are skipped: of seven, the last is not drawn.
        for (var i = 0; i + 2 < Vertices.Count; i += 3) list.Triangle(Tinted(i), Tinted(i + 1), Tinted(i + 2));
    }

    /// <summary>
    /// Works on a copy, so tints don't build up over draws.
    /// </summary>
    Vertex Tinted(int index) => Vertices[index] with { Color = Vertices[index].Color * Color };
}
