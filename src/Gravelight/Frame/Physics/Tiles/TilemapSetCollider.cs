namespace Gravelight.Framework;

/// <summary>Collides a group with the wall layers of up to four copies of a map.</summary>
public sealed class TilemapSetCollider(World world, bool overlapOnly, Group group, ArcadePhysicsCallback? collideCallback = null,
    ArcadePhysicsCallback? processCallback = null, CallbackContext? callbackContext = null)
    : Collider(world, overlapOnly, group)
{
    readonly ContactRules _rules = new(overlapOnly, collideCallback, processCallback, callbackContext);
    readonly TilemapSet[] _tilemapSets = [new(), new(), new(), new()];

    public void AddTilemap(int setID, PhaserTilemap tilemap) => _tilemapSets[setID].tilemaps.Add(tilemap);

    public override void update()
    {
        foreach (var member in group.children)
            if (member.body is { CanCollide: true } body) CollideWithSets(member, body);
    }

    void CollideWithSets(PhaserGameObject member, BaseBody body)
    {
        foreach (var set in _tilemapSets)
        {
            var layers = set.tilemaps;
            if (layers.Count == 0) continue;
            var area = layers[0].parentBounds;
            if (!body.Touches(area)) continue;

            // Looking at the few cells around the body is quicker than scanning the layer's merged rectangles first.
            foreach (var layer in layers)
                if (layer is { active: true, precachedBounds.Length: > 0 })
                    world.collideSpriteVsTilemapLayerFast(member, layer, _rules);

            if (body.MinX > area.XMin && body.MinY > area.YMin && body.MaxX < area.XMax && body.MaxY < area.YMax) return;
        }
    }

    /// <summary>The wall layers of one copy of the map; the first one's extent stands for them all.</summary>
    sealed class TilemapSet
    {
        public readonly List<PhaserTilemap> tilemaps = [];
    }
}
