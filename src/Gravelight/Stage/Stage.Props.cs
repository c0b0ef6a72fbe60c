/*
 * Places breakable props, either out of sight around the player or, when the map has points for
 * them, at those points. The prop timer calls HandleDestructibleSpawning, which picks the way;
 * both end in MakeDestructible, which takes a prop from its type's pool and then trims that pool
 * to MaxDestructibles. Windows and carts are fixtures with their own map points and chance, and
 * are shifted on a turned map.
 */
namespace Gravelight.Objects;

public sealed partial class Stage
{
    const float FixtureChance = 50, AheadSpreadDegrees = 45, PropRingRadius = 1.25f;

    // A fixture is drawn to one side of its map point; on a turned map it has to go to the other.
    static readonly Vector2 TurnedWindowShift = new(1.92f, .19f), TurnedCartShift = new(-4.5f, -.34f);

    List<Vector2> _cartLocations = [], _windowLocations = [];

    public List<Vector2> DestructibleLocations { get; private set; } = [];

    /// <summary>How many props of one pool may stand at once.</summary>
    public int MaxDestructibles { get; set; } = 10;

    public PropType DestructibleType => EnumNames.ParseOptional<PropType>(ActiveStageData.destructibleType) ?? PropType.BRAZIER;

    /// <summary>
    /// Luck raises the chance up to the stage's cap: 10 percent at luck 1.5 is 15, but a cap of 12
    /// holds it at 12.
    /// </summary>
    float DestructibleChance =>
        MathF.Min(ActiveStageData.destructibleChance * Player.PLuck(), ActiveStageData.destructibleChanceMax);

    public void HandleDestructibleSpawning()
    {
        if (DestructibleLocations.Count == 0)
        {
            SpawnDestructibleOutOfSight(force: false);
            return;
        }

        SpawnWindowInRandomLocation();
        SpawnDestructibleInRandomLocation();
        SpawnCartInRandomLocation();
    }

    /// <summary>Ahead of a walking player; on any side of a standing one.</summary>
    public void SpawnDestructibleOutOfSight(bool force)
    {
        // The roll is made even when forced, so both kinds of call use up a random draw.
        if (!Rolls(DestructibleChance) && !force) return;
        var velocity = Player.body.velocity;
        // A walking player gets a prop within 22.5 degrees to either side of the heading.
        var angle = velocity == Vector2.Zero
            ? MathF.Tau * Rng.Value
            : velocity.AngleRadians() + (Rng.Value - .5f) * AheadSpreadDegrees * Maths.Deg2Rad;
        MakeDestructible(DestructibleType, PlayerPos + Maths.Direction(angle) * OutOfSightReach * View.Size);
    }

    public Destructible MakeDestructible(PropType type, Vector2 position)
    {
        var pool = _destructibleFactory.GetDestructiblePool(type);
        var prop = pool.Take(position);
        prop.Init(type);
        // The new prop is already in the pool here, so it counts towards the limit and may itself
        // be the furthest one.
        DespawnFarDestructibles(pool);
        return prop;
    }

    /// <summary>Rings the player with a share of the stage's allowance of props.</summary>
    public void DebugSpawnDestructibles(float fraction)
    {
        if (ActiveStageData.destructibleType.Length == 0) return;
        _gameManager.GizmoManager.ShowHighlightAt(PlayerPos.X, PlayerPos.Y);
        // The count may be fractional: an allowance of 10 at .25 gives 2.5, and the loop then
        // makes 3 props, 144 degrees apart.
        var (count, start) = (ActiveStageData.maxDestructibles * fraction, Rng.Value * MathF.PI);
        for (var i = 0; i < count; i++)
            MakeDestructible(DestructibleType, PlayerPos + PropRingRadius * Maths.Bearing(start + i * MathF.Tau / count));
    }

    void DespawnFarDestructibles(Pool<Destructible> pool)
    {
        // The surplus is counted once, before the loop, so the number of rounds does not depend on
        // what Despawn does to the pool.
        for (var excess = pool.LiveCount - MaxDestructibles; excess > 0; excess--)
            MathTools.FurthestObject(PlayerPos, pool.Live)?.Despawn();
    }

    void SpawnWindowInRandomLocation() => SpawnFixture(PropType.WINDOW, _windowLocations, TurnedWindowShift, turnedAngle: 180);

    void SpawnDestructibleInRandomLocation() => SpawnAtMapPoint(DestructibleType, DestructibleLocations, DestructibleChance);

    void SpawnCartInRandomLocation() => SpawnFixture(PropType.CART, _cartLocations, TurnedCartShift, turnedAngle: 0);

    void SpawnFixture(PropType type, List<Vector2> locations, Vector2 turnedShift, float turnedAngle)
    {
        // Window and cart points are filled only from a tile map, so TilingTileset is set whenever
        // a fixture was made.
        if (SpawnAtMapPoint(type, locations, FixtureChance * Player.PLuck()) is not { } fixture || !TilingTileset!.IsTurned)
            return;
        fixture.position += turnedShift;
        fixture.angle = turnedAngle;
    }

    /// <summary>
    /// Gives null when the list is empty, the roll fails or every point is too near the view. The
    /// roll comes first, so a point in sight costs that turn and is not made up for.
    /// </summary>
    Destructible? SpawnAtMapPoint(PropType type, List<Vector2> locations, float percent)
    {
        if (locations.Count == 0 || !Rolls(percent)) return null;
        var hidden = GetLocationsOutOfSight(locations);
        return hidden.Count > 0 ? MakeDestructible(type, Rng.Pick(hidden) + MapOrigin) : null;
    }

    /// <summary>
    /// Tests against the outer spawn rectangle, which is larger than the view, so a prop does not
    /// appear right at its edge. The locations returned still lack MapOrigin, which the caller
    /// adds.
    /// </summary>
    List<Vector2> GetLocationsOutOfSight(List<Vector2> locations) =>
        locations.FindAll(location => !SpawnOuterRect.Contains(location + MapOrigin));
}
