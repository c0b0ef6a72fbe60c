namespace Gravelight.Engine;

/// <summary>Hairlines in world units, above everything else, kept until they are cleared: for debugging.</summary>
public sealed class LineBatch : Renderer
{
    public LineBatch() => (SortingLayer, SortingOrder) = (SortingLayer.UI, short.MaxValue);

    public List<(Vector2 From, Vector2 To, Color Color)> Lines { get; init; } = [];

    public override void Draw(DrawList list)
    {
        foreach (var (from, to, color) in Lines) list.Line(from, to, color);
    }
}
