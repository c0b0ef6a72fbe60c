/*
 * Covers the flame, song, drill and marble weapons, along with the boxes that open a weapon
 * choice. Each test sets the scene in a fresh WeaponRange and drives it by pickups, signals, key
 * presses or direct shots. Where timing matters, it checks just before and just after the moment
 * of change, or waits for a condition within a limit of seconds.
 */
namespace Gravelight.Tests.Weapons;

public class FlameSongAndDrillTests
{
    [Fact]
    public void The_greater_flame_flies_both_ways()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.MISSPELL2);
        weapon.FireOneProjectile(range.Player.position, 0);
        // A single call must yield two flames; sorting the signs makes their order of spawning
        // irrelevant.
        Assert.Equal([-1, 1], weapon.SpawnedProjectiles.Select(flame => MathF.Sign(flame.Velocity.X)).Order());
    }

    [Fact]
    public void The_fiery_breath_and_its_companion_last_ten_seconds_each_time()
    {
        using var range = new WeaponRange(ArcanaType.T01_AQUARIUS);
        int Held() => range.Player.WeaponsManager.HiddenEquipment.OfType<FireBreathWeapon>().Count();
        for (var use = 0; use < 2; use++)
        {
            range.Run.MakeAndActivatePickup(ItemType.NFT);
            // Stops half a second short of the end, and the next step goes half a second past it.
            // The second round shows that the time starts afresh with each pickup.
            range.Advance(seconds: 10 * range.Player.PlayerStats.Duration - 0.5f);
            Assert.Equal(2, Held());
            range.Advance(seconds: 1);
            Assert.Equal(0, Held());
        }
    }

    [Fact]
    public void An_area_upgrade_widens_the_next_band()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.SONG);
        var (above, beside) = (range.Dummy(0, 1.8f), range.Dummy(0.5f, 1));
        // Waiting until no projectile is left ensures that the first band is over, so the new area
        // applies to a whole new band and the dummy beside was missed by a complete one.
        range.Game.AdvanceUntil(() => above.Hp < above.MaxHp() && weapon.SpawnedProjectiles.Count == 0, 6);
        Assert.Equal(beside.MaxHp(), beside.Hp);
        weapon.CurrentWeaponData.area = 4;
        range.Game.AdvanceUntil(() => beside.Hp < beside.MaxHp(), 4);
    }

    [Fact]
    public void The_greater_song_slows_but_never_stops()
    {
        using var range = new WeaponRange();
        range.Give(WeaponType.MANNAGGIA).CurrentWeaponData.hitBoxDelay = 20;
        var enemy = range.Dummy(0, 0.5f);
        range.Advance(seconds: 6);
        Assert.InRange(enemy.Slow, 0.14f, 0.21f);
    }

    [Fact]
    public void Walking_plants_drills_sooner_and_stopping_flings_them_charged_and_fiery()
    {
        using var range = new WeaponRange(ArcanaType.T19_FIRE);
        var (weapon, drill) = range.PlantDrillWhileWalking(WeaponType.TRAPANO2);
        range.Advance(seconds: 1);
        Assert.False(drill.IsFlung);

        Input.SetKey(Key.Right, false);
        range.Game.AdvanceUntil(() => drill.IsFlung, 0.2f);
        // Where the flung drill should end, 4.5 to the right of where it was planted, given
        // relative to the player as Dummy expects. The dummy therefore has to be placed before the
        // player is moved.
        var end = drill.position - range.Player.position + new Vector2(4.5f, 0);
        range.Dummy(end.X, end.Y - 0.1f);
        range.Player.position += new Vector2(2, 0);
        range.Game.AdvanceUntil(() => weapon.SpawnedProjectiles.Count == 0, 3);
        // For a drill planted for 1200 ms the ratio is 1 + 1.2 + 0.5 = 2.7 times the weapon's
        // power.
        Assert.Equal(1 + drill.MillisPlanted / 1000 + 0.5f, weapon.StatsInflictedDamage / weapon.PPower(), 0.01f);
    }

    [Fact]
    public void The_cracked_marble_answers_a_flurry_of_hits_with_one_explosion()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.ROCHER);
        range.Dummy(0.3f, 0);
        for (var hit = 0; hit < 3; hit++)
        {
            range.Run.SignalBus.Fire(new CharacterLostShieldSignal());
            range.Advance(seconds: 0.15f);
        }

        // The total matches one blast: with an armour of 1 it is 1.1 times the power, and a second
        // explosion would double it.
        Assert.Equal(weapon.PPower() * (1 + range.Player.PArmor() / 10), weapon.StatsInflictedDamage, 0.01f);
    }

    [Fact]
    public void The_cracked_marble_starts_its_blasts_low_again_when_it_is_set_up_again()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.ROCHER);
        float FirstBlastPitch()
        {
            // Silences earlier blasts, so the first matching voice belongs to the signal fired
            // next.
            Mixer.StopEffects();
            range.Run.SignalBus.Fire(new CharacterLostShieldSignal());
            var pitch = Mixer.Playing.First(voice => voice.Name == SoundManager.GroupOf(SfxType.ExploGH)).Pitch;
            range.Advance(seconds: 0.6f);
            return pitch;
        }

        Assert.True(FirstBlastPitch() < 1);
        // The same instance is set up again, so a pitch raised by the first round would show if it
        // were carried over.
        weapon.Cleanup();
        weapon.InitWeapon(range.Player, WeaponType.ROCHER);
        Assert.True(FirstBlastPitch() < 1);
    }

    [Theory, InlineData(WeaponType.CANDYBOX, "normal"), InlineData(WeaponType.CANDYBOX2, "evo")]
    public void A_box_is_traded_for_a_choice(WeaponType box, string choice)
    {
        using var range = new WeaponRange();
        range.Run.AddWeaponToActivePlayer(box);
        Assert.Empty(range.Player.WeaponsManager.ActiveEquipment);
        Assert.Equal((true, choice), (range.Run.EnterWeaponSelection, range.Run.WeaponSelectionType));
    }
}
