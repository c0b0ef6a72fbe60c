namespace Gravelight.Objects;

/// <summary>
/// The character drawn once more over the crowd and the character's own shots, so that a full field never hides where the
/// player stands, in a faint dark rim that keeps it apart from white flashes. Over bare ground it lies exactly on the
/// character, and the rim along the character's own outline.
/// </summary>
public sealed class AboveCrowdCopy : SpriteRenderer
{
    /// <summary>Above every enemy, shot and impact; below fog, darkness and the screen's own warnings.</summary>
    public const int Depth = 2500;

    const float RimOpacity = .6f;
    const float Pixel = 1 / GameManager.PPU;
    static readonly Color Rim = Color.FromRgb(0x100b21);
    static readonly Vector2[] RimSteps = [new(-Pixel, 0), new(Pixel, 0), new(0, -Pixel), new(0, Pixel)];

    /// <summary>The character's own picture, whose every change the copy takes up when it is drawn.</summary>
    public required SpriteRenderer Source { get; init; }

    public override Rect Bounds => Source.Enabled ? Source.Bounds : default;

    public override void Draw(DrawList list)
    {
        if (!Source.Enabled) return;
        (Sprite, FlipX, FlipY, SharedMaterial) = (Source.Sprite, Source.FlipX, Source.FlipY, Source.SharedMaterial);
        (TintEnabled, TintColor) = (Source.TintEnabled, Source.TintColor);

        (FillEnabled, FillColor, Color) = (true, Rim, Rim.WithAlpha(Source.Color.A * RimOpacity));
        foreach (var step in RimSteps) DrawShifted(list, step);

        (FillEnabled, FillColor, Color) = (Source.FillEnabled, Source.FillColor, Source.Color);
        DrawShifted(list, Vector2.Zero);
    }

    protected override void OnCreate() => SortingOrder = Depth;

    void DrawShifted(DrawList list, Vector2 step)
    {
        Offset = Source.Offset + step;
        base.Draw(list);
    }
}
