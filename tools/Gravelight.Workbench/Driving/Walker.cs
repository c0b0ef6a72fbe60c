namespace Gravelight.Workbench;

/// <summary>Steers as a fair player would: away from what is about to touch them, towards what is worth picking up.</summary>
sealed class Walker(GameManager run)
{
    const int Headings = 16;
    const float Stride = .3f, DangerRadius = .42f, SightRadius = 3.2f, StrikingDistance = .9f;
    const float DangerWeight = 14, HabitWeight = .12f, HuntWeight = .25f;

    readonly List<PhaserTilemap> _walls = SceneLoader.Active.All<PhaserTilemap>();
    readonly List<Vector2> _threats = [];
    Vector2 _heading;

    /// <summary>The way to tilt the stick.</summary>
    public Vector2 Choose()
    {
        var here = run.Player.body!.center;
        var wish = Wish(here, NoteThreats(here));
        var (best, bestScore) = (Vector2.Zero, -DangerWeight * Danger(here));
        for (var i = 0; i < Headings; i++)
        {
            var way = Maths.Direction(i * MathF.Tau / Headings);
            if (IsWall(here + way * Stride / 2) || IsWall(here + way * Stride)) continue;
            var danger = Danger(here + way * Stride / 2) * .6f + Danger(here + way * Stride * 1.5f) * .4f;
            var score = Vector2.Dot(way, wish + _heading * HabitWeight) - DangerWeight * danger;
            if (score > bestScore) (best, bestScore) = (way, score);
        }

        return _heading = best;
    }

    /// <summary>Lists the enemies that matter for the next step, and gives the nearest of all.</summary>
    Vector2? NoteThreats(Vector2 here)
    {
        _threats.Clear();
        var (nearest, least) = (default(Vector2?), float.MaxValue);
        foreach (var enemy in run.Stage.SpawnedEnemies)
        {
            if (enemy is not { IsDead: false, IsTimeStopped: false, body: { } body }) continue;
            // The point of the enemy's rim that faces us, so that a big one is given a wide berth.
            var rim = Maths.MoveTowards(body.center, here, body.halfSize.X);
            var distance = Vector2.Distance(rim, here);
            if (distance < DangerRadius + 2 * Stride) _threats.Add(rim);
            if (distance < least) (nearest, least) = (rim, distance);
        }

        return nearest;
    }

    Vector2 Wish(Vector2 here, Vector2? nearestEnemy)
    {
        var (goal, best) = (Vector2.Zero, 0f);
        foreach (var member in run.PickupGroup.children)
        {
            if (member is not Pickup { GoToPlayer: false, IsRunning: true } pickup) continue;
            var way = pickup.Transform.Position - here;
            var appeal = Worth(pickup) / (.5f + way.Length());
            if (appeal > best && (way.Length() < SightRadius || pickup is TreasureChest)) (goal, best) = (way, appeal);
        }

        if (best > 0) return goal.Normalized();
        var toEnemy = (nearestEnemy ?? here) - here;
        return toEnemy.Length() > StrikingDistance ? toEnemy.Normalized() * HuntWeight : Vector2.Zero;
    }

    float Worth(Pickup pickup) => pickup.PickupType switch
    {
        ItemType.TREASURE => 40,
        ItemType.GEM => MathF.Min(4, .8f + pickup.Value / 5),
        ItemType.ROAST => run.Player.NormalizedHp < .7f ? 10 : 0,
        ItemType.VACUUM or ItemType.ROSARY or ItemType.OROLOGION or ItemType.NFT or ItemType.GILDED or ItemType.CLOVER => 4,
        ItemType.COIN or ItemType.COINBAG1 or ItemType.COINBAGMAX => 1,
        _ => 0,
    };

    float Danger(Vector2 place)
    {
        var danger = 0f;
        foreach (var threat in _threats)
        {
            var closeness = MathF.Max(0, 1 - Vector2.Distance(threat, place) / DangerRadius);
            danger += closeness * closeness;
        }

        return danger;
    }

    bool IsWall(Vector2 place)
    {
        foreach (var wall in _walls)
            if (wall.IsRunning && wall.Layer.HasTileAt(place)) return true;
        return false;
    }
}
