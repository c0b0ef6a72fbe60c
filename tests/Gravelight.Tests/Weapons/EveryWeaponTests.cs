/*
 * Puts the whole set of weapon types through the same checks: each has a template, all can fire
 * together under the arcanas, and each can be levelled, used and removed. Types feeds the last
 * check one weapon at a time, without the two candy boxes, which are traded for a choice instead
 * of being held. Weapons listed in Harmless take part as well but are excused from having to deal
 * damage.
 */
namespace Gravelight.Tests.Weapons;

public class EveryWeaponTests
{
    const float PatienceSeconds = 40;

    /// <summary>Shields, and weapons that only something else sets off.</summary>
    static readonly WeaponType[] Harmless =
    [
        WeaponType.COLDEXPLOSION, WeaponType.FIREEXPLOSION, WeaponType.WINDOW2, WeaponType.ASTRONOMIA,
        WeaponType.LAUREL, WeaponType.SHROUD, WeaponType.SARABANDE,
        WeaponType.WINDOW, WeaponType.BLOODLINE,
    ];

    public static TheoryData<WeaponType> Types => [.. WeaponFactory.Types.Except([WeaponType.CANDYBOX, WeaponType.CANDYBOX2])];

    [Fact]
    public void Every_weapon_in_the_data_has_a_template()
    {
        using var range = new WeaponRange();
        // The first level's record decides whether an entry is a power-up. The keys are then
        // sorted because the comparison is by position.
        var weapons = range.Game.Data.AllWeaponData.Where(entry => !entry.Value[0].ToRecord<WeaponData>().isPowerUp);
        Assert.Equal(weapons.Select(entry => entry.Key).Order(), WeaponFactory.Types);
    }

    [Fact]
    public void All_fire_together_for_half_a_minute_under_every_arcana()
    {
        using var range = new WeaponRange([.. Enum.GetValues<ArcanaType>().Except([ArcanaType.VOID])]);

        // Evolutions first, since each would take the place of what it evolves from.
        var data = range.Game.Data.GetConvertedWeapons();
        // Counts the steps back to a weapon with no parent, following the first parent only: an
        // evolution of an evolution gives 2 and is handed out before its parent at 1.
        int Stage(WeaponType type) => data[type][0].evolvesFrom is [var parent, ..] ? 1 + Stage(parent) : 0;
        var weapons = WeaponFactory.Types.Except([WeaponType.CANDYBOX, WeaponType.CANDYBOX2]).OrderByDescending(Stage)
            .Select(type => range.Give(type, int.MaxValue)).ToList();

        for (var second = 0; second < 30; second++)
        {
            range.Game.ClearField();
            range.Crowd(12);
            // Repeats over four seconds: D down, D up, A down, A up, so walking and standing take
            // turns.
            Input.SetKey(second % 4 < 2 ? Key.D : Key.A, second % 2 == 0);
            range.Game.Signals.Fire<CharacterReceivedDamageSignal>();
            range.Advance(seconds: 1);
        }
        Assert.All(weapons.ExceptBy(Harmless, weapon => weapon.Type), weapon => Assert.True(weapon.StatsInflictedDamage > 0));
    }

    [Theory, MemberData(nameof(Types))]
    public void Levels_to_the_end_hurts_a_crowd_and_leaves_nothing_behind(WeaponType type)
    {
        using var range = new WeaponRange();
        EnemyController[] crowd = [.. range.Crowd(), range.Dummy(0, 0), range.Dummy(0, -0.15f)];
        var weapon = range.Give(type, int.MaxValue);
        Assert.Equal(range.Game.Data.AllWeaponData[type].Count, weapon.Level);

        range.Advance(seconds: 6);
        if (!Harmless.Contains(type))
            range.Game.AdvanceUntil(
                () => weapon.StatsInflictedDamage > 0 && crowd.Any(enemy => enemy.Hp < enemy.MaxHp()), PatienceSeconds);

        range.Run.RemoveWeaponFromActivePlayer(type);
        range.Run.RemoveHiddenWeaponFromActivePlayer(type);
        // Taken after both removals, so any later hit by a leftover shot or timer would raise the
        // total.
        var dealt = weapon.StatsInflictedDamage;
        range.Advance(seconds: 2);
        Assert.Empty(weapon.SpawnedProjectiles);
        Assert.Equal(dealt, weapon.StatsInflictedDamage);
    }
}
