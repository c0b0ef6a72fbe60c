/*
 * Checks that an armed hero can kill each listed boss, and that a boss taken back from the pool is
 * as good as new. A life runs from putting the boss on the field to its death, timed in frames.
 * Between lives the field is cleared so that the same object returns.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Tests.Actors;

public class BossFightTests
{
    [Theory]
    [InlineData(BOSS_STALKER_NORMAL)]
    [InlineData(BOSS_TRICKSTER_NORMAL)]
    [InlineData(BOSS_DROWNER_NORMAL)]
    [InlineData(BOSS_DROWNER_RASH)]
    [InlineData(BOSS_MADDENER_NORMAL)]
    [InlineData(BOSS_XLTRICKSTER)]
    [InlineData(BOSS_NOOB)]
    [InlineData(BOSS_XLLEDA)]
    [InlineData(BOSS_XLCRAB)]
    [InlineData(BOSS_XLCRAB_RASH)]
    [InlineData(MOON_BOSS_CRABBINO)]
    [InlineData(BOSS_GALLO)]
    [InlineData(PATROL_WITCH)]
    [InlineData(SKETAMARI)]
    [InlineData(MOON_TRINACRIA, 20)]
    [InlineData(BOSS_ENDER_RASH, 45)]
    [InlineData(BOSS_ENDER, 90)]
    public void A_weapon_fells_it_once_its_shield_is_down_in_every_life(EnemyType type, float shield = 0)
    {
        using var game = EmptyField.StartUnhurt();
        var hero = new Traveller(game);
        hero.Arm();
        var boss = game.Put(type, 1);
        for (var life = 1; life <= 2; life++)
        {
            var start = Time.Frame;
            hero.Await(() => boss.IsDead, seconds: shield + 5);
            // Death before the shield's end fails as surely as one over 5 seconds late.
            Assert.InRange((Time.Frame - start) / 60f, shield, shield + 5);
            Assert.Equal(life, game.Profile.KillCount[type]);
            if (life == 2) break;

            game.Advance(seconds: 3);
            game.ClearField();
            // The same object must come back alive at full health, and its second death must count
            // again.
            Assert.Same(boss, game.Put(type, 1));
            Assert.Equal((false, boss.MaxHp()), (boss.IsDead, boss.Hp));
        }
    }
}
