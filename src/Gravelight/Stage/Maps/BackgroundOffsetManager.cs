namespace Gravelight.Objects;

/// <summary>
/// Keeps a group of background sprites under the camera, by shifting it its own size whenever the view passes an edge.
/// </summary>
public sealed class BackgroundOffsetManager : GameBehaviour
{
    Rect _backgroundBounds;

    /// <summary>How much larger than the view the covered area must be.</summary>
    public float EdgeOffset { get; init; } = 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Measure();
    }

    protected override void OnFirstFrame() => Measure();

    protected override void OnUpdate()
    {
        var (view, own) = (Camera.Main.OrthographicBounds().Grown(EdgeOffset / 2), _backgroundBounds);
        var steps = new Vector2(
            Passed(own.XMax, view.XMax) - Passed(own.XMin, view.XMin), Passed(own.YMax, view.YMax) - Passed(own.YMin, view.YMin));
        if (steps == Vector2.Zero) return;
        Transform.Position += steps * own.Size;
        Measure();
    }

    static int Passed(float ownEdge, float viewEdge) => MathF.Abs(ownEdge) < MathF.Abs(viewEdge) ? 1 : 0;

    void Measure() =>
        _backgroundBounds = GameObject.AllInChildren<SpriteRenderer>().Select(sprite => sprite.Bounds).DefaultIfEmpty()
        .Aggregate((all, next) => Rect.FromMinMax(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
}
