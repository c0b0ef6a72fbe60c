/*
 * Checks pickups from the moment they are laid out until they are collected: gems, coffins,
 * weapons, relics, the director and the yellow sign. A test makes the item through the run or
 * finds one the stage has placed, lets some frames pass so that it is ready, then touches it and
 * reads what changed in the run, the profile or the world. Pickups are reused, so several tests
 * check that nothing carries over from an earlier use.
 */
namespace Gravelight.Tests;

public class PickupTests
{
    /// <summary>
    /// Serves both as a fixed spot and as an offset from the player.
    /// </summary>
    static readonly Vector2 Afar = new(20, 0);

    [Fact]
    public void Every_kind_can_be_laid_out_and_collected_twice()
    {
        using var game = StageRig.Empty();
        // These are never collected.
        ItemType[] leftOut = [ItemType.MOONGATE, ItemType.DIRECTER];
        foreach (var type in PickupItemFactory.ItemTypes.Except(leftOut))
            for (var use = 0; use < 2; use++)
            {
                // The weapon and the relic are passed for every kind, so that kinds which need one
                // have it.
                var pickup = game.Run.MakePickup(
                    game.Player.position + Afar, type, WeaponType.ARMOR, relicType: ItemType.RELIC_MAP)!;
                (pickup as CoffinPickup)?.SetChar(CharacterType.ZIVIRUD);
                game.Advance(frames: 8);
                Assert.True(pickup.active && pickup.Rend.Sprite is not null, $"{type} is not there");
                game.Touch(pickup);
                game.Advance(seconds: .6f);
                Assert.False(pickup.active, $"{type} was not collected");
            }
    }

    [Fact]
    public void The_director_is_met_once_and_stays_until_it_is_sent_away()
    {
        using var game = StageRig.Empty();
        var director = game.Run.MakePickup(Afar, ItemType.DIRECTER)!;
        game.Touch(director);
        Assert.True(game.Run.StartDirecterScene);

        // The flag is cleared by hand; a second touch must not raise it again or remove the
        // director.
        game.Run.StartDirecterScene = false;
        game.Touch(director);
        Assert.True(director.active && !game.Run.StartDirecterScene);

        director.Despawn();
        game.Advance(frames: 8);
        // The stars hang under the camera and not under the director, so they have to be removed
        // along with it.
        Assert.Null(Camera.Main.GameObject.FindInChildren<TileSprite>());
    }

    [Fact]
    public void The_directors_stars_wait_under_a_full_views_depth_and_then_sort_just_over_it()
    {
        using var game = StageRig.Empty();
        var director = game.Run.MakePickup(Afar, ItemType.DIRECTER)!;
        int[] Stars() =>
            [.. Camera.Main.GameObject.AllInChildren<TileSprite>().Select(stars => stars.SpriteRenderer.SortingOrder)];
        // One less than the view's height in pixels: a height of 10.8 at 100 pixels per unit would
        // give 1079.
        var waiting = (int)(RenderingHelper.GetRendererSize().Y * GameManager.PPU) - 1;
        Assert.Equal([waiting, waiting], Stars());

        game.Advance(frames: 8);
        Assert.Equal([director.Depth + 1, director.Depth + 1], Stars());
    }

    [Fact]
    public void A_moongates_glow_steps_through_whole_255ths()
    {
        using var game = StageRig.Watch(StageType.TOWER, $"[{StageRig.Nothing}]");
        var gate = (PickupMoongate)PickupItemFactory.GetPickupItemFromWorld(ItemType.MOONGATE)!;
        var glow = gate.GameObject.FindInChildren<Glow>()!.Sprite;
        for (var update = 0; update < 12; update++)
        {
            game.Advance(frames: 4);
            // Channels run from 0 to 1, so 128/255 passes as 128, while .5 would give 127.5 and
            // fail.
            var channels = glow.Color.ToVector() * 255;
            Assert.Equal(MathF.Round(channels.X), channels.X, 3);
            Assert.Equal(MathF.Round(channels.Y), channels.Y, 3);
            Assert.Equal(MathF.Round(channels.Z), channels.Z, 3);
        }
    }

    [Theory]
    [InlineData(2, "gemblue")]
    [InlineData(9, "gemgreen")]
    [InlineData(2.5f, "gemred")]
    public void A_gem_recoils_from_the_magnet_and_then_flies_in(float value, string picture)
    {
        using var game = StageRig.Empty();
        var start = game.Player.position + new Vector2(.33f, .1f);
        var gem = game.Run.MakeGem(start, value)!;
        Assert.Equal(picture, gem.Rend.Sprite!.Name, ignoreCase: true);

        game.Advance(frames: 12);
        // The gem starts to the right of the player, so a larger X means that it first moved away.
        Assert.True(gem.position.X > start.X + .05f);
        game.Advance(seconds: 1);
        Assert.Equal(value * game.Player.PGrowth(), game.Player.Xp);
    }

    [Theory]
    [InlineData(ItemType.GEM, .05f)]
    [InlineData(ItemType.COIN, .25f)]
    public void The_third_pickup_is_as_loud_as_the_first(ItemType type, float volume)
    {
        using var game = StageRig.Empty();
        for (var i = 0; i < 3; i++)
        {
            game.Advance(frames: 3);
            // Silences the earlier rounds, so that the one effect found below belongs to this
            // pickup.
            Mixer.StopEffects();
            (type == ItemType.GEM ? game.Run.MakeGem(new(9, 9), 1) : game.Run.MakePickup(new(9, 9), type))!.GetTaken();
            Assert.Equal(volume, Assert.Single(Mixer.Playing, voice => voice is { IsPlaying: true, IsMusic: false }).Volume);
        }
    }

    [Fact]
    public void The_vacuum_calls_far_gems_and_the_watch_stops_even_newcomers_for_ten_seconds()
    {
        using var game = StageRig.Empty();
        game.Run.MakeGem(new(9, 9), 1);
        game.Run.MakeAndActivatePickup(ItemType.VACUUM);
        game.Run.MakeAndActivatePickup(ItemType.OROLOGION);
        // Spawned after the watch was taken, so the stop must also hold for enemies that were not
        // there when it began.
        var enemy = game.Stage.SpawnEnemy(EnemyType.BAT1, new(3, 0));
        var place = enemy.position;

        // The enemy must stand still at 9.5 seconds and have moved by 10.5, which puts the end of
        // the stop between them.
        game.Advance(seconds: 9.5f);
        Assert.Empty(game.Run.Gems);
        Assert.Equal(place, enemy.position);
        game.Advance(seconds: 1);
        Assert.NotEqual(place, enemy.position);
    }

    [Fact]
    public void A_coffin_opens_only_once_its_guards_are_dead()
    {
        using var game = StageRig.Watch(
            minutes: $"[{StageRig.Nothing}]", arrange: profile => profile.CollectedItems.Add(ItemType.RELIC_MAP));
        var coffin = (PickupCoffin)PickupItemFactory.GetPickupItemFromWorld(ItemType.COFFIN)!;
        // At 2.2 units no guards appear and at 2 they do, so the distance that calls them lies
        // between the two.
        game.Player.ForceSetPosition(coffin.position + new Vector2(2.2f, 0));
        game.Advance(frames: 8);
        Assert.Empty(coffin.Guards);

        game.Player.ForceSetPosition(coffin.position + new Vector2(2, 0));
        game.Advance(frames: 8);
        // With guards alive, a touch must leave the coffin in place.
        game.Touch(coffin);
        game.Advance(seconds: 1);
        Assert.True(coffin.active && coffin.AnyGuardsAlive());

        CharacterType? found = null;
        // Subscribed before the guards go, so that the signal cannot be missed.
        game.Signals.Subscribe<CharacterFoundSignal>(signal => found = signal.Character);
        foreach (var guard in coffin.Guards) guard.Disappear();
        game.Run.CanInterrupt = true;
        game.AdvanceUntil(() => found is not null, seconds: 3);
        Assert.Equal(game.Stage.ActiveStageData.cff, found);
    }

    [Theory]
    [InlineData(ItemType.COFFIN)]
    [InlineData(ItemType.COFFIN_EMPTY)]
    [InlineData(ItemType.COFFINX)]
    public void A_lid_sorts_above_its_coffin_and_spins_clockwise(ItemType type)
    {
        using var game = StageRig.Empty();
        var coffin = (CoffinPickup)game.Run.MakeStagePickup(game.Player.position + Afar, type)!;
        game.Advance(frames: 8);
        game.Touch(coffin);
        game.Advance(seconds: .25f);
        // A negative angle is a clockwise turn; a quarter of a second in, the lid is still on its
        // way.
        Assert.Equal(-1, MathF.Sign(coffin.Lid.Transform.LocalAngle));
        Assert.Equal(coffin.Depth + 1, coffin.Lid.SortingOrder);
        Assert.Equal(0, coffin.Sleeper.SortingOrder);
    }

    [Theory]
    [InlineData(ItemType.RELIC, true)]
    [InlineData(ItemType.WEAPON, false)]
    public void A_relics_shadow_slides_after_it_but_a_weapons_waits_until_it_floats_again(ItemType type, bool follows)
    {
        using var game = StageRig.Empty();
        var item = (FloatingPickup)game.Run.MakeStagePickup(Afar, type, WeaponType.ARMOR, relicType: ItemType.RELIC_MAP)!;
        Assert.Equal(Afar, item.ShadowPosition);
        game.Advance(frames: 8);
        var before = item.ShadowPosition;
        item.position += new Vector2(1, 0);
        game.Advance(frames: 8);
        // The item was moved by exactly 1, so a shadow that follows ends 1 further on and one that
        // waits has not moved.
        Assert.Equal(follows ? before.X + 1 : before.X, item.ShadowPosition.X, 3);

        // Resuming puts the shadow under the item at once, without a frame in between.
        item.ResumeFloat();
        Assert.Equal(item.position, item.ShadowPosition);
    }

    [Theory]
    [InlineData(ItemType.RELIC, 2)]
    [InlineData(ItemType.RELIC, -2)]
    [InlineData(ItemType.WEAPON, 2)]
    [InlineData(ItemType.WEAPON, -2)]
    public void A_finds_shadow_and_glow_lie_under_it_above_or_below_the_player(ItemType type, float below)
    {
        using var game = StageRig.Empty();
        // The offset is subtracted, so 2 places the find below the player and -2 above. Its ground
        // layers must sort under it in both cases.
        var item = (FloatingPickup)game.Run.MakeStagePickup(
            game.Player.position - new Vector2(0, below), type, WeaponType.ARMOR, relicType: ItemType.RELIC_MAP)!;
        game.Advance(frames: 8);
        Assert.True(item.GroundOrders.Shadow < item.Depth && item.GroundOrders.Glow < item.Depth,
            $"shadow {item.GroundOrders.Shadow} and glow {item.GroundOrders.Glow} against the find's {item.Depth}");
    }

    [Fact]
    public void A_reused_weapon_item_forgets_its_guards_and_vanishes_when_no_level_is_left()
    {
        using var game = StageRig.Empty();
        var first = (PickupWeapon)game.Run.MakeStagePickup(Afar, ItemType.WEAPON, WeaponType.GOLD)!;
        first.SetEnemySpawnType(EnemyType.BAT1, 3);
        first.TriggerOnGet();
        // Changed here on purpose: the reused item must have it restored, or it would not vanish
        // at the end of the test.
        first.DespawnOnUnavailable = false;
        first.GetTaken();
        // Three guards in all after both calls, not three for each.
        Assert.Equal(3, game.Stage.EnemiesCount);
        game.ClearField();

        Assert.Same(first, game.Run.MakeStagePickup(new(1, 0), ItemType.WEAPON, WeaponType.ARMOR));
        game.Advance(frames: 8);
        Assert.True(first.active);
        Assert.Equal(0, game.Stage.EnemiesCount);

        // With armour gone from the store there is no level left to offer, and the waiting item
        // has to notice by itself.
        LevelUpFactory.WeaponStore.RemoveAll(weapon => weapon == WeaponType.ARMOR);
        game.Advance(frames: 8);
        Assert.False(first.active);
        Assert.Empty(game.Run.StagePickups);
    }

    [Fact]
    public void The_yellow_sign_claps_five_times_in_the_pause_and_leaves_a_clean_slate()
    {
        using var game = StageRig.Watch(StageType.LIBRARY);
        var sign = game.Find<YellowSignManager>();
        var totals = (game.Profile.LifetimeEnemies, game.Profile.LifetimeSurvived);
        game.Advance(seconds: 3);
        game.Run.CanInterrupt = true;
        game.Run.MakeStagePickup(game.Player.position, ItemType.RELIC, relicType: ItemType.RELIC_YELLOW);
        // Presses Enter once a second to get past whatever waits for it, until the first clap or
        // 30 seconds.
        for (var second = 0; second < 30 && sign.ZoomIndex == 0; second++) game.Press(Key.Enter).Advance(seconds: 1);
        game.Advance(seconds: 7);
        Assert.Equal((5, false), (sign.ZoomIndex, AppWarningState.HasShown));
        Assert.Contains(WeaponType.RIGHT, game.Profile.UnlockedWeapons);

        game.AdvanceUntil(() => SceneLoader.Active.Name == SceneNames.MainMenu, seconds: 5);
        // The run was in the library, yet the menu comes back with the forest selected and the
        // pause lifted.
        Assert.Equal((StageType.FOREST, false), (game.Profile.SelectedStage, PauseSystem.Paused));
        Assert.Empty(PickupItemFactory.Pickups);
        // This way out does not count the run.
        Assert.Equal(totals, (game.Profile.LifetimeEnemies, game.Profile.LifetimeSurvived));

        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        game.Advance(seconds: 3);
        // A pause or a stopped clock left over from the sign would keep the time or the enemies at
        // zero.
        Assert.True(game.Stats.GameDuration >= 2 && game.Stage.EnemiesCount > 0);
    }
}
