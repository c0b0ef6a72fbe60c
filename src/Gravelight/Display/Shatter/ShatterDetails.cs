namespace Gravelight.Framework;

public enum ShatterType { Grid, Radial }

/// <summary>How a <see cref="ShatterVFX"/> cuts its picture.</summary>
public sealed record ShatterDetails
{
    /// <summary>A pane struck in the middle: always the same 39 pieces.</summary>
    public static ShatterDetails Glass { get; } =
        new() { Type = ShatterType.Radial, RandomSeed = 61, Randomness = 1, RadialSectors = 13, Radials = 3 };

    public ShatterType Type { get; init; }
    public ShatterCuts Horizontal { get; init; } = new(8);
    public ShatterCuts Vertical { get; init; } = new(8);
    public int RadialSectors { get; init; } = 16;

    /// <summary>The number of rings.</summary>
    public int Radials { get; init; } = 1;

    /// <summary>From 0 to 1, from the top left.</summary>
    public Vector2 RadialCentre { get; init; } = new(0.5f);

    /// <summary>Whether every shatter draws a new seed.</summary>
    public bool RandomizeAtRunTime { get; init; }
    public int RandomSeed { get; init; }

    /// <summary>From 0, for even cuts, to 1, where neighbours nearly touch.</summary>
    public float Randomness { get; init; } = 0.5f;
}

/// <summary>The parallel cuts of a grid.</summary>
/// <param name="ZigzagPoints">The teeth on each side of a cell.</param>
/// <param name="ZigzagSize">At 1 a tooth is a quarter of a cell high.</param>
public readonly record struct ShatterCuts(int Count, int ZigzagPoints = 0, float ZigzagSize = 0);
