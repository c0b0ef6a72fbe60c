/*
 * Tests maps from their written form to the layers the engine builds. Read parses a map against a
 * handful of plain pictures, MapBaker exports a document and a picture of tiles, and TileMap
 * builds the scene from both. The tests then ask the finished map what lies in which cell, so
 * baker and engine are checked against each other.
 */
using Gravelight.Baker;

namespace Gravelight.Engine.Tests;

public class MapBakerTests
{
    /// <summary>
    /// Cells are 32 pixels wide. The post is taller than one, "odd" is one and a half wide, and the
    /// ledge paints a single row of its six.
    /// </summary>
    const string Art = "effect red 32x32|fill c=red|effect blue 32x32|fill c=blue|effect post 8x48|fill c=blue|effect odd 48x32"
        + "|effect ledge 32x6|rect 0 2 16 1 c=blue";

    [Fact]
    public void The_engine_reads_back_a_baked_map()
    {
        using var host = HeadlessHost.Start();
        var (document, tiles) = MapBaker.Export(Read("""
            map TEST 4x3
            grid 3,0
            WW
            W
            floor .W red
            wall W Walls top=red face=blue
            prop post 1x1 1,2
            object Weapon:AREA 2.5,1 xMultiplier=-2 guards=BAT
            points Spawners 0:3:1,0
            """));
        // The baked picture lists its rows from the top and a texture from the bottom, so y is
        // turned over. Only red is kept, which leaves blue black and lets a test for red tell a
        // wall's top from its face.
        var sheet = Texture.Generate(tiles.Width, tiles.Height, (x, y) => new(tiles[x, tiles.Height - 1 - y].R, 0, 0));
        var map = TileMap.Build(new GameObject(), TileMapData.Parse(document, _ => new Sprite(sheet)));

        // The grid starts in column 3, so the second W of "WW" wraps round to column 0.
        Assert.Equal("#..#|...#|....", Cells("Walls", tile => tile.Properties.IsTrue("collides")));
        // A wall shows its red top only where another wall stands below it, here at column 3 of
        // the first row.
        Assert.Equal("...#|....|....",
            Cells("Walls", tile => tile.Sprite!.ToTexture().Pixels.ToArray().All(pixel => pixel.R > 0)));
        // The post blocks only the cell it stands in; its upper part goes to an overlay one row
        // higher.
        Assert.Equal("....|....|.#..", Cells("Obstacle", tile => tile.Properties.IsTrue("collides")));
        Assert.Equal("....|.#..|....", Cells("Overlay1", _ => true));
        Assert.Equal("####|####|####", Cells("Floor", tile => !tile.Properties.IsTrue("collides")));
        Assert.Equal("....|....|....", Cells("PlayerWall", _ => true));
        Assert.Equal([32, 64], map.FindObjectLayer("Spawners")!.Objects.Select(point => point.PixelPosition.X));
        var weapon = Assert.Single(map.FindObjectLayer("Scripts")!.Objects);
        // Places are given in cells, so 2.5,1 becomes 80,32 in pixels.
        Assert.Equal(("Weapon", "AREA", new Vector2(80, 32)), (weapon.Name, weapon.Type, weapon.PixelPosition));
        Assert.Equal((-2, "BAT"), (weapon.Properties.Int("xMultiplier"), weapon.Properties.Text("guards")));

        // Draws a layer as text, "#" where a tile exists and passes the test. Rows go down in the
        // text but up in the map, hence -row.
        string Cells(string layer, Func<MapTile, bool> test) =>
            string.Join('|', Enumerable.Range(0, 3).Select(row => string.Concat(
            Enumerable.Range(0, 4)
                .Select(x => map.FindTileLayer(layer)!.GetTile(x, -row) is { } tile && test(tile) ? '#' : '.'))));
    }

    /// <summary>
    /// The ledge fills only a small part of its cell, yet must give one tile, in the row it was
    /// placed on.
    /// </summary>
    [Fact]
    public void A_prop_stands_on_its_lowest_row_whatever_its_height()
    {
        using var host = HeadlessHost.Start();
        var (document, tiles) = MapBaker.Export(Read("map TEST 4x3|prop ledge 1x1 1,1"));
        var sheet = Texture.Generate(tiles.Width, tiles.Height, (x, y) => new(tiles[x, tiles.Height - 1 - y].R, 0, 0));
        var map = TileMap.Build(new GameObject(), TileMapData.Parse(document, _ => new Sprite(sheet)));

        var decals = map.FindTileLayer("Decals")!;
        Assert.Equal([1], Enumerable.Range(0, 4).Where(x => decals.GetTile(x, -1) is not null));
    }

    [Theory]
    [InlineData("floor . odd", "would leave a seam")]
    [InlineData("wall W Wals", "'Wals' is no layer")]
    [InlineData("object MRC 1 2", "needs a place")]
    public void A_faulty_map_is_reported_with_its_place(string line, string reason) =>
        Assert.Matches($@"a\.map\(2\).*{reason}", Assert.Throws<ContentException>(() => Read("map TEST 4x3|" + line)).Message);

    static StageMap Read(string source) => MapFile.Read(ArtFixture.Lines("a.map", source), ArtFixture.Library(Art));
}
