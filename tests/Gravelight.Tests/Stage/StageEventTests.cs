/*
 * Checks the stage events: swarms, walls, surges, drops and trap plates. Events are started by
 * type, by record or by calling their method directly, and the tests then read the enemies on the
 * stage and the Spawned count. That count and the number of living enemies are separate: the first
 * follows what events have brought in, the second decides whether a new formation may start.
 */
namespace Gravelight.Tests;

public class StageEventTests
{
    [Fact]
    public void Every_event_and_console_command_runs_and_leaves_nothing_counted()
    {
        using var game = StageRig.Watch(StageType.LIBRARY, $"[{StageRig.Nothing}]");
        foreach (var type in Enum.GetValues<StageEventType>())
        {
            Assert.True(
                game.Events.TriggerSwitchEvent(
                    type, duration: 2000, moreX: 3, moreY: type == StageEventType.SHOOTING_STAR ? 100 : null, moreZ: 1));
            game.Advance(seconds: .2f);
            // Without clearing, enemies from earlier events would pile up, and a full field makes
            // formations refuse to start.
            game.ClearField();
        }

        game.Advance(seconds: 2);
        Assert.Equal(0, game.Events.Spawned);

        var console = game.Get<DebugConsole>();
        foreach (var command in console.Commands.Where(name => name.StartsWith("SE_"))) console.Execute(command);
        game.Advance(frames: 10);
    }

    [Fact]
    public void A_flower_wall_closes_a_ring_that_vanishes_without_gems_and_spares_reused_enemies()
    {
        using var game = StageRig.Empty();
        game.Events.TriggerEvent(new Event { eventType = "FLOWER_WALL", duration = 1000 });
        var angles = game.Stage.SpawnedEnemies.Select(enemy => (enemy.position - game.Player.position).AngleDegrees()).Order()
            .ToList();
        Assert.Equal(100, angles.Count);
        // Zipping the sorted angles with themselves shifted by one pairs neighbours. A hundred
        // enemies average 3.6 degrees apart, and 12 is the widest gap allowed.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 12));

        var member = game.Stage.SpawnedEnemies[0];
        // One flower leaves the wall early and is reused as an ordinary enemy. When the wall's
        // time is up it must stay, as it no longer belongs to the wall.
        member.Despawn();
        Assert.Same(member, game.Stage.SpawnEnemy(EnemyType.FLOWER, new(2, 0)));
        game.Advance(seconds: 2);

        Assert.Equal([member], game.Stage.SpawnedEnemies);
        // The wall's flowers vanish without counting as kills that drop gems.
        Assert.Empty(game.Run.Gems);
    }

    [Fact]
    public void The_sweep_clears_the_field_and_reddens_the_ground()
    {
        using var game = StageRig.Empty();
        game.Events.TriggerSwitchEvent(StageEventType.BAT_SWARM);
        game.Events.TriggerSwitchEvent(StageEventType.CYCLE_COMPLETE, chance: .001f);
        game.Advance(seconds: 2.1f);

        Assert.Empty(game.Stage.SpawnedEnemies);
        Assert.Equal(0x880000u, game.Stage.TilingBackground!.bgtile.SpriteRenderer.Color.ToRgb());
    }

    [Fact]
    public void A_repeating_record_runs_its_number_of_times_however_often_it_is_triggered()
    {
        using var game = StageRig.Empty();
        var record = new Event { eventType = "IMP_SWARM", moreX = 1, delay = 200, repeat = 2 };
        // A delayed record returns false, as nothing starts at once. Triggering it again while it
        // is pending adds nothing: one run and two repeats of one imp make 3, not 6.
        Assert.False(game.Events.TriggerEvent(record));
        game.Events.TriggerEvent(record);
        game.Advance(seconds: 1.5f);
        Assert.Equal(3, game.Events.Spawned);

        // Once finished, the same record can run in full again, so its repeat count must not have
        // been used up.
        game.Events.TriggerEvent(record);
        game.Advance(seconds: 1.5f);
        Assert.Equal(6, game.Events.Spawned);
    }

    [Fact]
    public void A_crowd_of_400_stops_every_formation_but_the_stalker()
    {
        using var game = StageRig.Empty();
        // With 399 enemies the first imp is still let in and makes 400; the next is refused, while
        // the stalker ignores the limit.
        game.Events.PlaySwarm(null, 399, EnemyType.BAT1);
        Assert.True(game.Events.TriggerSwitchEvent(StageEventType.IMP_SWARM, moreX: 1));
        Assert.False(game.Events.TriggerSwitchEvent(StageEventType.IMP_SWARM, moreX: 1));
        Assert.True(game.Events.TriggerSwitchEvent(StageEventType.STALKER));
    }

    [Fact]
    public void The_usual_waves_return_when_the_last_of_two_surges_ends()
    {
        using var game = StageRig.Empty();
        const SpawnType usual = SpawnType.HORIZONTAL;
        game.Stage.SetSpawnType(usual);
        game.Events.fnUltraWave();
        game.Advance(seconds: 2);
        game.Events.fnUltraWave();
        game.Advance(seconds: 2);
        Assert.Equal(SpawnType.TILED, game.Stage.SpawnType);
        // The second surge began at 2 seconds and ends between 4 and 6, so the first was over by
        // 4. Its end must not bring back the usual waves while the second still runs.
        game.Advance(seconds: 2);
        Assert.Equal(usual, game.Stage.SpawnType);
    }

    [Fact]
    public void The_roasts_land_in_sight_and_the_candy_box_waits()
    {
        using var game = StageRig.Empty();
        game.Events.fnChicken();
        game.Events.fnCandybox();
        // The box must stay on the ground even though its weapon can no longer be offered.
        LevelUpFactory.WeaponStore.RemoveAll(weapon => weapon == WeaponType.CANDYBOX);
        game.Advance(seconds: 1);

        Assert.Equal(
            12, PickupItemFactory.GetAllPickupsOfTypes(ItemType.ROAST).Count(roast => StageRig.View.Contains(roast.position)));
        Assert.True(PickupItemFactory.IsWeaponPickupItemInWorld(WeaponType.CANDYBOX));
    }

    [Fact]
    public void A_wall_on_a_map_with_one_spawn_point_uses_that_point()
    {
        using var game = StageRig.Watch(StageType.LIBRARY, $"[{StageRig.Nothing}]");
        var lanes = game.Stage.EnemySpawnLocations;
        // Shortens the stage's own list, so both medusas have to share the one lane left.
        lanes.RemoveRange(1, lanes.Count - 1);
        game.Events.PlayMedusaWall(null, 2, EnemyType.MEDUSA1);

        Assert.Equal([lanes[0].Y, lanes[0].Y], game.Stage.SpawnedEnemies.Select(enemy => enemy.position.Y));
    }

    [Fact]
    public void A_wall_on_a_stage_without_tiles_is_the_side_swarm_that_the_same_draws_would_give()
    {
        using var game = StageRig.Empty();
        Assert.False(game.Stage.HasTileSet);
        // Spawn points are present on purpose: without tiles the wall must ignore them.
        game.Stage.EnemySpawnLocations.AddRange([new(0, 3), new(0, -3)]);
        Vector2[] Column(Action play)
        {
            game.ClearField();
            Rng.Seed(7);
            play();
            // The next random value is added to the positions, so both ways must also have used
            // the same number of draws.
            return [.. game.Stage.SpawnedEnemies.Select(enemy => enemy.position), new(Rng.Value)];
        }

        Assert.Equal(
            Column(() => game.Events.PlayMedusaSwarm(null, 4, EnemyType.MEDUSA1)),
            Column(() => game.Events.PlayMedusaWall(null, 4, EnemyType.MEDUSA1)));
    }

    [Fact]
    public void A_trap_plate_springs_on_any_copy_of_the_map_and_then_rests()
    {
        using var game = StageRig.Watch(
            StageType.WAREHOUSE, "[{ enemies: [], pizzaEvents: [{ eventType: 'IMP_SWARM', moreX: 2 }] }]");
        var plate = game.Stage.PizzaCircles[0];
        // One map size further along both axes is the same plate on a neighbouring copy.
        var nextCopy = plate.Circle.Position + game.Stage.TilingTileset!.Size;
        game.Player.ForceSetPosition(nextCopy);
        game.Advance(seconds: 2);

        // The player stands on the plate for two seconds, yet its event of two imps is counted
        // once.
        Assert.Equal(2, game.Events.Spawned);
        // The plate itself has moved to the copy where the player stands.
        Assert.True(Vector2.Distance(nextCopy, plate.Transform.Position) < .01f);
    }
}
