namespace Gravelight.Framework;

public sealed partial class World
{
    readonly PhaserTile[] _tileCache = new PhaserTile[1024];

    /// <summary>Strict: a body that only touches the rectangle does not intersect it.</summary>
    public static bool TileIntersectsBody(ArcadeRect rect, BaseBody body) =>
        body.right > rect.left && body.bottom > rect.top && body.left < rect.right && body.top < rect.bottom;

    public bool collideGroupVsTilemapLayer(Group group, PhaserTilemap layer, in ContactRules rules)
    {
        var met = false;
        foreach (var member in group.children) met |= collideSpriteVsTilemapLayer(member, layer, rules);
        return met;
    }

    public bool collideSpriteVsTilemapLayer(PhaserGameObject sprite, PhaserTilemap layer, in ContactRules rules) =>
        layer.active && sprite.body?.Touches(layer.worldBounds) == true && collideSpriteVsTilemapLayerFast(sprite, layer, rules);

    /// <summary>The pass over the tiles around a body, for a caller that knows the layer is active and near.</summary>
    public bool collideSpriteVsTilemapLayerFast(PhaserGameObject sprite, PhaserTilemap layer, in ContactRules rules)
    {
        if (sprite.body is not { CanCollide: true } body) return false;
        var (low, high) = (layer.data.WorldToCell(body.position), layer.data.WorldToCell(body.position + body.size));

        // A cell of margin: one push-out can carry the body into a wall that it did not touch before.
        var count = layer.GetTilesInBounds(CellBox.FromEdges(low.X - 1, low.Y - 1, high.X + 2, high.Y + 2), _tileCache);
        var met = false;
        for (var i = 0; i < count && body.CanCollide; i++) met |= CollideWithTile(sprite, body, _tileCache[i], rules);
        return met;
    }

    bool CollideWithTile(PhaserGameObject sprite, BaseBody body, PhaserTile tile, in ContactRules rules)
    {
        var rect = tile.WorldRect;
        if (!TileIntersectsBody(rect, body) || !rules.Allows(sprite, tile.layer)) return false;
        if (!rules.OverlapOnly && !TileSeparation.SeparateTile(body, tile, rect, config.tileBias)) return false;

        rules.Report(sprite, tile);
        if (rules.OverlapOnly && body.onOverlap) TileOverlap?.Invoke(sprite, tile, body);
        else if (body.onCollide) TileCollide?.Invoke(sprite, tile, body);
        return true;
    }
}
