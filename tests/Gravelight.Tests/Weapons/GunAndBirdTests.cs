/*
 * Covers the paired pistols, the beam wheel, the birds with their markers, and ribbon art that is
 * prepared ahead of a run. The second pistol does not keep its own rhythm while the first is held:
 * firing the first calls for the second half a beat or so later. Birds alternate between shooting
 * at their markers and resting while those are dim. Most tests stretch intervals or stats first,
 * so that only the shots under study are in the air.
 */
namespace Gravelight.Tests.Weapons;

public class GunAndBirdTests
{
    [Theory]
    [InlineData(WeaponType.GUNS, 30)]
    [InlineData(WeaponType.GUNS2_COUNTER, 45)]
    public void A_pistol_fires_a_cross(WeaponType type, int degrees)
    {
        // The iron arcana gives every ball one bounce.
        using var range = new WeaponRange(ArcanaType.T07_IRON_BLUE);
        var (pistol, dummy) = (range.Give(type), range.Dummy(3, 3));
        range.Advance(frames: 1);
        pistol.Fire();
        var shots = pistol.SpawnedProjectiles.ToArray();
        // Each shot has its mirror image and its opposite: 30 gives 30, -30, -150 and 150 degrees.
        Assert.Equal([degrees, -degrees, degrees - 180, 180 - degrees],
            shots.Select(shot => Maths.RoundToInt(shot.Velocity.AngleDegrees())));

        // The balls fly without turning, also when one comes back from an enemy.
        var heading = shots[0].Velocity;
        // Shifts the dummy so that its body's centre, not its position, lies a tenth of a second
        // ahead of the first ball.
        dummy.position += shots[0].position + heading * 0.1f - dummy.body.center;
        range.Advance(frames: 10);
        Assert.True(dummy.Hp < dummy.MaxHp());
        Assert.Equal(-heading, shots[0].Velocity);
        Assert.All(shots, shot => Assert.Equal(0, shot.angle));
    }

    [Fact]
    public void The_second_pistol_fires_only_after_the_first_and_not_once_it_is_gone()
    {
        using var range = new WeaponRange();
        var (first, second) = (range.Give(WeaponType.GUNS), range.Give(WeaponType.GUNS2));
        first.CurrentWeaponData.interval = 60_000;
        first.Fire();
        Assert.Empty(second.SpawnedProjectiles);
        // The second pistol answers one repeat interval of the first after the first fires, with
        // its own cross of four.
        range.Advance(seconds: first.RepeatInterval / 1000);
        Assert.Equal(4, second.SpawnedProjectiles.Count);

        // More than two of the second pistol's own intervals pass, enough to show that it doesn't
        // fire by itself.
        range.Advance(seconds: 2 * second.PInterval() / 1000 + 0.2f);
        Assert.Empty(second.SpawnedProjectiles);

        first.Fire();
        // Removed after the first pistol has fired but before the answer is due, so the pending
        // call must come to nothing.
        range.Run.RemoveWeaponFromActivePlayer(WeaponType.GUNS2);
        range.Advance(seconds: first.RepeatInterval / 1000);
        Assert.Empty(second.SpawnedProjectiles);
    }

    [Fact]
    public void A_second_pistol_taken_over_mid_volley_still_fires_the_rest_of_that_volley()
    {
        using var range = new WeaponRange();
        var (first, second) = (range.Give(WeaponType.GUNS), range.Give(WeaponType.GUNS2));
        range.Player.PlayerStats.Amount = 0;
        // The minute-long interval rules out further volleys, and the slow speed keeps the balls
        // near the player so that all can be counted at the end.
        foreach (var pistol in new[] { first, second })
            (pistol.CurrentWeaponData.interval, pistol.CurrentWeaponData.repeatInterval, pistol.CurrentWeaponData.speed) =
                (60_000, 100, 0.01f);
        second.CurrentWeaponData.amount = 3;

        // Its own volley leaves at 0, 100 and 200 ms; the one the first pistol calls for at 50, 150 and 250 ms.
        second.Fire();
        first.Fire();
        Assert.Empty(second.SpawnedProjectiles);
        range.Advance(seconds: 0.3f);
        // The shot due at 0 ms did not leave, as the empty list above shows. That leaves the ones
        // at 50, 100, 150, 200 and 250 ms, five crosses of four balls.
        Assert.Equal(5 * 4, second.SpawnedProjectiles.Count);
    }

    [Fact]
    public void Each_revival_adds_a_beam_and_the_beams_reach_every_side()
    {
        using var range = new WeaponRange();
        range.Player.PlayerStats.Revivals = 2;
        var wheel = range.Give(WeaponType.GUNS3);
        wheel.Fire();
        // The player's two revivals come on top of the weapon's own amount, and all beams exist as
        // soon as it fires.
        Assert.Equal(wheel.CurrentWeaponData.amount + 2, wheel.SpawnedProjectiles.Count);

        EnemyController[] enemies = [range.Dummy(1.8f, 0), range.Dummy(-1, 1), range.Dummy(0, -1.5f)];
        range.Game.AdvanceUntil(() => enemies.All(enemy => enemy.Hp < enemy.MaxHp()), seconds: 20);
    }

    [Theory]
    [InlineData(WeaponType.SILF, 0.57f)]
    [InlineData(WeaponType.SILF2, 0.57f)]
    [InlineData(WeaponType.SILF3, 0.75f)]
    public void A_birds_shots_strike_in_its_marker_and_stop_while_that_is_dim(WeaponType type, float radius)
    {
        using var range = new WeaponRange();
        range.Player.ForceSetPosition(new(20, 20));
        var bird = (SilfWeapon)range.Give(type);
        range.Player.PlayerStats.Cooldown = 0.8f;
        bird.Fire();
        Assert.Equal(bird.BirdPosition, bird.SpawnedProjectiles[0].position);
        for (var frame = 0; frame < 150; frame++)
        {
            // A list made before the frame, since the query would otherwise be read after it.
            // Those whose body is on after the frame have landed during it, and must lie in a
            // marker's radius with 0.08 to spare.
            var flying = bird.SpawnedProjectiles.Where(shot => !shot.body.enable).ToList();
            range.Advance(frames: 1);
            Assert.All(flying.Where(shot => shot.body.enable), landed => Assert.Contains(
                bird.Markers, marker => Vector2.Distance(landed.position, marker.Transform.Position) < radius + 0.08f));
        }

        range.Game.AdvanceUntil(() => bird.IsResting);
        var restBegan = bird.StatsLifetime;
        range.Advance(seconds: bird.Interval / 1000);
        var shots = bird.TargetsTaken;
        Assert.All(bird.Markers, marker => Assert.Equal(0.1f, marker.Color.A));
        range.Game.AdvanceUntil(() => !bird.IsResting);
        // The rest is the weapon's duration scaled by the cooldown of 0.8: 5000 ms would mean a
        // rest of 4 s.
        Assert.Equal(0.8f * bird.PDuration() / 1000, bird.StatsLifetime - restBegan, tolerance: 0.05f);
        Assert.Equal(shots, bird.TargetsTaken);
    }

    [Fact]
    public void The_ribbons_of_every_bird_and_the_banners_flags_are_cut_out_before_the_run_and_not_in_play()
    {
        using var game = TestGame.StartRun();
        RunArtAhead.Wait();
        string[] flags = ["flagBone", "flagGreen", "flagRed"];
        var ribbons = SilfProjectile.TrailSprites.Concat(Silf3Projectile.TrailSprites)
            .Where(name => SpriteManager.FindSprite(name) is not null).Concat(flags).ToArray();

        // The names were gathered into an array above, so that work isn't counted. Equal figures
        // mean that looking up the textures allocates nothing at all on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var name in ribbons) Assert.NotNull(SpriteManager.GetSpriteAsTexture(name));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
