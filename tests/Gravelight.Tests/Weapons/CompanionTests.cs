/*
 * Checks the hidden companion weapons that the T01_AQUARIUS arcana adds beside a held weapon. The
 * companion takes its level from that weapon when it joins, then rises with each LevelUp call.
 * Hidden looks it up by its own type, which SILF2 and SILF3 share.
 */
using static Gravelight.Data.WeaponType;

namespace Gravelight.Tests.Weapons;

public class CompanionTests
{
    [Theory]
    [InlineData(GATTI, GATTI_COUNTER)]
    [InlineData(GUNS, GUNS_COUNTER)]
    [InlineData(GUNS2, GUNS2_COUNTER)]
    [InlineData(SILF, SILF_COUNTER)]
    [InlineData(SILF2, SILF2_COUNTER)]
    [InlineData(SILF3, SILF2_COUNTER)]
    public void A_companion_joins_at_its_weapons_level_follows_it_and_costs_it_no_later_bonus(WeaponType type, WeaponType twin)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type, 5);
        range.Run.ArcanaManager.AddArcana(ArcanaType.T01_AQUARIUS);
        var companion = range.Hidden(twin);
        Assert.Equal(5, companion.Level);

        var amount = weapon.PAmount();
        // Entering the type in Beginning does nothing until CheckOnAllWeapons applies it.
        range.Run.ArcanaManager.Beginning.Add(type);
        range.Run.ArcanaManager.CheckOnAllWeapons();
        Assert.Equal(amount + 3, weapon.PAmount());

        weapon.LevelUp();
        Assert.Equal(6, companion.Level);
    }

    [Fact]
    public void A_companion_still_grows_when_its_weapon_is_at_its_last_level()
    {
        using var range = new WeaponRange(ArcanaType.T01_AQUARIUS);
        var mauler = range.Give(STIGRANGATTI);
        var companion = range.Hidden(GATTI_COUNTER);
        Assert.Equal(7, companion.Level);

        // LevelUp returns false as the weapon has no level left, yet the call still carries the
        // companion from 7 to 8.
        Assert.False(mauler.LevelUp());
        Assert.Equal(8, companion.Level);
    }

    [Theory]
    [InlineData(GUNS3, GUNS_COUNTER)]
    [InlineData(STIGRANGATTI, GATTI_COUNTER)]
    public void A_companion_with_too_few_levels_stops_at_its_last(WeaponType type, WeaponType twin)
    {
        using var range = new WeaponRange(ArcanaType.T01_AQUARIUS);
        // Trimmed before Give, so the companion joins with three levels to climb.
        var levels = range.Game.Data.AllWeaponData[twin];
        while (levels.Count > 3) levels.RemoveAt(3);
        range.Give(type);
        Assert.Equal(3, range.Hidden(twin).Level);
    }
}
