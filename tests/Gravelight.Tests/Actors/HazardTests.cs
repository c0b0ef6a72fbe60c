/*
 * Drops falling stars, eyes and damaging zones near a player on an empty field, and checks when
 * they hurt, how much health they leave and how they behave when a pool hands them out again. The
 * blasts are fired through a manager that the test creates, and Run steps the game and that
 * manager together. Zones come from DropZone and need only game.Advance. The pools are reached
 * statically, so a test looks there for what is still live.
 */
namespace Gravelight.Tests.Actors;

public class HazardTests
{
    [Theory]
    [InlineData(.55f, 70)]
    [InlineData(.65f, 100)]
    public void A_star_lands_after_two_seconds_and_hurts_once_within_its_circle(float distance, float hpLeft)
    {
        using var game = EmptyField.Start();
        var stars = new ShootingStarsManager();
        stars.Initialize();
        stars.ShootOneAt(game.Player.CurrentPos + new Vector2(distance, 0));

        // Run plays 117 frames here and 6 more below, so the two health checks stand on either
        // side of the landing at frame 120. The last 1.5 seconds show that the burst does not hurt
        // again and that the star goes back to its pool.
        Run(game, stars, seconds: 1.95f);
        Assert.Equal(100, game.Player.CurrentHp);
        Run(game, stars, seconds: .1f);
        Assert.Equal(hpLeft, game.Player.CurrentHp);
        Run(game, stars, seconds: 1.5f);
        Assert.Equal((hpLeft, 0), (game.Player.CurrentHp, Pools.Get<ExplosionStar>("ExplosionStars").LiveCount));
    }

    [Fact]
    public void A_star_flies_and_lands_on_its_foot_and_its_warning_stops_pulsing_once_the_burst_is_over()
    {
        using var game = EmptyField.Start();
        var stars = new ShootingStarsManager();
        stars.Initialize();
        var spot = game.Player.CurrentPos + new Vector2(3, 0);
        stars.ShootOneAt(spot);
        var star = Pools.Get<ExplosionStar>("ExplosionStars").Live[0];
        // Both renderers are fetched once and read across two lives, which works only because the
        // pool hands out the same star again, as Assert.Same confirms below.
        var (missile, warning) = (Renderer(star, "Missile"), Renderer(star, "Ground Warning"));

        Run(game, stars, seconds: 1.98f);
        // A pivot of (.5, 0) is the sprite's bottom centre, so the star's middle must lie above
        // the spot while its foot comes down on it.
        Assert.Equal(("Star_0", new Vector2(.5f, 0)), (missile.Sprite?.Name, missile.Sprite?.Pivot));
        Assert.True(missile.Bounds.Center.Y - spot.Y > .2f, $"The star's middle is {missile.Bounds.Center.Y - spot.Y} u over its spot.");

        // The burst lasts 0.15 s from the landing at 2 s; then the pulse stops where it is, and the warning stays.
        Run(game, stars, seconds: .25f);
        var (scale, alpha) = (warning.Transform.LocalScale, warning.Color.A);
        Run(game, stars, seconds: .3f);
        Assert.True(warning.Enabled && star.GameObject.IsActive);
        Assert.Equal((scale, alpha), (warning.Transform.LocalScale, warning.Color.A));

        // The next life's pulse starts from there.
        Run(game, stars, seconds: 2);
        Assert.False(star.GameObject.IsActive);
        stars.ShootOneAt(spot);
        Assert.Same(star, Pools.Get<ExplosionStar>("ExplosionStars").Live[0]);
        // No frame has passed since the shot, so this is the scale the last life ended with.
        Assert.Equal(scale, warning.Transform.LocalScale);
    }

    [Fact]
    public void An_eye_that_was_called_off_does_not_burst_in_its_next_life()
    {
        using var game = EmptyField.Start();
        var eyes = new ShootingEyesManager();
        eyes.Initialize();
        eyes.ShootOneAt(game.Player.CurrentPos);
        Run(game, eyes, seconds: 1.9f);
        eyes.Stop();
        // This carries the game past the 2 seconds at which the first eye would have burst. A
        // countdown that outlived Stop would make the second eye burst early and fail the check
        // for 100 below.
        Run(game, eyes, seconds: .5f);

        eyes.ShootOneAt(game.Player.CurrentPos);
        Run(game, eyes, seconds: 1.9f);
        Assert.Equal(100, game.Player.CurrentHp);
        Run(game, eyes, seconds: .2f);
        Assert.Equal(85, game.Player.CurrentHp);
    }

    /// <summary>
    /// Hits of 10 come half a second apart, at about 1.1, 1.6 and 2.1 seconds, so health goes from
    /// 100 to 90 and ends at 70.
    /// </summary>
    [Theory]
    [InlineData(DamagingZone.SkinWeapons)]
    [InlineData(DamagingZone.SkinCoffins)]
    [InlineData(DamagingZone.SkinTrainees)]
    [InlineData(DamagingZone.SkinExplosions)]
    public void A_zone_hurts_from_1_1_seconds_on_twice_a_second_until_its_time_is_up(string skin)
    {
        using var game = EmptyField.Start();
        var zone = DropZone(game, skin, durationMillis: 1700);
        game.Advance(seconds: 1.05f);
        Assert.Equal(100, game.Player.CurrentHp);
        game.Advance(seconds: .15f);
        Assert.Equal(90, game.Player.CurrentHp);
        game.Advance(seconds: 3.5f);
        Assert.Equal((70, false), (game.Player.CurrentHp, zone.GameObject.IsActive));
    }

    [Fact]
    public void A_second_delayed_despawn_does_not_end_the_zone_s_next_life()
    {
        using var game = EmptyField.Start();
        // The 9 seconds outlast the test, so the zone's own duration cannot be what ends it.
        var zone = DropZone(game, DamagingZone.SkinCoffins, durationMillis: 9000);
        game.Advance(seconds: 1);
        zone.TriggerDespawnDelayed();
        zone.TriggerDespawnDelayed();
        zone.Despawn();

        Assert.Same(zone, DropZone(game, DamagingZone.SkinCoffins, durationMillis: 9000));
        game.Advance(seconds: 3);
        Assert.Equal(1, DamagingZone.Pool.LiveCount);
    }

    [Fact]
    public void A_zone_of_an_unknown_skin_hurts_nobody_and_ends()
    {
        using var game = EmptyField.Start();
        DropZone(game, "Feathers", durationMillis: 1000);
        game.Advance(seconds: 2);
        Assert.Equal((100, 0), (game.Player.CurrentHp, DamagingZone.Pool.LiveCount));
    }

    [Fact]
    public void The_largest_hit_shows_its_number_without_overflowing()
    {
        using var game = EmptyField.Start();
        // The number shown is ten times the hit. 2e9 still fits a 32-bit integer, but
        // 20,000,000,000 does not, so the number has to be held in something wider.
        game.Put(EnemyType.BAT1).Hit(2e9f);
        Assert.InRange(Assert.Single(game.Find<DamageNumberManager>().Numbers).Number, 19_999_999_995, 20_000_000_005);
    }

    [Theory]
    [InlineData(-5, 0x00ff00)]
    [InlineData(2, 0xffffff)]
    [InlineData(5, 0xff7f6a)]
    [InlineData(9, 0xffe580)]
    [InlineData(10, 0xffff00)]
    public void Numbers_are_coloured_by_their_damage(int damage, uint colour) =>
        Assert.Equal(colour, DamageNumberManager.GetDamageColour(damage).ToRgb());

    /// <summary>
    /// Puts the zone on the player, so that it can hurt without anyone moving. The 500 ms hit box
    /// delay is what spaces the hits.
    /// </summary>
    static DamagingZone DropZone(TestGame game, string skin, float durationMillis)
    {
        var zone = DamagingZone.Pool.Take(game.Player.CurrentPos);
        zone.Init(new(100, 400), damage: 10, durationMillis, hitBoxDelayMillis: 500, skin);
        return zone;
    }

    /// <summary>
    /// A child name that is not found fails here with a null reference.
    /// </summary>
    static SpriteRenderer Renderer(Component owner, string child) => owner.GameObject.FindChild(child)!.Get<SpriteRenderer>();

    /// <summary>
    /// Plays seconds * 60 frames, rounding a fraction up: 1.98 seconds is 118.8 and so 119 frames.
    /// The game moves on before the manager in a frame.
    /// </summary>
    static void Run<T>(TestGame game, BlastManager<T> manager, float seconds) where T : Blast
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Advance(1);
            manager.InternalUpdate();
        }
    }
}
