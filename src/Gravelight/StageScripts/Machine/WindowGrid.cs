/*
 * Covers the view with a grid of window sprites that seems endless, though their number is fixed.
 * The constructor makes just enough to fill the view and unfolds them. Wrap, called each frame
 * with the player's position, shifts windows by whole periods of the grid, and OpenWindows folds
 * them flat.
 */
namespace Gravelight.Objects;

/// <summary>Black tracery without end, through which everything behind the stage is seen.</summary>
sealed class WindowGrid
{
    const int Depth = -4900;
    const float FoldMs = 1000;
    static readonly Vector2 Cell = new(1.28f, 3.58f);
    static readonly string[] Frames = ["window2", "window4", "window5"];

    readonly List<PhaserSprite> _windows = [];
    readonly Lifespan _life;
    readonly Vector2 _view, _period;

    public WindowGrid(GameObject owner, Vector2 view, Lifespan life)
    {
        // The extra column and row cover the part cells at the edges as the view moves. A view of
        // 10 by 7 needs 9 columns and 3 rows, a period of 11.52 by 10.74.
        var counts = new Vector2(MathF.Ceiling(view.X / Cell.X) + 1, MathF.Ceiling(view.Y / Cell.Y) + 1);
        (_life, _view, _period) = (life, view, counts * Cell);
        for (var column = 0; column < counts.X; column++)
            for (var row = 0; row < counts.Y; row++)
                _windows.Add(MakeWindow(owner, column, row));
        life.Add(new TweenConfig { targets = [.. _windows], alpha = 1, scaleX = 1, duration = FoldMs });
    }

    /// <summary>Moves the windows that have been left behind round to the other side.</summary>
    public void Wrap(Vector2 viewCentre)
    {
        var (right, bottom) = (viewCentre.X + _view.X / 2, viewCentre.Y - _view.Y / 2);
        foreach (var window in _windows)
        {
            // Leaves each window's left edge less than a period left of the view's right edge, and
            // its top less than a period above the bottom. With a period of 11.52 and the right
            // edge at 12, a window at 0 moves to 11.52. Jumps of several periods are made up in
            // one call.
            var laps = new Vector2(MathF.Floor((right - window.X) / _period.X), MathF.Ceiling((bottom - window.Y) / _period.Y));
            window.Position += laps * _period;
        }
    }

    public void OpenWindows() => _life.Add(new TweenConfig { targets = [.. _windows], scaleX = 0, duration = FoldMs });

    /// <summary>Its position is its top-left corner.</summary>
    static PhaserSprite MakeWindow(GameObject owner, int column, int row)
    {
        var window = owner.AddPhaserSprite((column + .5f) * Cell.X, -row * Cell.Y, "shop", Rng.Pick(Frames))
            .setName($"Window[{column}][{row}]").setTint(0).setAlpha(0).setScale(-.1f, 1).setDepth(Depth)
            .setFlipX(Rng.Value >= .5f).setFlipY(Rng.Value >= .5f);
        // Stretches whichever frame was picked to exactly one cell, so that neighbours meet.
        window.Rend.SetLocalPosition(Cell.X / 2, -Cell.Y / 2).Transform.LocalScale = Cell / window.Rend.Sprite!.Size;
        return window;
    }
}
