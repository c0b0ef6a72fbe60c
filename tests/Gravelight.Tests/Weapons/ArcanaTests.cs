/*
 * Plays the arcana cards against small staged scenes. Promises maps a card to a scene that must
 * succeed on a range holding the card and fail on one without it. Answers maps a card to a check
 * that runs for the weapons the card lists. Both tables lean on the helpers at the end of the
 * class, which step the game until a condition holds or time runs out. The remaining tests drive
 * the hidden weapons behind some cards directly, above all the blood weapon and its omens. Each
 * scene gets its own range, disposed before the next one starts.
 */
using static Gravelight.Data.ArcanaType;
using static Gravelight.Data.WeaponType;

namespace Gravelight.Tests.Weapons;

public class ArcanaTests
{
    /// <summary>For each card, a little scene that tells whether what the card promises came about.</summary>
    static readonly Dictionary<ArcanaType, Func<WeaponRange, bool>> Promises = new()
    {
        [T00_KILLER] = range =>
        {
            // Passes only if the gem lying on the player leaves Xp at zero and the dummy also
            // loses more than 5.9 health within the two seconds.
            var enemy = range.Dummy(1, 0);
            range.Run.MakeGem(range.Player.position, 3);
            range.Advance(seconds: 2);
            return range.Player.Xp == 0 && enemy.MaxHp() - enemy.Hp > 5.9f;
        },
        [T01_AQUARIUS] = range =>
        {
            range.Give(GUNS);
            // Without the hidden counterpart the lookup gives null, and null > 0 is false, so the
            // control run answers false instead of throwing.
            return Soon(range, () => range.Hidden(GUNS_COUNTER)?.SpawnedProjectiles.Count > 0);
        },
        [T02_TWILIGHT] = range => Fires<FlareExplosionProjectile>(range, range.Give(HOLYBOOK))
            && Fires<FlareExplosionProjectile>(range, range.Give(SILF)),
        [T03_TRAGIC] = range =>
        {
            var garlic = range.Give(GARLIC);
            // The key stays down while time passes. Half a second is 500 ms, so a total above 550
            // needs a weapon clock that outruns the game's.
            Input.SetKey(Key.D, true);
            range.Advance(seconds: 0.5f);
            return garlic.TotalTime > 550;
        },
        [T04_AWAKE] = range =>
        {
            // With fewer than three revivals the scene answers false at once and never reaches the
            // death and revival below.
            if (range.Player.PlayerStats.Revivals < 3) return false;
            // Read before the death, as the base that the revived player must exceed by exactly 1.
            var armor = range.Player.PArmor();
            range.Run.CanInterrupt = true;
            range.Player.Kill();
            range.Game.AdvanceUntil(() => range.Game.Find<GameOverPage>().IsRunning);
            range.Game.Find<GameOverPage>().Revive();
            return Soon(range, () => !range.Player.IsDead && range.Player.PArmor() == armor + 1);
        },
        [T05_CRASH] = range => Swings(range, range.Give(KNIFE).PSpeed, by: 0.5f),
        [T06_SARABANDE] = range =>
        {
            var enemy = range.Dummy(0.3f, 0);
            range.Player.SetHealth(10);
            range.Player.RecoverHp(10);
            // Healing 10 from a health of 10 must end at 30, so the recovery counts double (10 + 2
            // × 10). A plain one would stop at 20.
            return range.Player.CurrentHp == 30 && Soon(range, () => enemy.Hp < enemy.MaxHp());
        },
        [T07_IRON_BLUE] = range => Bounces(range, GUNS),
        [T08_MAD_FOREST] = range =>
        {
            range.Advance(seconds: 6);
            range.Game.Stats.GameDuration = 118;
            // The roast starts 9 off along both axes, about 12.7 away, so coming within 2.1 means
            // that it has travelled towards the player.
            var roast = range.Run.MakePickup(range.Player.position + new Vector2(9), ItemType.ROAST)!;
            return Soon(range, () => Vector2.Distance(roast.position, range.Player.position) < 2.1f);
        },
        [T09_DIVINE] = range =>
        {
            range.MakeMortal();
            range.Player.PlayerStats.Armor = 3;
            var enemy = range.Dummy(0, 0);
            return Soon(range, () => enemy.Hp < enemy.MaxHp());
        },
        [T10_BEGINNING] = range => range.Give(range.Player.StartingWeaponType).PAmount() >= 4,
        [T11_PEARLS] = range => Bounces(range, FIREBALL),
        [T12_OUT_OF_TIME] = range =>
        {
            var enemy = range.Dummy(1, 0);
            range.Run.MakeAndActivatePickup(ItemType.OROLOGION);
            return Soon(range, () => enemy.Hp < enemy.MaxHp());
        },
        [T13_WICKED] = range => range.Player.PLuck() is var luck && Soon(range, () => range.Player.PLuck() == 2 * luck),
        [T14_JEWELS] = range =>
        {
            var crowd = range.Crowd();
            range.Give(GUNS2, 8);
            return Soon(range, () => crowd.Any(enemy => enemy.IsTimeStopped));
        },
        [T15_GOLD] = range =>
        {
            var hasFever = false;
            // Subscribed before the coin bag is activated and read straight after it with no frame
            // between, so both the signal and the healing must come within the activation itself.
            range.Game.Signals.Subscribe<UISignals.GoldFeverStartedSignal>(() => hasFever = true);
            range.Player.SetHealth(10);
            range.Run.MakeAndActivatePickup(ItemType.COINBAG1);
            return hasFever && range.Player.CurrentHp > 10;
        },
        [T16_SLASH] = range => range.Give(KNIFE) is var knife && Enumerable.Range(0, 1000).Any(_ => knife.CalcCritMul() > 1),
        [T17_PAINTING] = range => Swings(range, range.Give(HOLYBOOK).PDuration, by: 0.5f),
        [T18_ILLUSIONS] = range => Swings(range, range.Give(GARLIC).PArea, by: 0.25f),
        [T19_FIRE] = range =>
        {
            var enemy = range.Dummy(0.4f, 0);
            range.MakeMortal();
            range.Player.GetDamaged(1);
            return Soon(range, () => enemy.Hp < enemy.MaxHp());
        },
        [T20_SINKING] = range => range.Give(KNIFE) is var knife
            && Maths.Approximately(knife.PInterval(), (range.Player.PlayerStats.Cooldown - 5 * 0.08f) * knife.Interval),
        [T21_BLOODY] = range =>
        {
            var enemy = range.Dummy(0.2f, 0);
            range.Player.PlayerStats.Amount = 1;
            return Soon(range, () => enemy.Hp < enemy.MaxHp());
        },
    };

    /// <summary>For the cards that list weapons, whether one of those, among a crowd, shows the effect.</summary>
    static readonly Dictionary<ArcanaType, Func<WeaponRange, Weapon, bool>> Answers = new()
    {
        [T01_AQUARIUS] = (range, _) => Soon(range, () => range.Player.WeaponsManager.HiddenEquipment.OfType<Weapon>()
            .Any(twin => twin.SpawnedProjectiles.Count > 0)),
        [T02_TWILIGHT] = Fires<FlareExplosionProjectile>,
        [T03_TRAGIC] = (range, weapon) =>
        {
            Input.SetKey(Key.D, true);
            // Twelve frames at 60 a second are 200 ms, so a total above 210 again needs a weapon
            // clock that runs fast.
            range.Advance(frames: 12);
            return weapon.TotalTime > 210;
        },
        [T07_IRON_BLUE] = HasBounces,
        [T09_DIVINE] = (range, weapon) =>
        {
            // Taken before the armour rises, because only the difference counts: 10 more armour
            // must bring about 5 more power, and 4.9 leaves room for rounding.
            var power = weapon.PPower();
            range.Player.PlayerStats.Armor += 10;
            return Soon(range, () => weapon.PPower() >= power + 4.9f);
        },
        [T10_BEGINNING] = (range, weapon) => weapon.CurrentWeaponData.amount
            == 1 + range.Game.Data.AllWeaponData[weapon.Type].Sum(level => level.ToRecord<WeaponData>().amount),
        [T11_PEARLS] = HasBounces,
        [T12_OUT_OF_TIME] = (range, _) => Soon(range, () => range.Hidden(COLDEXPLOSION).StatsInflictedDamage > 0),
        [T14_JEWELS] = (range, _) => Soon(range, () => range.Run.Stage.SpawnedEnemies.Any(enemy => enemy.IsTimeStopped)),
        [T16_SLASH] = (range, weapon) =>
        {
            (weapon.CurrentWeaponData.critChance, weapon.CurrentWeaponData.critMul) = (1, 1e8f);
            // At a multiplier of 1e8 one critical blow of even modest power passes 1e7, a total
            // that plain hits would not come near within the wait.
            return Soon(range, () => weapon.StatsInflictedDamage > 1e7f);
        },
        [T19_FIRE] = (range, weapon) => Soon(range, () =>
        {
            // Drills burn only when a stop has flung them.
            Input.SetKey(Key.D, Time.Frame % 30 < 5);
            // Soon asks this condition once a frame, so it also works the key: 5 frames down and
            // 25 up, a fresh stop twice a second. The shot may belong to the hidden explosion
            // weapon or to the listed weapon itself.
            return range.Hidden(FIREEXPLOSION).SpawnedProjectiles.Concat(weapon.SpawnedProjectiles)
                .Any(shot => shot is FireExplosionProjectile or FlareExplosionProjectile);
        }),
        [T21_BLOODY] = (range, _) => Fires<BloodProjectile>(range, range.Hidden(ASTRONOMIA)),
    };

    /// <summary>
    /// Built from the keys of Answers, so a card joins the theory by gaining an entry there.
    /// </summary>
    public static TheoryData<ArcanaType> ListingCards => [.. Answers.Keys];
    /// <summary>
    /// Built from the enum, so a new card without a scene in Promises fails its case with a missing
    /// key instead of being passed over.
    /// </summary>
    public static TheoryData<ArcanaType> Cards => [.. Enum.GetValues<ArcanaType>().Where(card => card != ArcanaType.VOID)];

    [Theory, MemberData(nameof(Cards))]
    public void A_card_does_what_it_says_which_does_not_happen_without_it(ArcanaType card)
    {
        using (var range = new WeaponRange(card)) Assert.True(Promises[card](range));
        // The control run. It keeps out scenes that would pass by themselves, such as an enemy
        // that gets hurt with no card at all.
        using (var range = new WeaponRange()) Assert.False(Promises[card](range));
    }

    [Theory, MemberData(nameof(ListingCards))]
    public void Every_weapon_that_a_card_lists_answers_it(ArcanaType card)
    {
        WeaponType[] listed;
        // The list comes from the game's own data, cut down to the types that the weapon factory
        // names.
        using (var range = new WeaponRange())
            listed = [.. range.Game.Data.AllArcanas[card].weapons.Intersect(WeaponFactory.Types)];
        // Assert.All passes on an empty collection, so a card left with no weapons would otherwise
        // look like a success.
        Assert.NotEmpty(listed);
        // Assert.All goes through the whole list and gathers the failures, so one report names
        // each weapon that does not answer.
        Assert.All(listed, type =>
        {
            using var range = new WeaponRange(card);
            range.Crowd(40);
            // The level is asked for as int.MaxValue to get the weapon with its levels complete;
            // the check for T10_BEGINNING, which sums the amounts of all level records, depends on
            // that.
            Assert.True(Answers[card](range, range.Give(type, int.MaxValue)));
        });
    }

    [Fact]
    public void A_gem_cannon_cleaned_up_stays_awake_and_taken_away_and_back_its_explosions_hit_once()
    {
        using var range = new WeaponRange();
        var cannon = (GemCannonWeapon)range.Run.AddHiddenWeapon(WINDOW2)!;
        cannon.Cleanup();
        Assert.True(cannon.GameObject.IsActiveSelf);

        range.Run.RemoveHiddenWeaponFromActivePlayer(WINDOW2);
        // Removing and adding again must hand back the same instance, so whatever it set up the
        // first time could be set up twice.
        Assert.Same(cannon, range.Run.AddHiddenWeapon(WINDOW2));
        var enemy = range.Dummy(1, 0);
        cannon.Throw(5, "GemBlue");
        range.Advance(seconds: 2);
        // One explosion of this throw costs 10 health. A weapon that answered twice after its
        // return would take 20.
        Assert.Equal(10, enemy.MaxHp() - enemy.Hp, 0.01f);
    }

    [Fact]
    public void A_hurt_player_explodes_twice_a_second_at_most_and_armor_adds_to_the_blast()
    {
        using var range = new WeaponRange(T19_FIRE);
        var (fire, enemy) = (range.Hidden(FIREEXPLOSION), range.Dummy(0.3f, 0));
        range.Player.PlayerStats.Armor = 5;
        // The signals fire at 0, 0.2 and 0.6 seconds. The second comes too soon after the first
        // blast and is ignored, so two blasts are left. The closing second lets the last one
        // finish.
        foreach (var seconds in new[] { 0.2f, 0.4f, 1 })
        {
            range.Game.Signals.Fire<CharacterReceivedDamageSignal>();
            range.Advance(seconds: seconds);
            // Puts the dummy back at its distance, so that a blast or its own walking cannot carry
            // it out of reach of the next.
            enemy.position = range.Player.position + new Vector2(0.3f, 0);
        }

        // Two blasts, each 1.5 times the weapon's power because of the armour of 5.
        Assert.Equal(2 * 1.5f * fire.PPower(), fire.StatsInflictedDamage, 3);
        Assert.Empty(fire.SpawnedProjectiles);
    }

    [Theory]
    [InlineData(GARLIC, typeof(BloodGarlicProjectile))]
    [InlineData(VORTEX, typeof(BloodGarlicProjectile))]
    [InlineData(LAUREL, typeof(BloodLaurelProjectile))]
    [InlineData(LANCET, typeof(BloodLancetProjectile))]
    [InlineData(SIRE, typeof(BloodPentagramProjectile))]
    [InlineData(SONG, typeof(BloodPlanetProjectile))]
    public void A_volley_raises_its_omens_which_hurt_and_pass_and_outlive_the_weapon_harmlessly(WeaponType type, Type omen)
    {
        using var range = new WeaponRange(T21_BLOODY);
        var (blood, source) = (range.Hidden(ASTRONOMIA), range.Give(type));
        (range.Player.PlayerStats.Amount, blood.CurrentWeaponData.power) = (2, 0);
        var enemy = range.Dummy(0.25f, 0);
        source.Fire();
        range.Game.AdvanceUntil(() => blood.SpawnedProjectiles.Any(omen.IsInstanceOfType) && blood.StatsInflictedDamage > 0);
        // The lancet's omen must slow the enemy, and the other omens must not.
        Assert.Equal(type == LANCET, enemy.Slow < 1);

        // Fired just before its weapon is taken away, so that there are omens about, or still to
        // come, that no longer have a source.
        source.Fire();
        range.Run.RemoveWeaponFromActivePlayer(type);
        range.Game.ClearField();
        range.Advance(seconds: 0.3f);
        // The base is read after 0.3 seconds, and only then does a fresh dummy step in. The total
        // must stay put from here on, except for the pentagram's omen, which is exempt.
        var dealt = blood.StatsInflictedDamage;
        range.Dummy(0.25f, 0);
        range.Advance(seconds: 1);
        if (omen != typeof(BloodPentagramProjectile)) Assert.Equal(dealt, blood.StatsInflictedDamage);
        range.Game.AdvanceUntil(() => !blood.SpawnedProjectiles.Any(omen.IsInstanceOfType), seconds: 120);
    }

    [Fact]
    public void A_blood_lancet_turns_clockwise_and_fades_only_its_numbers_which_hold_their_reach()
    {
        using var range = new WeaponRange(T21_BLOODY);
        var (source, lancet) = RaiseOmen<BloodLancetProjectile>(range, LANCET);
        range.Advance(frames: 30);
        // Half a second of turning must leave a negative angle, which is what clockwise means
        // here.
        Assert.InRange(lancet.angle, -180, -1);

        // With the half second already run, this stops 0.1 seconds past the source's duration (0.5
        // − 0.4), where the lancet still lives but its numbers are fading.
        range.Advance(seconds: source.PDuration() / 1000 - 0.4f);
        // Measured from the lancet and not from the world's origin, so that a move of the whole
        // omen does not count as a change of reach.
        float Reach() => Vector2.Distance(lancet.Numbers[9].Transform.Position, lancet.Transform.Position);
        var reach = Reach();
        range.Advance(frames: 6);
        Assert.True(lancet.IsLive);
        Assert.Equal(0.5f, lancet.Rend.Color.A, 0.01f);
        Assert.Equal(reach, Reach(), 0.001f);
        Assert.True(lancet.Numbers[9].Color.A < 0.45f);
    }

    [Fact]
    public void A_blood_ring_that_runs_out_of_time_while_fading_from_its_last_burst_fades_again()
    {
        using var range = new WeaponRange(T21_BLOODY);
        var (source, ring) = RaiseOmen<BloodLaurelProjectile>(range, LAUREL);
        // Stops 0.25 seconds before interval and duration together run out. The bursts that follow
        // switch the body off, so the time limit falls into the fade that the last of them began.
        range.Advance(seconds: (source.PInterval() + source.PDuration()) / 1000 - 0.25f);
        while (ring.body.enable) ring.Explode();

        // This is 0.35 seconds past the limit (0.6 − 0.25). The ring must still be visible there,
        // which it can be only if its fade began anew.
        range.Advance(seconds: 0.6f);
        Assert.True(ring.IsLive && !ring.body.enable && ring.Rend.Color.A > 0);
        range.Advance(seconds: 0.3f);
        // A ring that is live with its body on passes too, so one raised again from the same
        // object does not fail the test.
        Assert.False(ring.IsLive && !ring.body.enable);
    }

    [Fact]
    public void A_blood_planet_spent_as_it_rises_vanishes_while_its_orbit_goes_on_opening()
    {
        using var range = new WeaponRange(T21_BLOODY);
        var planet = RaiseOmen<BloodPlanetProjectile>(range, SONG).Omen;
        // Fixed once, so that Reach measures the orbit's opening and nothing else.
        var centre = range.Player.position;
        float Reach() => Vector2.Distance(planet.position, centre);
        while (planet.body.enable) planet.Explode();
        var (reach, alpha) = (Reach(), planet.Rend.Color.A);

        // The planet must be fading but live at 0.15 seconds after its last burst and gone at
        // 0.25, so these two waits bracket the end of the fade.
        range.Advance(seconds: 0.15f);
        Assert.True(planet.IsLive);
        Assert.True(Reach() > reach + 0.5f * range.Run.Magnet.Radius * GameManager.PPU_MUL, $"{reach} -> {Reach()}");
        Assert.True(planet.Rend.Color.A < alpha);
        range.Advance(seconds: 0.1f);
        Assert.False(planet.IsLive);
    }

    [Fact]
    public void The_blood_aura_takes_the_magnets_size_at_each_pulse()
    {
        using var range = new WeaponRange(T21_BLOODY);
        var blood = range.Hidden(ASTRONOMIA);
        // Assert.Single also makes sure that the weapon has just one sprite under it, the aura.
        var aura = Assert.Single(blood.GameObject.AllInChildren<SpriteRenderer>());
        var size = aura.Transform.LocalScale;
        range.Run.Magnet.Radius *= 2;
        range.Advance(frames: 2);
        Assert.Equal(size, aura.Transform.LocalScale);
        // The radius was doubled two frames ago without effect; only this pulse may read it and
        // double the scale.
        blood.Fire();
        Assert.Equal(size * 2, aura.Transform.LocalScale);
    }

    [Fact]
    public void Blood_marks_are_counted_by_the_seal_that_fired_last_when_they_are_laid()
    {
        using var range = new WeaponRange(T21_BLOODY);
        var (blood, pentagram, sire) = (range.Hidden(ASTRONOMIA), range.Give(PENTAGRAM), range.Give(SIRE));
        // With the player's Amount at 0, the counts come from the two weapon records alone, 1 and
        // 2.
        range.Player.PlayerStats.Amount = 0;
        (pentagram.CurrentWeaponData.amount, sire.CurrentWeaponData.amount) = (1, 2);
        // Lets the marks from the start of both weapons settle, so that they can be taken off as a
        // base.
        range.Advance(seconds: 1.5f);
        var marks = blood.SpawnedProjectiles.OfType<BloodPentagramProjectile>().Count();

        pentagram.Fire();
        range.Advance(seconds: 0.1f);
        // Comes 0.1 seconds after the other volley, while that volley's marks are still to be
        // laid.
        sire.Fire();
        range.Advance(seconds: 0.3f);
        // Two volleys, each counted at the later seal's amount of 2, with 3 marks for each: 12.
        // Had the first kept its own amount of 1, there would be 3 + 6 = 9.
        Assert.Equal(marks + 2 * 2 * 3, blood.SpawnedProjectiles.OfType<BloodPentagramProjectile>().Count());
    }

    [Fact]
    public void Blood_marks_are_laid_even_when_their_seal_is_taken_away_before_they_come()
    {
        using var range = new WeaponRange(T21_BLOODY);
        var (blood, pentagram) = (range.Hidden(ASTRONOMIA), range.Give(PENTAGRAM));
        pentagram.Fire();
        range.Advance(seconds: 0.1f);
        // Falls between the volley and its marks, which must still turn up within the next 0.2
        // seconds.
        range.Run.RemoveWeaponFromActivePlayer(PENTAGRAM);
        range.Advance(seconds: 0.2f);
        Assert.NotEmpty(blood.SpawnedProjectiles.OfType<BloodPentagramProjectile>());
    }

    /// <summary>Gives the weapon and fires it, and waits for the first omen that the blood weapon raises in answer.</summary>
    static (Weapon Source, T Omen) RaiseOmen<T>(WeaponRange range, WeaponType type) where T : Projectile
    {
        var (blood, source) = (range.Hidden(ASTRONOMIA), range.Give(type));
        source.Fire();
        // Stops on the frame where the omen first shows, so the callers' waits are timed from its
        // rising.
        range.Game.AdvanceUntil(() => blood.SpawnedProjectiles.OfType<T>().Any());
        return (source, blood.SpawnedProjectiles.OfType<T>().First());
    }

    /// <summary>
    /// Steps one frame at a time, at most 720 for the default 12 seconds. The condition is asked
    /// before each step, so one that already holds costs no time, and asked once more at the end
    /// for the answer.
    /// </summary>
    static bool Soon(WeaponRange range, Func<bool> happens, float seconds = 12)
    {
        for (var frame = 0; frame < seconds * 60 && !happens(); frame++) range.Advance(frames: 1);
        return happens();
    }

    static bool Fires<T>(WeaponRange range, Weapon weapon) => Soon(range, () => weapon.SpawnedProjectiles.Any(shot => shot is T));

    /// <summary>
    /// CART2 has bounces without a card, as many as its amount, so it must exceed that number; for
    /// other weapons one bounce will do.
    /// </summary>
    static bool HasBounces(WeaponRange range, Weapon weapon) => weapon.PBounces() > (weapon.Type == CART2 ? weapon.PAmount() : 0);

    /// <summary>Whether its first shot flies on in a new direction after it has met an enemy.</summary>
    static bool Bounces(WeaponRange range, WeaponType type)
    {
        range.Crowd();
        var weapon = range.Give(type);
        weapon.Fire();
        var (shot, velocity) = (weapon.SpawnedProjectiles[0], weapon.SpawnedProjectiles[0].Velocity);
        // The wait also ends when the shot dies, so the last test tells a real change of direction
        // from a shot that was merely used up.
        return Soon(range, () => !shot.IsLive || shot.Velocity != velocity) && shot.IsLive;
    }

    /// <summary>
    /// Samples the stat for 20 seconds (80 × 0.25) and compares the ratio of its extremes, in which
    /// the base value cancels out. A swing of 0.5 gives 1.5 / 0.5 = 3 and one of 0.25 gives 1.25 /
    /// 0.75, about 1.67, while a steady stat gives 1.
    /// </summary>
    static bool Swings(WeaponRange range, Func<float> stat, float by)
    {
        var values = Enumerable.Range(0, 80).Select(_ =>
        {
            range.Advance(seconds: 0.25f);
            // Reading the stat advances the game, so the samples must be stored by ToList;
            // otherwise Max and Min would each play their own 20 seconds.
            return stat();
        }).ToList();
        return MathF.Abs(values.Max() / values.Min() - (1 + by) / (1 - by)) < 0.05f;
    }
}
