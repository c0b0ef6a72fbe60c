/*
 * Plays STAGEX and checks its timed script, the rosary that ends it and what the run leaves
 * behind. Script casts the stage's background to reach its state; there, Alias dropping to false
 * marks the start of the finale. Some tests idle or wait under long invulnerability, others walk
 * to the rosary or touch it.
 */
namespace Gravelight.Tests;

public class NowhereTests
{
    static BackgroundX Script(TestGame game) => (BackgroundX)game.Stage.FancyBg!;

    [Fact]
    public void An_idle_player_meets_every_section_and_dies_at_97_seconds()
    {
        using var game = TestGame.StartRun(StageType.STAGEX);
        // A billion milliseconds is over eleven days, so the death this test waits for can't come
        // from the invulnerability running out.
        game.Player.SetInvulForMillis(1e9f);
        Assert.False(game.Run.CanPause);
        HashSet<EnemyController> known = [];
        List<EnemyType> seen = [];
        var frames = 0;
        for (; !game.Player.IsDead && frames < 100 * 60; frames++)
        {
            game.Advance(frames: 1);
            // Comparing with the previous frame's enemies counts an enemy once for as long as it
            // stays, and again if the same object leaves and returns.
            seen.AddRange(game.Stage.SpawnedEnemies.Where(enemy => !known.Contains(enemy)).Select(enemy => enemy.EnemyType));
            known = [.. game.Stage.SpawnedEnemies];
            Assert.DoesNotContain(known, enemy => enemy is { EnemyType: EnemyType.MOON_SHADE, DropsXp: true });
        }

        // Time is taken from frames, 60 to the second, because the run clock shows just 15 seconds
        // at the end. The tolerance admits about 5814 to 5850 frames, and the loop's cap of 6000
        // stops a run in which nobody dies.
        Assert.Equal(97.2f, frames / 60f, .3f);
        var counts = seen.CountBy(type => type).ToDictionary();
        Assert.Equal(49, counts[EnemyType.MOON_BAT_PROJECTILE]);
        Assert.Equal((40, 60), (counts[EnemyType.MOON_SHADE], counts[EnemyType.MOON_EYE1S]));
        Assert.Equal((1, 15f), (game.Player.Level, MathF.Floor(game.Stats.GameDuration)));
    }

    [Fact]
    public void The_guarded_rosary_can_be_walked_to_in_time_and_ends_the_run_in_thirty_seconds()
    {
        using var game = StageRig.Watch(StageType.STAGEX);
        var rosary = PickupItemFactory.GetPickupItemFromWorld(ItemType.ROSARY)!;
        Input.SetKey(Key.Right, true);
        game.AdvanceUntil(() => rosary.IsNear(game.Player), 80);
        game.Advance(seconds: 1);
        Assert.Contains(game.Stage.SpawnedEnemies, enemy => enemy.EnemyType == EnemyType.MOON_TRINACRIA_X);

        game.AdvanceUntil(() => !Script(game).Alias, 4);
        Input.SetKey(Key.Right, false);
        // The run must still be going 29.5 seconds after Alias fell and be over within one second
        // more.
        game.Advance(seconds: 29.5f);
        Assert.True(Script(game) is { Alias: false, Sky.IsRed: false });
        Assert.IsType<EnemyMaddener>(Assert.Single(game.Stage.SpawnedEnemies));
        Assert.True(game.Run.IsGameRunning && !game.Player.IsDead);
        game.AdvanceUntil(() => !game.Run.IsGameRunning, 1);
        game.AdvanceUntil(() => game.State is GameStateRecap, 1);

        // A fresh run in another stage shows that the camera filter and the ban on pausing don't
        // outlive this one.
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        Assert.Null(Camera.Main.Filter);
        Assert.True(game.Run.CanPause);
    }

    [Fact]
    public void A_rosary_carried_past_the_player_starts_the_finale_and_is_taken_only_once_it_lands()
    {
        using var game = StageRig.Watch(StageType.STAGEX);
        var rosary = PickupItemFactory.GetPickupItemFromWorld(ItemType.ROSARY)!;
        game.AdvanceUntil(() => Script(game).Alias, 30);

        // As the gathering glide holds it while it flies.
        rosary.DisableGet = true;
        game.Touch(rosary);
        game.Advance(seconds: .2f);
        Assert.True(rosary.IsRunning);
        Assert.Equal((false, int.MaxValue), (Script(game).Alias, game.Stage.Pause));

        rosary.DisableGet = false;
        game.Advance(frames: 8);
        Assert.False(rosary.IsRunning);
    }

    [Fact]
    public void The_maddeners_ray_starts_where_it_stands_and_points_at_the_player()
    {
        using var game = TestGame.StartRun(StageType.STAGEX);
        game.Player.SetInvulForMillis(1e9f);
        game.Advance(seconds: 20);
        var maddener = Assert.Single(game.Stage.SpawnedEnemies.OfType<EnemyMaddener>());
        var ray = Script(game).GameObject.AllInChildren<SpriteRenderer>().Single(sprite => sprite.Sprite?.Name == "ray");
        game.Advance(frames: 1);
        Assert.Equal(0, Vector2.Distance(maddener.Transform.Position, ray.Transform.Position), .001f);
        // The ray is turned half a circle from the line to the player: with the player at 30
        // degrees, it stands at 210.
        var towardsPlayer = (game.Player.Transform.Position - maddener.Transform.Position).AngleDegrees();
        Assert.Equal(0, Maths.DeltaAngle(towardsPlayer + 180, ray.Transform.Angle), .5f);
    }

    [Fact]
    public void Flashing_is_forced_for_the_run_but_never_saved()
    {
        using var game = TestGame.StartRun(StageType.STAGEX, arrange: profile => profile.FlashingVFXEnabled = false);
        Assert.True(game.Profile.FlashingVFXEnabled);
        // The live option is true at this point, so the saved text can't simply repeat the current
        // value.
        Assert.Contains("\"FlashingVFXEnabled\":false", SaveSerializer.Serialize(game.Profile));
        game.EnterMenu();
        Assert.False(game.Profile.FlashingVFXEnabled);
    }
}
