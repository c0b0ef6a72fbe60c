namespace Gravelight.Framework.RTree;

/// <summary>An upright box in double precision. Its edges belong to it.</summary>
public readonly record struct Envelope(double MinX, double MinY, double MaxX, double MaxY)
{
    const double Infinity = double.PositiveInfinity;

    public Envelope(double x, double y) : this(x, y, x, y) { }

    public static Envelope InfiniteBounds => new(-Infinity, -Infinity, Infinity, Infinity);
    public static Envelope EmptyBounds => new(Infinity, Infinity, -Infinity, -Infinity);

    public double Area => Width * Height;
    public double Margin => Width + Height;
    public double CenterX => Middle(MinX, MaxX);
    public double CenterY => Middle(MinY, MaxY);

    double Width => Math.Max(0, MaxX - MinX);
    double Height => Math.Max(0, MaxY - MinY);

    /// <summary>How much further from the origin one box's centre is than the other's.</summary>
    public static double Distance(Envelope a, Envelope b) =>
        Math.Abs(double.Hypot(a.CenterX, a.CenterY) - double.Hypot(b.CenterX, b.CenterY));

    public Envelope Enlargement(Envelope other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));

    /// <summary>Inside out when the boxes do not meet.</summary>
    public Envelope Intersection(Envelope other) =>
        new(Math.Max(MinX, other.MinX), Math.Max(MinY, other.MinY), Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY));

    // A box thinner than this is taken to lie on its lower edge.
    static double Middle(double min, double max) => Math.Abs(min - max) < 1e-5 ? min : (min + max) / 2;

    public bool Contains(Envelope other) => MinX <= other.MinX && MinY <= other.MinY && MaxX >= other.MaxX && MaxY >= other.MaxY;

    public bool Intersects(Envelope other) =>
        MinX <= other.MaxX && MinY <= other.MaxY && MaxX >= other.MinX && MaxY >= other.MinY;

    public override string ToString() => $"({MinX}, {MinY}) to ({MaxX}, {MaxY})";
}
