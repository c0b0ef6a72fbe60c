/*
 * Gives physics tests a fresh world and the builders that fill it. xUnit creates an instance for
 * each test, so the host starts in the field initialiser, the constructor adds the physics, and
 * Dispose ends that host afterwards. The builders reach the world through static properties, so
 * they work only while a fixture is alive. Sizes are given in pixels, 100 to the unit.
 */
using Newtonsoft.Json;

namespace Gravelight.Tests;

/// <summary>A bare scene with the frame driver and the physics, and short ways to put things in it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    /// <summary>
    /// The side of one 32-pixel tile in world units.
    /// </summary>
    protected const float Cell = 0.32f;

    protected readonly HeadlessHost Game = HeadlessHost.Start();

    protected PhysicsFixture()
    {
        var root = new GameObject("Physics");
        root.Add<GamePerfFixManager>();
        root.Add<ArcadePhysics>();
        root.Add<ArcadePhysicsRunner>();
    }

    /// <summary>
    /// Looked up at each use, so a test that installs another ArcadePhysics gets the world current
    /// at that moment.
    /// </summary>
    protected static World World => ArcadePhysics.world;
    protected static Factory Add => ArcadePhysics.scene.add;

    public void Dispose() => Game.Dispose();

    protected static Sprite Picture(int width, int height, Vector2? pivot = null) => new(new Texture(width, height), pivot);

    protected static ArcadeSprite Box(float x, float y, Group? group = null, int pixels = 20, bool isStatic = false)
    {
        var holder = new GameObject();
        // The place and the picture come before the body, which takes its size from the picture:
        // 20 pixels give a box 0.2 wide.
        holder.Transform.Position = new(x, y);
        holder.Child("Picture").AddSprite(Picture(pixels, pixels));
        var sprite = Add.existing(holder.Add<ArcadeSprite>(), isStatic);
        group?.add(sprite);
        return sprite;
    }

    protected static ArcadeSprite Ball(float x, float y, Group? group = null, int pixels = 20)
    {
        var sprite = Box(x, y, group, pixels);
        sprite.body.setCircle(pixels / 2f);
        return sprite;
    }

    protected static PhysicsGroup NewGroup() => Add.group(allowRTreeQueries: true, capacity: 16);

    /// <summary>A solid layer with its top-left corner at the given place. '#' is a wall, ':' a tile that is not.</summary>
    protected static PhaserTilemap Walls(Vector2 corner, params string[] rows)
    {
        // Empty is 0, '#' is 1 and ':' is 2; with firstgid 1 the last two are tiles 0 and 1. Rows
        // must be equally long, since the first one sets the width.
        var data = string.Concat(rows).Select(symbol => ".#:".IndexOf(symbol));
        var json = JsonConvert.SerializeObject(new
        {
            width = rows[0].Length,
            height = rows.Length,
            tilewidth = 32,
            tileheight = 32,
            tilesets = new[] { new { firstgid = 1, tiles = new[] { Tile(0, collides: true), Tile(1, collides: false) } } },
            layers = new[] { new { type = "tilelayer", name = "Walls", data } },
        });
        var map = TileMap.Build(new GameObject(), TileMapData.Parse(json, _ => null));
        // Placed before the bounds are computed, so that they are taken at the final position.
        map.Transform.Position = corner;
        var walls = PhaserTilemap.AddTo(map.TileLayers[0]);
        walls.UpdateTilemapBounds(walls.worldBounds);
        return walls;

        static object Tile(int id, bool collides) =>
            new { id, properties = new[] { new { name = "collides", value = collides } } };
    }

    /// <summary>A collision callback that only watches.</summary>
    protected static ArcadePhysicsCallback On(Action<ArcadeColliderType, ArcadeColliderType> contact) => (_, first, second) =>
    {
        contact(first, second);
        return true;
    };

    /// <summary>
    /// NaN compares false and therefore fails.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");
}
