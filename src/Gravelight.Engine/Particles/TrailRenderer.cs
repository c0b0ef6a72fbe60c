namespace Gravelight.Engine;

/// <summary>A ribbon along the path its object took. It is painted with its material's texture; "start" is the head.</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>Oldest first. The last one follows the object until it is far enough from the one before.</summary>
    readonly List<(Vector2 Position, double Born)> _points = [];

    double _now;

    /// <summary>Seconds that a point stays; may be infinite.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.05f;
    public float EndWidth { get; set; } = 0.05f;
    public float Width { set => StartWidth = EndWidth = value; }

    /// <summary>From head to tail.</summary>
    public ColorRamp Ramp { get; } = new();

    public bool Emitting { get; set; } = true;

    /// <summary>While set, no point ages.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Repeats the texture at its own length instead of stretching it over the ribbon.</summary>
    public bool TilesTexture { get; set; }

    public bool FlipY { get; set; }
    public float MinPointDistance { get; set; } = 0.04f;
    public int PointCount => _points.Count;

    protected internal override int LateOrder => LatePhase.Particles;

    public void Clear() => _points.Clear();

    public override void Draw(DrawList list)
    {
        var length = 0f;
        for (var i = 1; i < _points.Count; i++) length += Vector2.Distance(_points[i - 1].Position, _points[i].Position);
        if (length <= 0) return;

        var texture = SharedMaterial.Texture;
        var textureLength = TilesTexture && texture != null ? texture.Width / Sprite.DefaultPixelsPerUnit : length;
        list.Use(texture, SharedMaterial);
        var (distance, last) = (0f, _points.Count - 1);
        var ahead = Section(last, 0, 0);
        for (var i = last - 1; i >= 0; i--)
        {
            distance += Vector2.Distance(_points[i].Position, _points[i + 1].Position);
            var behind = Section(i, distance / length, distance / textureLength);
            list.Quad(ahead.Right, behind.Right, ahead.Left, behind.Left);
            ahead = behind;
        }
    }

    protected internal override void OnLateFrame()
    {
        if (!IsFrozen) _now += Time.Delta;
        var expired = 0;
        while (expired < _points.Count && _now - _points[expired].Born > Lifetime) expired++;
        _points.RemoveRange(0, expired);
        if (Emitting) Follow(Transform.Position);
    }

    /// <summary>Otherwise a pooled object would draw a streak from where it was last used.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    void Follow(Vector2 position)
    {
        if (_points.Count > 0 && _points[^1].Position == position) return;
        if (_points.Count > 1 && Vector2.Distance(_points[^2].Position, _points[^1].Position) < MinPointDistance)
            _points[^1] = (position, _now);
        else
            _points.Add((position, _now));
    }

    /// <summary>The two edges of the ribbon at a point, as seen in the direction of travel.</summary>
    (Vertex Left, Vertex Right) Section(int index, float share, float u)
    {
        var heading =
            (_points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position).Normalized();
        var side = new Vector2(-heading.Y, heading.X) * float.Lerp(StartWidth, EndWidth, share) / 2;
        var (position, color) = (_points[index].Position, Ramp.At(share) * Color);
        return (new(position + side, new(u, FlipY ? 0 : 1), color), new(position - side, new(u, FlipY ? 1 : 0), color));
    }
}
