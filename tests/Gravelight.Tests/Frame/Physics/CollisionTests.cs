/*
 * Checks colliders, overlaps and spatial queries: how pairs are parted, in what order callbacks
 * come, and what callbacks may change while the world is stepping. A test places bodies, registers
 * its colliders, advances the game and reads positions or counts; Siege and Chase supply the crowd
 * scenes. Boxes and balls here are 20 pixels, or 0.2 units, across, and a speed of 6 covers 0.1 in
 * a frame. Where one callback must act before another pair is checked, the order of registration
 * matters.
 */
namespace Gravelight.Tests;

public class CollisionTests : PhysicsFixture
{
    [Fact]
    public void A_crowd_rings_a_standing_player_without_merging_or_pushing_him()
    {
        var (player, enemies) = Siege(300);
        // In 20 seconds at 0.231 an enemy can cover 4.62 units, more than the farthest start of 4,
        // so the crowd has time to close in.
        for (var frame = 0; frame < 1200; frame++) Chase(player, enemies);

        Assert.Equal(Vector2.Zero, player.position);
        Assert.All(enemies, enemy => Assert.InRange(enemy.position.Length(), 0.15f, 2.3f));
        var closest = enemies.Min(a => enemies.Where(b => b != a).Min(b => Vector2.Distance(a.position, b.position)));
        // Touching balls are 0.2 apart. The upper bound shows that the crowd is really packed, and
        // the lower one allows some overlap but no merging.
        Assert.InRange(closest, 0.1f, 0.2f);
    }

    [Fact]
    public void A_busy_step_allocates_nothing_once_warm()
    {
        var (player, enemies) = Siege(100);
        for (var frame = 0; frame < 300; frame++) Chase(player, enemies);

        // The world is stepped directly, so that allocations by Chase and the rest of the frame do
        // not count. The warm-up frames let buffers grow beforehand.
        var before = GC.GetAllocatedBytesForCurrentThread();
        World.update();
        World.postUpdate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_crowd_leaves_out_members_of_the_parent_group_alone()
    {
        PhysicsGroup all = NewGroup(), solid = new(4);
        // The solid group becomes a subset of the parent before it gets members. Its ball is then
        // in both groups, while the ghost is in the parent alone.
        World.addSubsetGroupTree(solid, all);
        World.addColliderDirect(new CircleSpecificCollider(World, false, solid, solid));
        solid.add(Ball(0, 0, all));
        var ghost = Ball(0.05f, 0, all);
        var hits = 0;
        Add.overlap(Ball(0, 0), solid, On((_, _) => hits++));
        Game.Advance(frames: 1);

        // The ghost overlaps both other balls, yet it is neither counted nor pushed, because both
        // colliders name the subset.
        Assert.Equal((1, 0.05f), (hits, ghost.position.X));
    }

    [Fact]
    public void A_pair_is_vetted_then_parted_then_announced_then_reported_with_the_lone_sprite_first()
    {
        var crates = NewGroup();
        ArcadeSprite pusher = Box(0, 0).setVelocity(6, 0), crate = Box(0.2f, 0, crates), vetoed = Box(0.2f, 0, crates);
        List<string> calls = [];
        pusher.body.onCollide = true;
        World.Collide += (_, _) => calls.Add("event");
        // The group is passed first, but callbacks receive the lone pusher first. The filter sees
        // the crate as its last argument, and a false result stops both the push and the calls for
        // that pair.
        Add.collider(crates, pusher, On((first, second) => calls.Add($"report {first == pusher && second == crate}")),
            (_, _, member) => member != vetoed);
        Game.Advance(frames: 1);

        Assert.Equal(["event", "report True"], calls);
        // The overlap of 0.1 is split evenly, which takes the crate from 0.2 to 0.25; the vetoed
        // crate stays put.
        AssertNear(new(0.25f, 0.2f), new(crate.position.X, vetoed.position.X));
    }

    // The first box runs at 6 into the second, 0.1 deep by the end of the step, along either axis and in either direction.
    [Theory]
    [InlineData("pushable", "pushable", 0.05f, 3, 0.25f, 3)]
    [InlineData("pushable", "fixed", 0, 0, 0.2f, 0)]
    [InlineData("fixed", "pushable", 0.1f, 6, 0.3f, 6)]
    [InlineData("fixed", "fixed", 0, 0, 0.2f, 0)]
    [InlineData("bouncy", "immovable", 0, -6, 0.2f, 0)]
    [InlineData("immovable", "pushable", 0.1f, 6, 0.3f, 6)]
    [InlineData("immovable", "immovable", 0.1f, 6, 0.2f, 0)]
    public void Boxes_give_way_by_their_nature(string nature1, string nature2, float at1, float speed1, float at2, float speed2)
    {
        // Two pushable boxes share the 0.1 overlap and the speed, 0.05 and 3 each. Against one box
        // that cannot be pushed, the other takes the whole correction. Two fixed boxes still part,
        // with the mover sent back, but two immovable ones are left overlapping and the mover
        // keeps its speed. Pairs from earlier directions remain in the world, yet each collider
        // covers its own pair.
        foreach (var way in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            ArcadeSprite mover = Make(nature1, Vector2.Zero).setVelocity(way * 6), target = Make(nature2, way * 0.2f);
            Add.collider(mover, target);
            Game.Advance(frames: 1);

            AssertNear(way * at1, mover.position);
            AssertNear(way * speed1, mover.body.velocity);
            AssertNear(way * at2, target.position);
            AssertNear(way * speed2, target.body.velocity);
        }

        static ArcadeSprite Make(string nature, Vector2 at)
        {
            // A fixed box has pushable off, an immovable one keeps pushable on and sets the other
            // flag. These are separate cases in the table above.
            var box = Box(at.X, at.Y).setBounce(nature == "bouncy" ? 1 : 0);
            (box.body.pushable, box.body.immovable) = (nature != "fixed", nature == "immovable");
            return box;
        }
    }

    [Fact]
    public void A_static_body_stops_and_blocks_what_runs_into_it_and_is_found_where_it_was_moved()
    {
        var pillars = new Group(1) { physicsType = PhysicsType.STATIC_BODY };
        var pillar = Box(0, 0, pillars, isStatic: true);
        pillar.body.immovable = true;
        // The offset shifts the body, not the sprite, so the obstacle is centred at X = 1 with its
        // near side at 0.9. The walker would reach 0.807 and is put back to 0.8.
        pillar.body.setOffset(1, 0);
        pillars.UpdateHashSetElements();
        var walker = Box(0.79f, 0).setVelocity(1, 0);
        Add.collider(walker, pillars);
        Game.Advance(frames: 1);

        AssertNear(new(0.8f, 0), walker.position);
        Assert.True(walker.body.onWall);
        // The rectangle spans -1 to 2 on both axes, and leaving dynamic bodies out keeps the
        // walker from the result.
        Assert.Equal([pillar.body], ArcadePhysics.OverlapRect(-1, -1, 3, 3, includeDynamic: false, includeStatic: true));
    }

    [Fact]
    public void A_shot_spent_on_one_enemy_does_not_hit_the_rest_of_the_clump()
    {
        PhysicsGroup shots = NewGroup(), enemies = NewGroup();
        Ball(0, 0, shots);
        for (var i = 0; i < 5; i++) Ball(0.01f * i, 0, enemies);
        var hits = 0;
        // The five enemies all overlap the shot. Once the first contact disables its body, the
        // remaining candidates of the same search must be dropped.
        Add.overlap(shots, enemies, On((shot, _) => (shot.body!.enable, hits) = (false, hits + 1)));
        Game.Advance(frames: 1);

        Assert.Equal(1, hits);
    }

    [Fact]
    public void Queries_and_deaths_inside_a_callback_do_not_disturb_the_search()
    {
        var enemies = NewGroup();
        var clump = Enumerable.Range(0, 20).Select(i => Ball(0.005f * i, 0, enemies)).ToList();
        List<ArcadeColliderType> hit = [];
        Add.overlap(Ball(0, 0), enemies, On((_, enemy) =>
        {
            hit.Add(enemy);
            // Nothing lies at (9, 9); what matters is a second search of the same group while the
            // outer one is still being walked.
            ArcadePhysics.OverlapCirc(9, 9, 1, specificGroup: enemies);
            if (hit.Count == 1) clump.First(other => other != enemy).GameObject.DestroyNow();
        }));
        Game.Advance(frames: 1);

        // The destroyed enemy had not been reported yet, since hit held just the other one, so 19
        // of the 20 are seen.
        Assert.Equal(19, hit.Distinct().Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pooled_shot_fired_from_a_callback_brings_nothing_from_its_previous_life(bool spentInTheSameStep)
    {
        var shot = Ball(0, 0).setVelocity(6, 0);
        Game.Advance(frames: 1);
        shot.body.enable = spentInTheSameStep;
        var hitsAtOldPlace = 0;
        // This pair is registered first so that the shot is moved before its own overlap below is
        // checked. In one case the shot is live when the step begins, in the other it is already
        // off.
        Add.overlap(Ball(9, 9), Ball(9, 9), On((_, _) =>
        {
            shot.body.enable = false;
            shot.position = new(5, 5);
            shot.body.enable = true;
        }));
        Add.overlap(shot, Ball(0.15f, 0), On((_, _) => hitsAtOldPlace++));
        Game.Advance(frames: 1);

        // Exact equality: neither the movement of the interrupted step nor a contact near 0.15 may
        // follow the shot to its new place.
        Assert.Equal((new Vector2(5, 5), 0), (shot.position, hitsAtOldPlace));
    }

    [Fact]
    public void A_moving_body_scaled_by_a_callback_grows()
    {
        var shot = Ball(0, 0).setVelocity(1, 0);
        var collider = Add.overlap(shot, Ball(0, 0), On((_, _) => shot.setScale(3)));
        Game.Advance(frames: 1);
        collider.destroy();
        Game.Advance(frames: 1);

        // 20 pixels at scale 3 are 0.6. The second frame runs without the collider, so the size
        // must hold with no further setScale.
        AssertNear(new(0.6f), shot.size);
    }

    [Fact]
    public void The_world_can_be_destroyed_from_a_callback()
    {
        var (player, _) = Siege(10);
        var group = NewGroup();
        Add.overlap(player, Ball(0, 0), On((_, _) => World.destroy()));
        Add.overlap(player, Ball(0, 0), On((_, _) => Assert.Fail("A collider ran in a destroyed world.")));
        Game.Advance(frames: 1);
        // A new ball, a frame and a query must all still go through after the destruction.
        Ball(0, 0);
        Game.Advance(frames: 1);

        Assert.Empty(ArcadePhysics.OverlapCirc(0, 0, 9, specificGroup: group));
    }

    [Fact]
    public void Queries_go_by_shape_and_never_return_a_body_that_has_changed_hands()
    {
        var enemies = NewGroup();
        ArcadeSprite near = Ball(0.5f, 0, enemies), doomed = Ball(0, 0.7f, enemies), inCorner = Box(0.95f, 0.95f, enemies);
        Game.Advance(frames: 1);
        Assert.Equal(3, ArcadePhysics.OverlapRect(-1, -1, 2, 2, specificGroup: enemies).Count);
        // The nearest corner of the box is at (0.85, 0.85), about 1.2 away. It lies inside the
        // square around the circle but outside the circle.
        Assert.DoesNotContain(inCorner.body, ArcadePhysics.OverlapCirc(0, 0, 1));
        Assert.Same(doomed, ArcadePhysics.closest(near, enemies.children));

        enemies.remove(doomed);
        doomed.body.destroy();
        doomed.body = null;
        // The body has left its group, been destroyed and been let go, so this makes it available
        // for reuse. The next ball stands at the same spot but in no group, and a query by group
        // must not return it.
        World.postUpdate();
        Ball(0, 0.7f);
        Assert.Equal([near.body], ArcadePhysics.OverlapCirc(0, 0, 1, specificGroup: enemies));
    }

    static (ArcadeSprite Player, List<ArcadeSprite> Enemies) Siege(int count)
    {
        PhysicsGroup players = NewGroup(), crowd = NewGroup();
        var player = Ball(0, 0, players);
        // Immovable, so the crowd gives way and the player's position can be compared exactly with
        // zero.
        player.body.immovable = true;
        Add.collider(players, crowd);
        World.addColliderDirect(new CircleSpecificCollider(World, false, crowd, crowd));
        var starts = Enumerable.Range(0, count).Select(_ => Rng.OnUnitCircle * Rng.Range(1f, 4f));
        return (player, [.. starts.Select(at => Ball(at.X, at.Y, crowd))]);
    }

    void Chase(ArcadeSprite player, List<ArcadeSprite> enemies)
    {
        // Aimed anew each frame, because contacts change velocities and positions.
        foreach (var enemy in enemies) enemy.setVelocity((player.position - enemy.position).Normalized() * 0.231f);
        Game.Advance(frames: 1);
    }
}
