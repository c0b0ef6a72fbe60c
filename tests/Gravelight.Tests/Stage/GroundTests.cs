/*
 * Checks the ground and what stands on it: repeating maps, walls, scenery, day and night colours,
 * moongates, props, blood bursts and loot. StageRig supplies either a chosen stage with its wave
 * records or an empty one, and the tests place the player by hand and advance a few frames so that
 * the stage can catch up. Several tests take a pooled object twice, because state left from its
 * first use would show in the second.
 */
namespace Gravelight.Tests;

public class GroundTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(41.2f, -20.3f)]
    [InlineData(-300, 700)]
    public void The_map_covers_the_view_wherever_the_player_lands(float x, float y)
    {
        using var game = StageRig.Watch(minutes: $"[{StageRig.Nothing}]");
        game.Player.ForceSetPosition(new(x, y));
        game.Advance(frames: 3);

        var view = Rect.FromCenter(game.Player.position, StageRig.View.Size);
        var floors = game.Stage.TilingTileset!.Tiles.Select(map => map.FindTileLayer("Floor")!).ToList();
        Vector2[] corners = [view.Min, view.Max, new(view.XMin, view.YMax), new(view.XMax, view.YMin)];
        // Exactly one floor under each corner means that the copies of the map leave no gap and do
        // not overlap there.
        Assert.All(corners, corner => Assert.Single(floors, floor => floor.HasTileAt(corner)));
        // The first copy in the list must be the one under the player.
        Assert.True(floors[0].HasTileAt(game.Player.position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_corridors_walls_hold_the_player_on_a_far_copy_turned_or_not(bool inverse)
    {
        using var game = StageRig.Watch(StageType.LIBRARY, $"[{StageRig.Nothing}]",
            profile => profile.SelectedInverse = profile.VisuallyInvertStages = inverse);
        var map = game.Stage.TilingTileset!;
        // Three map widths away the player stands on a repeated copy, at the same place within it
        // as the start.
        game.Player.ForceSetPosition(map.StartPosition + new Vector2(3 * map.Size.X, 0));
        game.Advance(frames: 2);
        Input.SetKey(Key.Up, true);
        game.Advance(seconds: 8);

        // Eight seconds of walking up must move the player, but a wall has to stop the climb
        // within 4 units.
        Assert.InRange(game.Player.position.Y - map.StartPosition.Y, .1f, 4);
        Assert.Equal(inverse ? game.Stage.ActiveStageData.inverse!.tint : 0xffffff, map.GetTilemapLayer("Floor")!.Color.ToRgb());
    }

    [Theory]
    [InlineData(StageType.LIBRARY, false)]
    [InlineData(StageType.LIBRARY, true)]
    [InlineData(StageType.WAREHOUSE, false)]
    [InlineData(StageType.WAREHOUSE, true)]
    public void A_wandering_player_never_jumps_or_ends_up_in_a_wall(StageType stage, bool inverse)
    {
        using var game = StageRig.Watch(stage, $"[{StageRig.Nothing}]",
            profile => profile.SelectedInverse = profile.VisuallyInvertStages = inverse);
        // The fixed seed makes the walk the same on every run, so a failure can be repeated.
        var (player, dice, slides) = (game.Player, new Random(1), 0);
        player.PlayerStats.MoveSpeed = 2;
        foreach (var pickup in PickupItemFactory.Pickups) pickup.DisableGet = true;
        game.Advance(frames: 2);
        for (var leg = 0; leg < 12; leg++)
        {
            // A key stays down until it is released; without this, opposite keys from two legs
            // would be held together.
            foreach (var key in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right]) Input.SetKey(key, false);
            Input.SetKey(dice.Next(2) == 0 ? Key.Up : Key.Down, true);
            // Left is drawn three times in four, so the walk drifts across the map instead of
            // circling one place.
            Input.SetKey(dice.Next(4) == 0 ? Key.Right : Key.Left, true);
            for (var frame = 0; frame < 240; frame++)
            {
                var before = player.position;
                game.Advance(frames: 1);
                var step = Vector2.Distance(before, player.position);
                Assert.True(step <= player.Speed * 1.01f, $"Jumped {step} from {before}");
                Assert.False(game.Stage.IsInWall(player.body.center), $"In a wall at {player.position}");
                // Both axes are held, so when a wall blocks one, about .7 of the full speed is
                // left. A step between zero and .9 therefore counts as sliding.
                if (step > 0 && step < player.Speed * .9f) slides++;
            }
        }

        // Proves that the walk met walls; in open ground the checks in the loop would pass without
        // testing anything.
        Assert.True(slides > 60);
    }

    [Fact]
    public void Loose_scenery_is_shifted_to_stay_under_the_camera()
    {
        using var game = StageRig.Empty();
        var scenery = new GameObject("Scenery");
        scenery.AddSprite("vfx", "WhiteDot").SetScale(1000);
        scenery.Add<BackgroundOffsetManager>();
        game.Advance(frames: 2);
        Assert.Equal(Vector2.Zero, scenery.Transform.Position);

        game.Player.ForceSetPosition(new(7, 0));
        game.Advance(seconds: 2);
        // The player went 7 but the scenery went 10: it is shifted by a step and does not simply
        // follow.
        Assert.Equal(new Vector2(10, 0), scenery.Transform.Position);
    }

    [Fact]
    public void Open_ground_is_night_coloured_at_a_quarter_of_an_hour_and_day_again_at_the_half()
    {
        using var game = StageRig.Empty();
        var data = game.Stage.ActiveStageData;
        // The clock is set straight to 15 and 30 minutes, and one frame must be enough to recolour
        // the ground.
        foreach (var (seconds, colour) in new[] { (900, data.NightColor), (1800, data.DayColor) })
        {
            game.Stats.GameDuration = seconds;
            game.Advance(frames: 1);
            Assert.Equal(colour, game.Stage.TilingBackground!.bgtile.SpriteRenderer.Color.ToRgb());
        }
    }

    [Fact]
    public void A_moongate_carries_the_player_to_its_twin_and_both_sleep()
    {
        using var game = StageRig.Watch(StageType.TOWER, $"[{StageRig.Nothing}]");
        var gate = (PickupMoongate)PickupItemFactory.GetPickupItemFromWorld(ItemType.MOONGATE)!;
        var twin = gate.LinkedGate!;
        game.Touch(gate);
        // The player is left standing on the twin. At 19 seconds it must still be asleep, and by
        // 20.5 it has woken and sent the player back.
        game.Advance(seconds: 19);

        Assert.True(Vector2.Distance(twin.position, game.Player.position) < .5f);
        Assert.True(game.Stage.TilingTileset!.GetTilemapLayer("Floor")!.HasTileAt(game.Player.position));
        game.Advance(seconds: 1.5f);
        Assert.True(Vector2.Distance(gate.position, game.Player.position) < .5f);
    }

    [Fact]
    public void A_broken_prop_drops_once_and_its_flash_does_not_reach_the_next_in_its_place()
    {
        using var game = StageRig.Empty();
        game.Run.LootManager.MakeCustomLootTable([ItemType.ROAST]);
        var prop = game.Stage.MakeDestructible(PropType.BRAZIER, new(2, 0));
        prop.GetDamaged(1000);
        // The second blow hits a prop that is already broken and must not drop a second roast.
        prop.GetDamaged(1000);
        Assert.Equal(ItemType.ROAST, Assert.Single(PickupItemFactory.Pickups).PickupType);
        Assert.True(prop.Rend.FillEnabled);

        // The prop goes back while its flash is still running. The end of that flash must not
        // despawn it again, which would log the message looked for below.
        prop.Despawn();
        game.Advance(seconds: .2f);
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("is not in use"));

        Assert.Same(prop, game.Stage.MakeDestructible(PropType.BRAZIER, new(2, 0)));
        Assert.False(prop.Rend.FillEnabled);
        prop.GetDamaged(1000);
        game.Advance(seconds: .2f);
        Assert.False(prop.active);
    }

    [Fact]
    public void One_prop_too_many_costs_the_furthest()
    {
        using var game = StageRig.Empty();
        game.Stage.MaxDestructibles = 2;
        // The third prop breaks the cap of 2, and the one at 9 goes although it is neither the
        // oldest nor the newest.
        Destructible[] props = [.. new[] { 1, 9, 2 }.Select(x => game.Stage.MakeDestructible(PropType.CANDLE, new(x, 0)))];

        Assert.Equal([true, false, true], props.Select(prop => prop.active));
    }

    [Fact]
    public void A_blood_bursts_disc_hangs_from_its_spot_and_grows_from_the_size_it_was_left_at()
    {
        const float Radius = 2;
        using var game = StageRig.Empty();
        var burst = ExplosionBloodVfx.Pool.Take(game.Player.position + new Vector2(1, 0));
        burst.OnRecycle(Radius);
        game.Advance(seconds: .5f);
        Assert.False(burst.GameObject.IsActive);
        Assert.Equal(Radius, burst.Ground.Transform.LocalScale.X, 3);

        // The pool hands back the same burst, whose disc still has the scale of 2 from its first
        // use.
        Assert.Same(burst, ExplosionBloodVfx.Pool.Take(game.Player.position));
        burst.OnRecycle(Radius);
        // Stops at the frame in which the ring goes out, or after 30 frames at most, so that the
        // disc is measured while it still shows.
        for (var frame = 0; frame < 30 && burst.Ring.Enabled; frame++) game.Advance(frames: 1);

        Assert.True(burst.Ground.Enabled);
        Assert.Equal(Radius, burst.Ground.Transform.LocalScale.X, 3);
        var (disc, spot) = (burst.Ground.Bounds, burst.Transform.Position);
        Assert.Equal(spot.X, disc.Center.X, 3);
        // The top edge of the disc, not its centre, lies on the spot.
        Assert.Equal(spot.Y, disc.YMax, 3);
    }

    [Fact]
    public void Loot_follows_level_and_seals()
    {
        using var game = StageRig.Empty(profile => profile.SealedItems.Add(ItemType.ROAST));
        var loot = game.Run.LootManager;
        (game.Data.AllItems[ItemType.ROAST].unlocksAt, game.Data.AllItems[ItemType.ROSARY].unlocksAt) = (0, 50);

        // The rosary needs level 50, so a table holding nothing else yields VOID. Adding the
        // roast, which has the level but is sealed, yields a coin instead.
        loot.MakeCustomLootTable([ItemType.ROSARY]);
        Assert.Equal(ItemType.VOID, loot.GetRandomWeightedItem());
        loot.MakeCustomLootTable([ItemType.ROSARY, ItemType.ROAST]);
        Assert.Equal(ItemType.COIN, loot.GetRandomWeightedItem());
    }
}
