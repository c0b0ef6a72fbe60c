namespace Gravelight.Framework;

/// <summary>Collides a group with the wall layers of up to four copies of a map.</summary>
public sealed class TilemapSetCollider(World world, bool overlapOnly, Group group, ArcadePhysicsCallback? collideCallback = null,
    ArcadePhysicsCallback? processCallback = null, CallbackContext? callbackContext = null)
    : Collider(world, overlapOnly, group)
{
    readonly ContactRules _rules = new(overlapOnly, collideCallback, processCallback, callbackContext);
    readonly List<PhaserTilemap>[] _sets = [[], [], [], []];

    public void AddTilemap(int setID, PhaserTilemap tilemap) => _sets[setID].Add(tilemap);

    public override void update()
    {
        foreach (var member in group.children)
            if (member.body is { CanCollide: true } body) CollideWithSets(member, body);
    }

    void CollideWithSets(PhaserGameObject member, BaseBody body)
    {
        foreach (var set in _sets)
        {
            if (set.Count == 0) continue;
            var area = set[0].parentBounds;
            if (!body.Touches(area)) continue;

            // Looking at the few cells around the body is quicker than scanning the layer's merged rectangles first.
            foreach (var layer in set)
                if (layer is { active: true, precachedBounds.Length: > 0 })
                    world.collideSpriteVsTilemapLayerFast(member, layer, _rules);

            if (body.MinX > area.XMin && body.MinY > area.YMin && body.MaxX < area.XMax && body.MaxY < area.YMax) return;
        }
    }
}
