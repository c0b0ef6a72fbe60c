namespace Gravelight.Framework;

/// <summary>The settings of a physics world. The defaults are those of a run.</summary>
public sealed record ArcadeWorldConfig
{
    public int fps { get; init; } = 60;
    public bool fixedStep { get; init; }
    public double timeScale { get; init; } = 1;
    public Vector2 gravity { get; init; }
    public ArcadeBodyBounds bounds { get; init; } = new();
    public ArcadeBodyCollision checkCollision { get; init; } = ArcadeBodyCollision.all;

    /// <summary>World units: two boxes that overlap by more than their movement plus this are let through.</summary>
    public float overlapBias { get; init; } = 0.04f;

    /// <summary>World units: a body that is deeper than this in a tile is not pushed out.</summary>
    public float tileBias { get; init; } = 0.16f;
    public bool forceX { get; init; }
    public bool isPaused { get; init; }
    public int maxEntries { get; init; } = 16;
    public bool useTree { get; init; } = true;
}
