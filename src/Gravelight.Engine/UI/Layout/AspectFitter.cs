namespace Gravelight.Engine;

/// <summary>Makes its rectangle the largest of one shape that fits in the middle of its parent.</summary>
public sealed class AspectFitter : UIComponent
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    protected override void OnEnable() => Fit();

    protected internal override void OnFrame() => Fit();

    void Fit()
    {
        if (Rect.Parent is not { Size: var room }) return;
        var width = MathF.Min(room.X, room.Y * Ratio);
        var size = new Vector2(width, width / Ratio);
        if (Vector2.DistanceSquared(size, Rect.Size) < 1e-4f) return;
        Rect.SetAnchors(Vector2.Zero, Vector2.One);
        Rect.SetOffsets(new Insets((room.X - size.X) / 2, (room.Y - size.Y) / 2));
    }
}
