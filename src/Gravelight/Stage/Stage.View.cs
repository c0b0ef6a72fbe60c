namespace Gravelight.Objects;

public sealed partial class Stage
{
    const float CullingLeeway = .2f;

    /// <summary>How much further than its own stride an arriving enemy may show on its first frame in sight.</summary>
    const float EntryLeeway = .02f, StrideSlack = 1.5f;

    static readonly Vector2 OuterMargin = new(1.5f), InnerMargin = new(.75f);
    static readonly Vector2 DespawnScale = new(1.4f, 1.6f), ScreenScale = new(1.2f, 1.3f);

    Vector2 _viewSize, _viewCentre;

    /// <summary>Enemies placed out of sight that have not yet come into it.</summary>
    readonly HashSet<EnemyController> _arriving = [];

    readonly List<EnemyController> _arrived = [];

    /// <summary>Waves appear between this rectangle and <see cref="SpawnInnerRect"/>.</summary>
    public Rect SpawnOuterRect => Rect.FromCenter(_viewCentre, _viewSize + OuterMargin);

    public Rect SpawnInnerRect => Rect.FromCenter(_viewCentre, _viewSize + InnerMargin);
    public Rect EnemiesDespawnRect => Rect.FromCenter(_viewCentre, _viewSize * DespawnScale);

    /// <summary>What counts as on screen, with a margin.</summary>
    public Rect ContainmentScreenRect => Rect.FromCenter(_viewCentre, _viewSize * ScreenScale);

    Rect ContainmentExactRect => Rect.FromCenter(_viewCentre, _viewSize);

    static Rect View => Camera.Main.OrthographicBounds();

    public void UpdateRectPositions() => _viewCentre = PlayerPos;

    /// <summary>Removes the enemies that were left far behind, or brings back those that must not be lost.</summary>
    public void UpdateCulling()
    {
        var keep = EnemiesDespawnRect;
        for (var i = SpawnedEnemies.Count - 1; i >= 0; i = Math.Min(i, SpawnedEnemies.Count) - 1)
        {
            var enemy = SpawnedEnemies[i];
            if (enemy.body is null || keep.Contains(enemy.body.position)) continue;
            if (enemy.IsTeleportOnCull) Log.Guard(static lost => lost.OnTeleportOnCull(), enemy, LogLevel.Warning);
            else if (enemy.IsCullable) Log.Guard(static lost => lost.Despawn(), enemy, LogLevel.Warning);
        }
    }

    /// <summary>
    /// The spawn frame hides a small enemy, but a large one placed on it would reach into the view. This moves it back, though
    /// never so far that it is culled.
    /// </summary>
    public void StepOutOfSight(EnemyController enemy)
    {
        var (picture, view, place) = (enemy.EnemyRenderer.Bounds, ContainmentExactRect, enemy.position);
        if (!picture.Overlaps(view) || view.Contains(place)) return;

        var step = place.Y < view.YMin ? new Vector2(0, view.YMin - picture.YMax)
            : place.X < view.XMin ? new Vector2(view.XMin - picture.XMax, 0)
            : place.X >= view.XMax ? new Vector2(view.XMax - picture.XMin, 0)
            : new Vector2(0, view.YMax - picture.YMin);
        var keep = EnemiesDespawnRect.Grown(-CullingLeeway);
        enemy.position = Vector2.Clamp(place + step, Vector2.Min(keep.Min, place), Vector2.Max(keep.Max, place));
    }

    /// <summary>
    /// A crowd that appears at once overlaps, and the crowd's push could shove one of its large members straight into the
    /// view. An arriving enemy may come into sight only at the pace of its own stride; a bigger shove is undone, which leaves
    /// its neighbour, pushed the other way, to make room out of sight.
    /// </summary>
    void HoldBackShovedArrivals()
    {
        var view = ContainmentExactRect;
        foreach (var enemy in _arriving)
        {
            if (enemy.body is not { } body || enemy.IsDead)
            {
                _arrived.Add(enemy);
                continue;
            }

            var (reach, outward) = ReachInto(view, enemy.EnemyRenderer.Bounds);
            if (reach <= 0) continue;
            if (reach > body.velocity.Length() * PauseSystem.DeltaTime * StrideSlack + EntryLeeway)
                enemy.position += outward * reach;
            else _arrived.Add(enemy);
        }

        foreach (var enemy in _arrived) _arriving.Remove(enemy);
        _arrived.Clear();
    }

    /// <summary>How deep the picture reaches into the view past its nearest side, and the way back out across that side.</summary>
    static (float Reach, Vector2 Outward) ReachInto(in Rect view, in Rect picture)
    {
        Span<(float, Vector2)> sides =
        [
            (picture.XMax - view.XMin, -Vector2.UnitX), (view.XMax - picture.XMin, Vector2.UnitX),
            (picture.YMax - view.YMin, -Vector2.UnitY), (view.YMax - picture.YMin, Vector2.UnitY),
        ];
        var nearest = sides[0];
        foreach (var side in sides[1..])
            if (side.Item1 < nearest.Item1) nearest = side;
        return nearest;
    }

    public EnemyController? FindClosestEnemy(Vector2 point, bool excludeDead = false)
    {
        EnemyController? closest = null;
        var least = float.MaxValue;
        foreach (var enemy in SpawnedEnemies)
        {
            if (enemy.body is null || (excludeDead && enemy.IsDead)) continue;
            var distance = Vector2.DistanceSquared(point, enemy.body.center);
            if (distance < least) (closest, least) = (enemy, distance);
        }

        return closest;
    }

    /// <summary>Any enemy, dead or alive, near or far; the stage itself when there is none.</summary>
    public Transform PickRandomEnemy() => SpawnedEnemies.Count > 0 ? Rng.Pick(SpawnedEnemies).EnemyRenderer.Transform : Transform;

    public Transform? PickRandomEnemyInScreenBounds() =>
        GetAllEnemiesInScreenBounds() is { Count: > 0 } enemies ? Rng.Pick(enemies).EnemyRenderer.Transform : null;

    /// <summary>The living only.</summary>
    public List<EnemyController> GetAllEnemiesInScreenBounds()
    {
        var view = View;
        var bodies = ArcadePhysics.OverlapRect(view.X, view.Y, view.Width, view.Height, specificGroup: _gameManager.Enemies);
        List<EnemyController> enemies = new(bodies.Count);
        for (var i = bodies.Count - 1; i >= 0; i--)
            if (bodies[i].gameObject is EnemyController enemy && !enemy.IsUnitDead()) enemies.Add(enemy);
        return enemies;
    }

    public List<Destructible> GetAllDestructiblesInScreenBounds() =>
        _destructibleFactory.AllActiveDestructibles()
            .FindAll(prop => prop.body is { } body && ContainmentScreenRect.Contains(body.position));

    public List<Pickup> GetAllPickupsInScreenBounds() => OnScreen(PickupItemFactory.Pickups);

    public List<Pickup> GetAllGemsInScreenBounds() => OnScreen(_gameManager.Gems);

    List<Pickup> OnScreen(IEnumerable<Pickup> pickups) =>
        [.. pickups.Where(pickup => ContainmentScreenRect.Contains(pickup.Transform.Position))];

    /// <summary>The size is taken once, so a zoom changes neither where enemies appear nor where they are lost.</summary>
    void InitRects()
    {
        _viewSize = View.Size;
        UpdateRectPositions();
        Log.Info($"Screen - DPI: {Screen.Dpi}");
        LogRectInfo("Screen", new(Vector2.Zero, Screen.Size));
        LogRectInfo("Screen (Custom)", new(0, 0, RenderingHelper.ScreenWidth, RenderingHelper.ScreenHeight));
        LogRectInfo("ScreenBounds", View);
        LogRectInfo(nameof(SpawnOuterRect), SpawnOuterRect);
        LogRectInfo(nameof(SpawnInnerRect), SpawnInnerRect);
        LogRectInfo(nameof(EnemiesDespawnRect), EnemiesDespawnRect);
        LogRectInfo(nameof(ContainmentScreenRect), ContainmentScreenRect);
        LogRectInfo(nameof(ContainmentExactRect), ContainmentExactRect);
    }

    static void LogRectInfo(string name, Rect rect) => Log.Info($"{name} - Width: {rect.Width}, Height: {rect.Height}");
}
