/*
 * Checks how tile map JSON becomes placed tiles, objects and draw quads, and how bad layers are
 * reported. Parsing yields data that holds no reference to the JSON, and building turns that data
 * into a map on a game object, so several maps can share one data set. The tests then move, turn
 * or draw the map and compare cells, world positions and texture corners.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

namespace Gravelight.Engine.Tests;

public sealed class TileMapTests : IDisposable
{
    // The second tile of the lower row is mirrored horizontally.
    const string Json = """
        { "width": 3, "height": 2, "tilewidth": 100, "tileheight": 100,
          "tilesets": [{ "firstgid": 5, "tiles": [
            { "id": 0, "image": "grass" },
            { "id": 2, "image": "wall", "properties": [{ "name": "collides", "type": "bool", "value": true }] }] }],
          "layers": [
            { "type": "tilelayer", "name": "Floor", "data": [7, 0, 0, 5, 2147483653, 0] },
            { "type": "objectgroup", "name": "Scripts", "objects": [
              { "name": "Item", "type": "GEM", "x": 50, "y": 25, "properties": [
                { "name": "value", "type": "int", "value": 3 }, { "name": "guards", "type": "string", "value": "BAT" }] }] }] }
        """;

    /// <summary>
    /// Initialisers run in textual order, so the host is up before the map is built.
    /// </summary>
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly TileMap _map = Build(Json);

    TileLayer Floor => _map.TileLayers[0];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_map_hangs_from_its_top_left_corner_and_its_objects_move_with_it()
    {
        // A tile of 100 pixels is one unit and y runs down from the corner: the object at pixel
        // (50, 25) lands at (10 + 0.5, 20 - 0.25), and the bounds start at y = 20 - 2 = 18.
        _map.Transform.Position = new(10, 20);
        var item = _map.FindObjectLayer("Scripts")!.Objects[0];

        Assert.Equal(new Rect(10, 18, 3, 2), Floor.Bounds);
        Assert.Equal((0, 0), Floor.WorldToCell(item.Position));
        Assert.True(Floor.GetTile(0, 0)!.Properties.IsTrue("collides"));
        Assert.Equal((true, false), (Floor.HasTileAt(new(11.5f, 18.5f)), Floor.HasTileAt(new(9.9f, 19.5f))));
        Assert.Equal(("Item", "GEM", new Vector2(10.5f, 19.75f)), (item.Name, item.Type, item.Position));
        var properties = item.Properties;
        Assert.Equal((3, "BAT", null), (properties.Float("value"), properties.Text("guards"), properties.Int("none")));
    }

    [Fact]
    public void Half_a_turn_moves_tiles_and_objects_alike_and_leaves_other_copies_alone()
    {
        // Both maps come from the same data, so a turn that wrote to the data would show in this
        // one. In a 3 x 2 layer, cell (0, 0) goes to column 2 of the lower row, which is row -1.
        var other = TileMap.Build(new GameObject(), _map.Data);
        var item = _map.ObjectLayers[0].Objects[0];
        Floor.TurnHalf();
        item.TurnHalf();

        Assert.Equal((2, -1), Floor.WorldToCell(item.Position));
        Assert.Equal("wall", Floor.GetTile(2, -1)?.Sprite?.Name);
        Assert.Equal("wall", other.TileLayers[0].GetTile(0, 0)?.Sprite?.Name);
    }

    [Fact]
    public void Only_cells_near_the_view_are_drawn_each_mirrored_as_it_should_be()
    {
        // The lower row comes first: plain tile, mirrored tile, then the wall above. The second
        // view starts at x = 2.5, yet still gets the mirrored tile, which ends at x = 2.
        Assert.Equal([new(0, 0), new(1, 0), new(0, 0)], LowerLeftUvs(new Rect(0, -2, 3, 2)));
        Assert.Equal([new(1, 0)], LowerLeftUvs(new Rect(2.5f, -2, 3, 2)));

        // The half turn flips both texture axes, so the wall's corner goes from (0, 0) to (1, 1)
        // and the mirrored tile's from (1, 0) to (0, 1).
        Floor.TurnHalf();
        Floor.ClearCell(2, 0);
        Assert.Equal([new(1, 1), new(0, 1)], LowerLeftUvs(new Rect(0, -2, 3, 2)));
    }

    /// <summary>
    /// The damaged text replaces the first four numbers. Tile 6 would be id 1 (6 - 5), which the
    /// set skips; index 3 is column 0 of row 1.
    /// </summary>
    [Theory]
    [InlineData("[7, 0, 5,", "is not a plain array of 3 x 2 tiles")]
    [InlineData("[6, 0, 0, 5,", "uses tile 6, which no tile set has")]
    [InlineData("[7, -5, 0, 5,", "has -5 in column 1, row 0, where a tile number belongs")]
    [InlineData("[7, 0, 0, \"x\",", "has \"x\" in column 0, row 1, where a tile number belongs")]
    public void A_damaged_layer_is_named_with_what_is_wrong(string damaged, string fault) =>
        Assert.Equal($"Layer 'Floor' {fault}.",
            Assert.Throws<FormatException>(() => Build(Json.Replace("[7, 0, 0, 5,", damaged))).Message);

    [Fact]
    public void A_map_keeps_none_of_the_document_it_was_made_from_and_still_reads_its_properties()
    {
        var (data, document) = MadeFromADocumentLetGo();
        GC.Collect();

        Assert.False(document.IsAlive);
        Assert.True(TileMap.Build(new GameObject(), data).TileLayers[0].GetTile(0, 0)!.Properties.IsTrue("collides"));
        var item = data.Layers.OfType<TileMapData.ObjectLayerData>().Single().Objects[0];
        Assert.Equal((3, "BAT"), (item.Properties.Int("value"), item.Properties.Text("guards")));
    }

    /// <summary>
    /// Without inlining, the local that holds the document ends with this frame and cannot keep it
    /// alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (TileMapData, WeakReference) MadeFromADocumentLetGo()
    {
        var document = JObject.Parse(Json);
        return (TileMapData.Read(document, name => new Sprite(new Texture(100, 100, name))), new(document));
    }

    static TileMap Build(string json) =>
        TileMap.Build(new GameObject(), TileMapData.Parse(json, name => new Sprite(new Texture(100, 100, name))));

    Vector2[] LowerLeftUvs(Rect view)
    {
        var list = new DrawList();
        list.BeginPass(null, view);
        Floor.Draw(list);
        return [.. list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Uv)];
    }
}
