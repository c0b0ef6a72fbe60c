namespace Gravelight.UI;

/// <summary>An arrow in the field, with an upright icon of what it points to.</summary>
public sealed class CursorIndicator : Component
{
    const int Depth = 30_000;

    public static Template<CursorIndicator> Template { get; } = new(o => o.Add(new CursorIndicator
    {
        CursorRenderer = TurnedOnPixels(o.Child("Arrow").Add<SpriteRenderer>().SetDepth(Depth)),
        IconRenderer = o.Child("Icon").Add<SpriteRenderer>().SetDepth(Depth + 1),
    }));

    public required SpriteRenderer CursorRenderer { get; init; }
    public required SpriteRenderer IconRenderer { get; init; }

    public CursorData Data { get; private set; } = null!;

    // The arrow points every way round the character; turned as a quad, its few pixels fray into a blob.
    static SpriteRenderer TurnedOnPixels(SpriteRenderer renderer)
    {
        renderer.TurnsOnPixelGrid = true;
        return renderer;
    }

    public void Init(CursorData data)
    {
        Data = data;
        (CursorRenderer.Sprite, IconRenderer.Sprite) = (data.CursorSprite, data.IconSprite);
        CursorRenderer.SetScale(data.CursorScale).Color = ColourHelper.TryParse(data.CursorColorHex) ?? Color.White;
        var animation = CursorRenderer.Animation();
        animation.CleanAnimations();
        if (data.AnimationName == "") return;
        var frames = FramesOf(data);
        RunArtAhead.Wait();
        using (FramePhases.Measure("pointer art")) PixelTurn.Prepare(frames);
        animation.AddAnimation("Idle", frames, data.AnimationFrameRate, shouldLoop: true).Play("Idle");
    }

    /// <summary>The frames of the arrow's animation that exist.</summary>
    public static Sprite[] FramesOf(CursorData data) => [.. Enumerable.Range(data.AnimationStartingFrame, data.AnimationFramesCount)
        .Select(number => SpriteManager.FindSprite($"{data.AnimationName}{number}")).OfType<Sprite>()];

    public void Point(Vector2 position, float degrees, float alpha, BlendMode blend)
    {
        (Transform.Position, CursorRenderer.Transform.Angle) = (position, degrees);

        // An arrow that points left is mirrored rather than upside down, so that its light still falls from above.
        CursorRenderer.FlipY = MathF.Abs(degrees) > 90;
        CursorRenderer.SetAlpha(alpha).SetBlendMode(blend);
    }
}
