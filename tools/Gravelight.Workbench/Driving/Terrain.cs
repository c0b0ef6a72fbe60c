namespace Gravelight.Workbench;

/// <summary>The stage's walls as the bot sees them, and the way round them.</summary>
sealed class Terrain
{
    const float Cell = .16f, Girth = .07f;
    const int MostCellsSearched = 5000;

    static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    readonly List<PhaserTilemap> _walls = SceneLoader.Active.All<PhaserTilemap>();
    readonly Dictionary<Vector2, Vector2> _cameFrom = [];
    readonly PriorityQueue<(Vector2 Cell, int Steps), float> _open = new();

    /// <summary>Whether a character can walk the straight line.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var steps = MathF.Ceiling(Vector2.Distance(from, to) / Cell);
        for (var step = 1; step <= steps; step++)
            if (!HasRoom(Vector2.Lerp(from, to, step / steps))) return false;
        return true;
    }

    /// <summary>The farthest place in plain view on the way to a goal; none when no way is found.</summary>
    public Vector2? Waypoint(Vector2 from, Vector2 goal)
    {
        if (IsClear(from, goal)) return goal;
        if (Search(from, goal) is not { } cell) return null;
        while (_cameFrom[cell] != Vector2.Zero && !IsClear(from, from + cell * Cell)) cell = _cameFrom[cell];
        return from + cell * Cell;
    }

    /// <summary>A* on a grid laid from the start. It ends two cells short, since a goal may lie against a wall.</summary>
    Vector2? Search(Vector2 from, Vector2 goal)
    {
        var last = (goal - from) / Cell;
        _open.Clear();
        _cameFrom.Clear();
        _cameFrom[Vector2.Zero] = Vector2.Zero;
        _open.Enqueue((Vector2.Zero, 0), 0);
        while (_cameFrom.Count < MostCellsSearched && _open.TryDequeue(out var at, out _))
        {
            if (Vector2.Distance(at.Cell, last) < 2) return at.Cell;
            foreach (var side in Sides)
            {
                var next = at.Cell + side;
                if (_cameFrom.ContainsKey(next) || !HasRoom(from + next * Cell)) continue;
                _cameFrom[next] = at.Cell;
                _open.Enqueue((next, at.Steps + 1), at.Steps + 1.5f * Vector2.Distance(next, last));
            }
        }

        return null;
    }

    bool HasRoom(Vector2 place)
    {
        foreach (var wall in _walls)
        {
            if (!wall.IsRunning) continue;
            foreach (var side in Sides)
                if (wall.IsSolidAt(place + side * Girth)) return false;
        }

        return true;
    }
}
