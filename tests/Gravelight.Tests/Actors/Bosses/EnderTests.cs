/*
 * Checks the last boss: its shield, the damaging zones that follow its health, and the course of
 * its death. Tests put it on an empty field, deal damage at moments set against its shield time,
 * and read health, zones, camera, pickups or gems. Damage under the shield is banked: health stays
 * full, but the zones already count the loss, and the first hit afterwards settles it. The death
 * plays out over seconds, so its tests sample it in steps.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Tests.Actors;

public class EnderTests
{
    [Theory]
    [InlineData(BOSS_ENDER, 90)]
    [InlineData(BOSS_ENDER_RASH, 45)]
    public void The_shield_banks_damage_which_kills_with_the_first_hit_after_it(EnemyType type, float shieldSeconds)
    {
        using var game = EmptyField.StartUnhurt();
        var (boss, scythes) = (game.Put(type), game.Heard<FireEnemyBulletSignal>());
        game.Advance(seconds: 4.6f);
        boss.Hit();
        game.Advance(seconds: 2.1f);
        Assert.Equal(5, scythes.Count);

        // The waits so far make 6.7 s, so this ends .1 s before the shield does: 4.6 + 2.1 + 83.2
        // = 89.9 of 90.
        game.Advance(seconds: shieldSeconds - 6.8f);
        boss.Hit();
        Assert.Equal(boss.MaxHp(), boss.Hp);
        // Now .1 s past the shield. Its end alone does not kill; one point of damage releases what
        // was banked.
        game.Advance(seconds: .2f);
        Assert.False(boss.IsDead);
        boss.Hit(1);
        Assert.True(boss.IsDead);
    }

    [Theory]
    [InlineData(.95f, 1, false)]
    [InlineData(.9f, 1, true)]
    [InlineData(.55f, 2, false)]
    [InlineData(.45f, 1, true)]
    [InlineData(.3f, 2, true)]
    public void The_zones_follow_its_health_even_under_the_shield(float healthLeft, int zones, bool areColumns)
    {
        using var game = EmptyField.StartUnhurt();
        var boss = game.Put(BOSS_ENDER);
        // A share of .55 left means a hit for 45% of full health, banked by the shield, which must
        // bring two zones that are not columns.
        boss.Hit(boss.MaxHp() * (1 - healthLeft));
        game.Advance(seconds: 5.1f);
        Assert.Equal(Enumerable.Repeat((areColumns, !areColumns), zones),
            DamagingZone.Pool.Live.Select(zone => (zone.LockY, zone.LockX)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_death_stops_the_clock_clears_the_field_and_leaves_the_relic_where_it_fell(bool hasRelic)
    {
        using var game = EmptyField.Start();
        if (hasRelic) game.Profile.CollectedItems.Add(ItemType.RELIC_GGOSPEL);
        var (boss, bat, defeats) = ((EnemyTheEnder)game.Put(BOSS_ENDER, 2), game.Put(BAT1), 0);
        boss.OnDefeat = () => defeats++;
        game.Advance(seconds: .5f);
        var place = boss.position;
        boss.Kill();
        // A second kill must not report another defeat.
        boss.Kill();
        // At 4.9 s the camera is on the place of death and no pickup is out. By 6.4 s it is back
        // on the player, and the relic lies there unless already collected.
        game.Advance(seconds: 4.9f);
        Assert.Equal((1, 1860, true), (defeats, game.Stats.GameDuration, bat.IsDead));
        Assert.Equal(place.X, Camera.Main.Transform.Position.X, .1f);
        Assert.Empty(game.Run.StagePickups);

        game.Advance(seconds: 1.5f);
        Assert.Equal(hasRelic ? 0 : 1, game.Run.StagePickups.Count(relic => Vector2.Distance(relic.position, place) < .2f));
        Assert.Equal(game.Player.CurrentPos.X, Camera.Main.Transform.Position.X, .1f);
    }

    [Theory]
    [InlineData(BOSS_ENDER, .12f)]
    [InlineData(BOSS_ENDER_RASH, 0)]
    public void Its_gem_lies_a_little_above_it_in_the_chapel_and_where_it_fell_in_the_arena(EnemyType type, float rise)
    {
        using var game = EmptyField.StartUnhurt();
        var boss = game.Put(type, 3);
        game.Advance(seconds: .5f);
        // Read before the kill, since the gem is measured from where the boss stood.
        var place = boss.Transform.Position;
        boss.Kill();
        Assert.True(Vector2.Distance(place + new Vector2(0, rise), game.Run.Gems.Single().Transform.Position) < .001f);
    }

    [Fact]
    public void Each_of_its_death_screams_bursts_its_ring_once()
    {
        using var game = EmptyField.StartUnhurt();
        var boss = game.Put(BOSS_ENDER, 1);
        var ring = boss.GameObject.FindChild("Ring")!.Find<SpriteRenderer>()!;
        boss.Kill();
        var seen = new List<bool>();
        // The samples fall at .25, .35, 1.05 and 1.4 s after the kill: on, off, on, off, so two
        // screams with one burst each.
        foreach (var seconds in (float[])[.25f, .1f, .7f, .35f])
        {
            game.Advance(seconds: seconds);
            seen.Add(ring.Enabled);
        }

        Assert.Equal([true, false, true, false], seen);
    }

    [Fact]
    public void Its_scream_ring_grows_at_an_even_pace()
    {
        using var game = EmptyField.StartUnhurt();
        var boss = game.Put(BOSS_ENDER, 1);
        var ring = boss.GameObject.FindChild("Ring")!;
        boss.Kill();
        // Partway through the first burst, the size tells even growth from eased growth, which
        // would be ahead or behind by now.
        game.Advance(seconds: .15f);
        Assert.InRange(ring.Transform.LocalScale.X, 7, 9);
    }
}
