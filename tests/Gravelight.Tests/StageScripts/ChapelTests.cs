/*
 * Follows the chapel's script, from the hand that takes the gifts and the red sky to the finale at
 * minute thirty and what is left after it. Scripted starts the stage with the yellow relic, Script
 * reaches the background object that runs the events, and Await plays on until an enemy of a given
 * class is there. Some tests let the clock run, others call CheckMinute directly to reach a late
 * event without playing up to it.
 */
namespace Gravelight.Tests;

public class ChapelTests
{
    /// <summary>
    /// The relic goes in before the test's own changes, so a test can still alter the collection.
    /// </summary>
    static TestGame Scripted(Action<PlayerOptionsData>? arrange = null) => StageRig.Watch(StageType.CHAPEL, arrange: profile =>
    {
        profile.CollectedItems.Add(ItemType.RELIC_YELLOW);
        arrange?.Invoke(profile);
    });

    static Background5 Script(TestGame game) => (Background5)game.Stage.FancyBg!;

    /// <summary>
    /// Requires exactly one enemy of the type: Single throws if two have come.
    /// </summary>
    static T Await<T>(TestGame game, float seconds) where T : EnemyController
    {
        game.AdvanceUntil(() => game.Stage.SpawnedEnemies.OfType<T>().Any(), seconds);
        return game.Stage.SpawnedEnemies.OfType<T>().Single();
    }

    [Fact]
    public void The_hand_takes_the_yellow_gifts_and_the_sky_is_red_while_the_maddener_lives()
    {
        using var game = Scripted();
        Assert.True(PickupItemFactory.IsWeaponPickupItemInWorld(WeaponType.GOLD));
        game.Advance(seconds: 2.2f);
        Assert.False(PickupItemFactory.IsWeaponPickupItemInWorld(WeaponType.GOLD));

        // This makes 11.4 seconds in all with the sky still blue, and the next second brings 12.4,
        // so the change must fall between the two.
        game.Advance(seconds: 9.2f);
        Assert.False(Script(game).Sky.IsRed);
        game.Advance(seconds: 1);
        Assert.True(Script(game) is { Alias: true, Sky.IsRed: true });

        Await<EnemyMaddenerNormal>(game, 1).Kill();
        game.Advance(seconds: 1.1f);
        Assert.True(Script(game) is { Alias: false, Sky.IsRed: false });
    }

    [Fact]
    public void The_glove_fades_away_slowing_towards_the_end_after_the_yellow_snap()
    {
        using var game = Scripted();
        var glove = Script(game).Hand.Picture;
        // Starts the timing at the first frame that is partly transparent, so the test need not
        // know when the snap comes.
        game.AdvanceUntil(() => glove.Color.A is > 0 and < 1, seconds: 3);
        game.Advance(seconds: .15f);
        // Half its 0.3 s in, an even fade would still stand near one half; this one has gone about four fifths of the way.
        Assert.InRange(glove.Color.A, .1f, .32f);
    }

    [Fact]
    public void A_maddener_that_falls_during_the_flash_leaves_the_sky_blue()
    {
        using var game = Scripted(profile => profile.SelectedHurry = true);
        var maddener = Await<EnemyMaddenerNormal>(game, 5);
        // Places the kill within the flash, before the sky has settled; the two seconds after it
        // give a late change to red time to show.
        game.Advance(seconds: 1.6f);
        maddener.Kill();
        game.Advance(seconds: 2);
        Assert.True(Script(game) is { Alias: false, Sky.IsRed: false });
    }

    [Fact]
    public void The_eggs_go_at_minute_four_and_a_pursuer_comes_every_five_minutes()
    {
        using var game = Scripted(profile => profile.SelectedGoldenEggs = true);
        game.Quieten();
        for (var i = 0; i < 60; i++) game.Run.EggManager.AddGoldenEgg();
        var plainHealth = game.Player.MaxHp();
        game.Run.EggManager.ApplyBonuses();
        // Makes sure the eggs did raise or lower the health, since otherwise its return to the
        // plain value would prove nothing.
        Assert.NotEqual(plainHealth, game.Player.MaxHp());

        // Minute 4 takes the eggs away, and 5, 10 and 15 bring one pursuer each, which matches the
        // three forms below.
        foreach (var minute in (int[])[4, 5, 10, 15]) Script(game).CheckMinute(minute);
        game.Advance(seconds: 2.5f);
        Assert.Equal(plainHealth, game.Player.MaxHp(), .01f);
        EnemyType[] forms = [EnemyType.BOSS_DROWNER_NORMAL, EnemyType.BOSS_STALKER_NORMAL, EnemyType.BOSS_TRICKSTER_NORMAL];
        // Single demands one of each form, and the scale shows that it has grown to more than half
        // height.
        foreach (var form in forms)
            Assert.True(game.Stage.SpawnedEnemies.Single(enemy => enemy.EnemyType == form).Transform.LocalScale.Y > .5f);
    }

    [Fact]
    public void The_light_shafts_fall_from_the_top_of_the_view()
    {
        using var game = Scripted();
        game.Advance(frames: 2);
        var shafts = Camera.Main.GameObject.AllInChildren<SpriteRenderer>().Single(layer => layer.GameObject.Name == "SkyLights");
        Assert.Equal(Camera.Main.OrthographicBounds().YMax, shafts.Bounds.YMax, .01f);
        Assert.Equal(.525f, shafts.Scroll.Y, .001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_terrace_opens_to_a_player_at_its_door(bool isTurned)
    {
        using var game = StageRig.Watch(StageType.CHAPEL, arrange: profile =>
        {
            profile.CollectedItems.Add(ItemType.RELIC_MAP);
            profile.SelectedInverse = isTurned;
        });
        var coffin = PickupItemFactory.GetPickupItemFromWorld(ItemType.COFFIN)!.Transform.Position;
        // An inverted stage is turned over, so the way out of the door points up instead of down.
        var outwards = new Vector2(.1f, isTurned ? 1 : -1);
        // Confirms that the way is blocked before the player comes near, or the clear path below
        // would show nothing.
        Assert.True(game.Stage.IsInWall(coffin + 1.3f * outwards));

        game.Player.ForceSetPosition(coffin + 2.3f * outwards);
        game.Advance(frames: 2);
        for (var step = 0f; step < 2.3f; step += .1f) Assert.False(game.Stage.IsInWall(coffin + step * outwards));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_peacock_waits_only_for_a_hero_without_eggs(int eggs, bool isThere)
    {
        using var game = Scripted(profile =>
        {
            // Unlocked in both cases, so the single egg is the only difference between them.
            profile.UnlockedCharacters.Add(CharacterType.ASSUNTA);
            profile.CharacterEggCount[CharacterType.ZIVIRUD] = eggs;
        });
        Assert.Equal(isThere, PickupItemFactory.GetPickupItemFromWorld(ItemType.COSMO_PAVONE) is not null);
    }

    [Fact]
    public void The_finale_runs_from_minute_thirty_to_the_white_hand_and_leaves_the_next_run_plain()
    {
        using var game = Scripted();
        // Remembers how much data minute 30 holds, to check after the session reset that the
        // finale has not altered it for good.
        var keys = game.Stage.GetStageDataForMinute(30, StageType.CHAPEL)!.Count;
        game.Quieten();
        game.Advance(seconds: 10);
        (game.Stage.StopCheckingMinutes, game.Stats.GameDuration) = (false, 30 * 60);
        // With the clock at 1800 seconds and minute checks allowed again, one call by hand starts
        // the finale.
        game.Stage.CheckMinute();
        game.Advance(seconds: 8);
        Assert.Empty(game.Stage.SpawnedEnemies);
        Assert.All(game.Stage.TilingTileset!.GetAllLayers(), layer => Assert.Equal(0, layer.Color.A));
        game.Advance(seconds: 19);
        Assert.Equal((BgmType.TheEndIntro, .25f), (SoundManager.CurrentBgm, GameManager.SfxVolumeFactor));

        var ender = Await<EnemyTheEnder>(game, 4);
        game.AdvanceUntil(() => SoundManager.CurrentBgm == BgmType.TheEndMain, 60);
        var cloud = Camera.Main.GameObject.AllInChildren<SpriteRenderer>()
            .Last(picture => picture.Sprite?.Name == "CloudsP").Transform;
        // Stilled first, then released: the cloud's angle must hold for half a second and then
        // change.
        foreach (var isStilled in (bool[])[true, false])
        {
            game.Signals.Fire(new ToggleMovingBackgroundSignal(isStilled));
            var angle = cloud.Angle;
            game.Advance(seconds: .5f);
            Assert.Equal(isStilled, cloud.Angle == angle);
        }

        // One weapon and one accessory, so that the ender's death is seen to empty both managers.
        game.Give(WeaponType.WHIP);
        game.Give(WeaponType.ARMOR);
        ender.Kill();
        Assert.Empty(game.Player.WeaponsManager.ActiveEquipment.Concat(game.Player.AccessoriesManager.ActiveEquipment));
        game.AdvanceUntil(() => game.Player.IsDead, 40);
        Assert.Equal(Color.Black, Camera.Main.BackgroundColor);

        game.Run.ResetGameSession();
        Assert.NotNull(game.Player.WeaponsManager.GetWeaponByType(WeaponType.WHIP));
        Assert.Equal(keys, game.Stage.GetStageDataForMinute(30, StageType.CHAPEL)!.Count);
        // With the final boss already beaten, minute 30 must bring another enemy in place of a
        // second finale.
        game.Profile.HasKilledTheFinalBoss = true;
        game.EnterRun(StageType.CHAPEL, CharacterType.ZIVIRUD);
        game.SkipToMinute(30);
        Assert.Contains(game.Stage.SpawnedEnemies, enemy => enemy.EnemyType == EnemyType.BOSS_XLDEATH2);
    }

    [Fact]
    public void A_run_that_ends_during_the_intro_gives_back_the_music_and_ignores_a_later_songs_end()
    {
        using var game = Scripted();
        var picked = game.Profile.SelectedBGM;
        game.Quieten();
        Script(game).CheckMinute(30);
        game.AdvanceUntil(() => SoundManager.CurrentBgm == BgmType.TheEndIntro, 27);
        game.EnterMenu();
        // Plays the same song in the menu, unlooped and at four times the speed so that it ends
        // soon. A script still listening for the end of its intro would react now and could change
        // the chosen music.
        SoundManager.PlayMusic(BgmType.TheEndIntro, new() { Loop = false, Rate = 4 });
        var hasEnded = false;
        Mixer.Music.SongEnded += () => hasEnded = true;
        game.AdvanceUntil(() => hasEnded, 30);
        Assert.Equal(picked, game.Profile.SelectedBGM);
    }
}
