namespace Gravelight.Objects.Weapons;

/// <summary>What tells one bird weapon from another. Lengths are world units.</summary>
/// <param name="FramePrefix">With the first frame's number and the next, it names the two frames of the wingbeat.</param>
public sealed record BirdKind(string FramePrefix, int FirstFrame)
{
    public uint MarkerTint { get; init; } = 0x8787ff;

    /// <summary>The place it flies towards, from a character who faces left.</summary>
    public Vector2 Perch { get; init; } = new(0.24f, 0);

    /// <summary>Its share of the character's speed.</summary>
    public float Pace { get; init; } = 1 / 1.1785715f;

    public float ZoneDistance { get; init; } = 1.71f;
    public float ZoneRadius { get; init; } = 0.57f;
}
