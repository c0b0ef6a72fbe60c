/*
 * Scores the pickups, breakable props and enemies near the player and keeps the best of them as
 * the errand. Walker calls Next, which surveys the field afresh and then asks Terrain for a way to
 * the winner. The errand, its starting time and the shunned things carry over between calls, so
 * one instance has to serve a whole run, on a clock that does not run backwards.
 */
namespace Gravelight.Workbench;

/// <summary>Picks where the bot would like to be: at the best thing to pick up, to break or to fight.</summary>
sealed class Errands(GameManager run, Terrain terrain)
{
    const float SightRadius = 3.4f, ChestRadius = 20, StrikingDistance = .55f;
    /// <summary>
    /// Loyalty multiplies the present errand's appeal, so a rival must be more than half as good
    /// again to replace it; this stops dithering between near equals.
    /// </summary>
    const float Loyalty = 1.5f, PatienceSeconds = 14, SulkSeconds = 10;
    const float PropWorth = 3, CarrierWorth = 6, EnemyWorth = .3f;

    readonly Dictionary<Component, float> _shunnedUntil = [];
    (Component? Thing, Vector2 Place, float Appeal) _best;
    Component? _errand;
    float _now, _begun;

    /// <summary>A chest is worth a few bites.</summary>
    public bool IsUrgent => _errand is TreasureChest;

    /// <summary>The next place to walk to; none when the bot is content where it stands.</summary>
    public Vector2? Next(Vector2 here, float seconds)
    {
        _now = seconds;
        Survey(here);
        if (_best.Thing != _errand) (_errand, _begun) = (_best.Thing, _now);
        if (_errand is null) return null;
        var waypoint = terrain.Waypoint(here, _best.Place);
        // The waypoint is still returned this once; the next survey passes the thing over. An
        // errand begun at 100 s and still held just after 114 s is shunned for ten seconds. A
        // chest is dropped only when no way leads to it.
        if (waypoint is null || (!IsUrgent && _now - _begun > PatienceSeconds)) _shunnedUntil[_errand] = _now + SulkSeconds;
        return waypoint;
    }

    void Survey(Vector2 here)
    {
        // Appeal starts again from zero, so a thing worth nothing can never win.
        _best = default;
        foreach (var member in run.PickupGroup.children)
            if (member is Pickup { IsRunning: true } pickup && (pickup.IsStationary || !pickup.GoToPlayer))
                Consider(here, pickup, Worth(pickup), pickup is TreasureChest ? ChestRadius : SightRadius);

        // Weapons aim themselves, mostly sideways, so a target is best approached from the left or right.
        foreach (var member in run.PhysicsManager.DestructiblesGroup.children)
            if (member is Destructible { IsRunning: true } prop && !prop.IsUnitDead())
                Consider(here, prop, PropWorth, SightRadius, StrikingDistance / 2);
        foreach (var enemy in run.Stage.SpawnedEnemies)
            if (enemy is { IsDead: false, body: { } body } && !Walker.IsDeadly(enemy, run.Player))
                Consider(here, enemy, enemy.Treasure is null ? EnemyWorth : CarrierWorth, SightRadius,
                    StrikingDistance + body.halfSize.X);
    }

    void Consider(Vector2 here, Component thing, float worth, float range, float standOff = 0)
    {
        var place = thing.Transform.Position;
        var distance = Vector2.Distance(here, place);
        // A prop 1.5 away scores 3 / 2 = 1.5, or 2.25 if already the errand.
        var appeal = worth / (.5f + distance) * (thing == _errand ? Loyalty : 1);
        if (appeal <= _best.Appeal || distance > range || _shunnedUntil.GetValueOrDefault(thing) > _now) return;
        // The place is shifted towards the side the bot stands on, so it need not cross its
        // target.
        _best = (thing, place + Vector2.UnitX * MathF.CopySign(standOff, here.X - place.X), appeal);
    }

    float Worth(Pickup pickup) => pickup.PickupType switch
    {
        ItemType.TREASURE => 200,
        ItemType.GEM => MathF.Min(20, 1 + pickup.Value / 3),
        ItemType.ROAST => run.Player.NormalizedHp < .7f ? 15 : 0,
        ItemType.VACUUM or ItemType.ROSARY or ItemType.OROLOGION or ItemType.NFT or ItemType.GILDED or ItemType.CLOVER => 8,
        ItemType.WEAPON or ItemType.COINBAGMAX => 8,
        ItemType.COIN or ItemType.COINBAG1 => 3,
        _ => 0,
    };
}
