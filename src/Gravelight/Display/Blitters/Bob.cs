namespace Gravelight.Framework;

/// <summary>One quad of a <see cref="Blitter"/>. Its corners count from the bottom left, row by row.</summary>
public sealed class Bob
{
    const int GrowAmount = 256;

    static readonly Stack<Bob> Free = new(2 * GrowAmount);

    /// <summary>World units from the blitter.</summary>
    public Vector2 Position;

    public Vector2 Scale;

    internal BobCorners Corners;

    bool _isDisposed = true;

    Bob() { }

    /// <summary>Without one the bob is not drawn.</summary>
    public Sprite? Sprite { get; private set; }

    public Vector2 HalfSize => Sprite?.Size / 2 ?? new(RenderingExtensions.Pixel);
    public BobData BobData { get; } = new();

    /// <summary>A pooled bob that belongs to no blitter yet.</summary>
    public static Bob Create(Vector2 position, Sprite? sprite, Color? tint = null)
    {
        if (Free.Count == 0) Grow();
        var bob = Free.Pop();
        (bob._isDisposed, bob.Position, bob.Scale, bob.Sprite) = (false, position, Vector2.One, sprite);
        bob.BobData.Reset();
        return bob.SetTint(tint ?? Color.White);
    }

    public static Bob Create(
        Vector2 position, Sprite? sprite, Color bottomLeft, Color bottomRight, Color topLeft, Color topRight) =>
        Create(position, sprite).SetTint(bottomLeft, bottomRight, topLeft, topRight);

    /// <summary>Alpha included.</summary>
    public Bob SetTint(Color color) => SetTint(color, color, color, color);

    public Bob SetTint(Color bottomLeft, Color bottomRight, Color topLeft, Color topRight)
    {
        (Corners[0], Corners[1], Corners[2], Corners[3]) = (bottomLeft, bottomRight, topLeft, topRight);
        return this;
    }

    public void SetTint(Color color, int corner) => Corners[corner] = color;

    public Bob SetAlpha(float alpha)
    {
        foreach (ref var corner in Corners) corner.A = alpha;
        return this;
    }

    public void SetAlpha(float alpha, int corner) => Corners[corner].A = alpha;

    public Color GetTint(int corner = 0) => Corners[corner];

    public float GetAlpha() => Corners[0].A;

    /// <summary>Returns it to the pool, once. A bob in a blitter goes through <see cref="Blitter.RemoveBob"/> instead.</summary>
    public void Dispose()
    {
        if (!_isDisposed) Free.Push(this);
        _isDisposed = true;
    }

    static void Grow()
    {
        Log.Info($"Grow bobs by {GrowAmount}");
        for (var i = 0; i < GrowAmount; i++) Free.Push(new Bob());
    }

    [ProcessReset]
    static void Reset() => Free.Clear();
}

[System.Runtime.CompilerServices.InlineArray(4)]
struct BobCorners
{
    Color _first;
}
