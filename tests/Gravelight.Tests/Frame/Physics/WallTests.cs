/*
 * Checks circular walkers against tile walls: sliding over seams and corners, bouncing, removed
 * tiles, empty or inactive layers and maps turned by half. Walls builds a layer from text, a
 * TilemapSetCollider joins it to the walkers group, and Walk drives a sprite while recording its
 * path. After a layer is moved or edited its cached data must be refreshed before the next step,
 * which is why tests call UpdateTilemapBounds or RefreshData.
 */
namespace Gravelight.Tests;

public class WallTests : PhysicsFixture
{
    const float Pace = 0.583f;
    /// <summary>
    /// The distance covered in one frame along one axis, about 0.0097.
    /// </summary>
    const float Stride = Pace / Time.StepsPerSecond;

    readonly PhysicsGroup _walkers;

    public WallTests() => _walkers = NewGroup();

    // The wall runs along the second row, from the fourth column over the seam to the second column of the next copy.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 1000)]
    public void A_walker_slides_along_a_wall_across_the_seam_and_round_its_corner(bool inverted, float distance)
    {
        var size = new Vector2(6, 4) * Cell;
        // At 1000 units floats are coarser, which tests the seam under rounding. In the inverted
        // case way mirrors the start, the velocity and the recorded path, so one set of checks
        // serves both.
        var (centre, way) = (new Vector2(distance), inverted ? -1 : 1);
        var collider = World.addColliderDirect(new TilemapSetCollider(World, false, _walkers));
        for (var copy = 0; copy < 2; copy++)
        {
            var walls = Walls(centre + new Vector2((copy - 1) * size.X, size.Y / 2), "......", "##.###", "......", "......");
            if (inverted) TurnHalf(walls);
            collider.AddTilemap(copy, walls);
        }
        var start = centre + new Vector2(-0.8f, -0.1f) * way;
        var walker = Ball(start.X, start.Y, _walkers);

        var path = Walk(walker, new Vector2(Pace) * way, frames: 175).Select(at => (at - centre) * way).ToList();

        // The lower side of the wall is at 0, so a ball of radius 0.1 slides at -0.1. The wall
        // ends at 0.64 and the ball's left side clears it at 0.74; 0.72 stays just short of that.
        Assert.All(path.Where(at => at.X < 0.72f), at => Assert.Equal(-0.1f, at.Y, tolerance: 0.002f));
        // No step may drop back or rise by more than a stride, which would betray a snag or a
        // jump.
        Assert.All(path.Zip(path.Skip(1), (a, b) => b - a), step => Assert.InRange(step.Y, -0.001f, Stride + 0.001f));
        Assert.Equal(-0.8f + 175 * Stride, path[^1].X, tolerance: 0.05f);
        Assert.True(path[^1].Y > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Sliding_down_from_just_under_a_corner_neither_jumps_nor_snags_on_a_doorway(int side)
    {
        var walls = Walls(Vector2.Zero, "...", ".#.", ".#.", "...", ".#.", ".#.", "...");
        World.addColliderDirect(new TilemapSetCollider(World, false, _walkers)).AddTilemap(0, walls);
        var walker = Ball(0, 0, _walkers, pixels: 18);

        // Rounding differs from place to place, and gets coarser far from the origin.
        for (var mapX = 0f; mapX < 1000; mapX += 20.48f)
        {
            walls.Transform.Position = new(mapX, -Cell);
            walls.UpdateTilemapBounds(walls.Layer.Bounds);
            // The wall's side is 0.16 from its middle and the radius is 0.09, so at 0.25 the ball
            // just touches it. Its lower edge, at -0.65, is 0.01 below the wall's top at -0.64.
            var start = walker.position = new(mapX + 0.48f + 0.25f * side, -0.56f);

            Walk(walker, new(-Pace * side, -Pace), frames: 20);
            Walk(walker, new(0, -Pace), frames: 120);

            // Pushing sideways for 20 frames must change nothing in X, and the whole way of 140
            // strides down passes the gap between the two walls.
            AssertNear(start - new Vector2(0, 140 * Stride), walker.position, within: 0.002f);
        }
    }

    [Fact]
    public void A_shot_bounces_off_a_wall_until_the_wall_is_removed()
    {
        var walls = Walls(Vector2.Zero, "....", ".:#.", "....");
        List<PhaserTile> struck = [];
        var collider = new TilemapSetCollider(World, false, _walkers, On((_, tile) => struck.Add((PhaserTile)tile)));
        World.addColliderDirect(collider).AddTilemap(0, walls);
        var shot = Ball(0.1f, -0.48f, _walkers).setVelocity(1, 0).setBounce(1);
        Game.Advance(seconds: 0.6f);
        // The ':' tile in column 1 is passed without a contact. Tile positions count rows
        // downwards as negative, so the second row is -1.
        Assert.Equal((2, -1), Assert.Single(struck).position);
        Assert.Equal(-1, shot.body.velocity.X);

        // Rows are positive here, and the range reaches past the last column. The shot, sent right
        // again, must then cross where the wall stood.
        walls.Layer.RemoveTilesWithin(2, 1, 5, 1);
        walls.RefreshData();
        shot.setVelocity(1, 0);
        Game.Advance(seconds: 1);
        Assert.Single(struck);
    }

    [Fact]
    public void An_empty_layer_is_logged_once_and_a_switched_off_one_lets_bodies_through()
    {
        PhaserTilemap empty = Walls(Vector2.Zero, "..."), off = Walls(Vector2.Zero, ".#.");
        // Walls has already updated these bounds once, so a second update proves that the message
        // is not repeated.
        empty.UpdateTilemapBounds(empty.worldBounds);
        off.active = false;
        var collider = World.addColliderDirect(new TilemapSetCollider(World, false, _walkers));
        collider.AddTilemap(0, empty);
        collider.AddTilemap(0, off);

        AssertNear(new(Pace, -0.16f), Walk(Ball(0, -0.16f, _walkers), new(Pace, 0), frames: 60)[^1]);
        Assert.Single(Game.Entries, entry => entry.Message.StartsWith("Tilemap doesn't have loaded bounds"));
    }

    [Fact]
    public void Runs_of_tiles_merge_into_boxes_that_turn_with_the_map()
    {
        var walls = Walls(Vector2.Zero, "......", "###..#", "###..#", "###..#");
        // Boxes are in cells, from the lowest row: rows 1 to 3 become Y = -3 with a height of 3.
        Assert.Equal([new(0, -3, 3, 3), new(5, -3, 1, 3)], walls.GameObject.Get<PhaserTilemapBoundingBoxes>().allBounds);

        TurnHalf(walls);
        // The left block fills X 0 to 3 and Y -4 to -1 in cells. Half a turn about the map's
        // centre (3, -2) takes it to X 3 to 6 and Y -3 to 0.
        AssertNear(new Vector2(3, -3) * Cell, walls.precachedBounds[0].Min);
        AssertNear(new Vector2(6, 0) * Cell, walls.precachedBounds[0].Max);
    }

    static void TurnHalf(PhaserTilemap walls)
    {
        // The tiles and the custom bounds are both turned before the refresh, and the world bounds
        // are read last, when the turn is complete.
        walls.Layer.TurnHalf();
        walls.InvertCustomBounds();
        walls.RefreshData();
        walls.UpdateTilemapBounds(walls.worldBounds);
    }

    List<Vector2> Walk(ArcadeSprite walker, Vector2 velocity, int frames)
    {
        List<Vector2> path = [];
        for (var i = 0; i < frames; i++)
        {
            // Set again each frame, because a wall takes away the part of the velocity that points
            // into it. The path leaves out the starting place.
            walker.setVelocity(velocity);
            Game.Advance(frames: 1);
            path.Add(walker.position);
        }
        return path;
    }
}
