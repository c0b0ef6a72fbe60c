/*
 * Tests the cat weapon GATTI and its evolution STIGRANGATTI: whom the creatures hurt, what they do
 * with pickups, how they sound, how many may be about and how they are drawn. Most tests give the
 * weapon on a fresh range, change its current record to force an outcome, and place a creature
 * with Summon. After that a few frames are enough for contacts to take effect. Chances of 2 and −1
 * stand for sure success and sure failure.
 */
namespace Gravelight.Tests.Weapons;

public class CatTests
{
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(-1, false, true)]
    public void Lucky_cats_scratch_enemies_and_unlucky_ones_the_player(float chance, bool hurtsEnemy, bool hurtsPlayer)
    {
        using var range = new WeaponRange();
        range.MakeMortal();
        var (cats, enemy) = (range.Give(WeaponType.GATTI), range.Dummy(2, 0));
        cats.CurrentWeaponData.chance = chance;
        range.Advance(frames: 2);
        var cat = Summon(range, cats, enemy.body.center);
        // The cat has already stood on the enemy inside Summon. Moving it to the player gives both
        // of them a contact, so the chance alone decides who is hurt.
        cat.position = range.Player.body.center;
        range.Advance(frames: 3);
        Assert.Equal((hurtsEnemy, hurtsPlayer), (enemy.Hp < enemy.MaxHp(), range.Player.NormalizedHp < 1));
    }

    [Fact]
    public void Two_cats_share_one_roast_and_then_fight_it_out_over_whoever_is_near()
    {
        using var range = new WeaponRange();
        var (cats, spot) = (range.Give(WeaponType.GATTI), range.Player.position + new Vector2(2, 0));
        var (record, power) = (cats.CurrentWeaponData, cats.CurrentWeaponData.power);
        // Without luck the cats keep the roast for themselves, which shows as a gain in their
        // weapon's power.
        record.chance = -1;
        var (first, second) = (Summon(range, cats, spot), Summon(range, cats, spot));
        var roast = range.Run.MakePickup(spot, ItemType.ROAST)!;
        (first.position, second.position) = (spot, spot);
        range.Advance(frames: 3);
        Assert.False(roast.IsRunning);
        // One gain for the pair, 0.1 × 107 / 108 or about 0.0991. Two gains would add about 0.198,
        // and four decimals also tell it from a flat 0.1.
        Assert.Equal(power + 0.1f * 107 / 108, record.power, 4);

        record.chance = 2;
        // Both have touched already, so their hit records are emptied to let them meet again at
        // the same spot.
        first.ClearHits();
        second.ClearHits();
        first.position = second.position;
        range.Advance(frames: 2);
        Assert.False(first.IsLive || second.IsLive);
        // The two cats are replaced by a single scuffle, not by one for each.
        var scuffle = Assert.Single(cats.SpawnedProjectiles.OfType<GattiScuffleProjectile>());
        var enemy = range.Dummy(0, 0);
        enemy.position = scuffle.position;
        range.Advance(seconds: 0.5f);
        // More than ten times the power within half a second.
        Assert.True(enemy.MaxHp() - enemy.Hp > 10 * cats.PPower());
    }

    [Theory]
    [InlineData(ItemType.CLOVER, 2, 2, false)]
    [InlineData(ItemType.OROLOGION, -1, 0, false)]
    [InlineData(ItemType.OROLOGION, 2, 1, true)]
    [InlineData(ItemType.NFT, 2, 1, false)]
    [InlineData(ItemType.ROSARY, -1, 1, false)]
    [InlineData(ItemType.VACUUM, 2, 1, true)]
    public void A_cat_takes_a_pickup_itself_or_with_luck_for_the_player(ItemType type, float chance, float pace, bool isShared)
    {
        using var range = new WeaponRange();
        var cats = range.Give(WeaponType.GATTI);
        cats.CurrentWeaponData.chance = chance;
        var cat = Summon(range, cats, range.Player.position + new Vector2(2, 0));
        var (pickup, speed, isTaken) = (range.Run.MakePickup(cat.position, type)!, cat.ProjectileSpeed, false);
        // The callback marks a pickup that works for the player. A cat that keeps it to itself
        // ends the pickup without this call.
        pickup.PickupCallback = _ => isTaken = true;
        range.Advance(frames: 3);
        // The pace is a factor on the speed read before the pickup: 2 doubles it, 0 stops the cat
        // and 1 leaves it alone.
        Assert.Equal((false, isShared, pace * speed), (pickup.IsRunning, isTaken, cat.ProjectileSpeed));
        // The pattern matches a list of exactly one projectile, so with the NFT the explosion must
        // be there and the cat gone from the list.
        Assert.Equal(type == ItemType.NFT, cats.SpawnedProjectiles is [FireExplosionProjectile]);
    }

    [Fact]
    public void The_cats_cry_in_one_order_drawn_when_they_join_and_heard_again_every_120_cries()
    {
        using var range = new WeaponRange();
        var cats = (GattiWeapon)range.Give(WeaponType.GATTI);
        var cries = Enumerable.Range(0, 240).Select(_ => cats.GetSfx()).ToArray();
        // 240 cries are two full rounds, so the second half must repeat the first, sound for
        // sound.
        Assert.Equal(cries[..120], cries[120..]);
        Assert.Equal([SfxType.CAT1, SfxType.CAT2, SfxType.CAT3, SfxType.CAT5], cries.Distinct().Order());
    }

    [Fact]
    public void Cats_find_a_roast_by_themselves()
    {
        using var range = new WeaponRange();
        range.Give(WeaponType.GATTI, 3);
        var roast = range.Run.MakePickup(range.Player.position + new Vector2(1.5f, 1), ItemType.ROAST)!;
        range.Game.AdvanceUntil(() => !roast.IsRunning, seconds: 20);
    }

    [Fact]
    public void Their_tune_starts_slow_and_reaches_full_pace_with_their_last_level()
    {
        using var game = TestGame.StartRun(character: CharacterType.GIOVANNA);
        Assert.Equal(0.825f, SoundManager.CurrentMusicSoundConfig!.Rate);
        game.Give(WeaponType.GATTI, 8);
        Assert.Equal(1, SoundManager.CurrentMusicSoundConfig.Rate);
    }

    [Theory]
    [InlineData(1, 0.005)]
    [InlineData(7, 0.01)]
    public void The_evolution_inherits_greater_power_and_with_it_a_better_chance_of_gold(float power, double goldChance)
    {
        using var range = new WeaponRange();
        // Set before the evolution is given, because that is when the power is handed on.
        range.Give(WeaponType.GATTI).CurrentWeaponData.power = power;
        var evolved = (GrangattiWeapon)range.Give(WeaponType.STIGRANGATTI);
        var own = range.Game.Data.GetConvertedWeapons()[WeaponType.STIGRANGATTI][0].power;
        // The greater of the two powers wins, so a weak predecessor cannot pull the evolution
        // below its own figure.
        Assert.Equal(MathF.Max(own, power), evolved.CurrentWeaponData.power);
        Assert.Equal(goldChance, evolved.GoldChance, 5);
    }

    /// <summary>The draws run from 0 to 0.999 in thousandths, so the sixth, 0.005 itself, is the last that wins.</summary>
    [Fact]
    public void At_a_luck_of_1_six_draws_in_a_thousand_turn_to_gold()
    {
        using var range = new WeaponRange();
        var evolved = (GrangattiWeapon)range.Give(WeaponType.STIGRANGATTI);
        // The count of six holds for a luck of 1 only, so that is made sure of first.
        Assert.Equal(1, range.Player.PLuck());
        Assert.Equal(6, Enumerable.Range(0, 1000).Count(_ => evolved.TurnToGold(range.Player.position)));
    }

    /// <summary>The plain cats have no limit of their own.</summary>
    [Theory, InlineData(WeaponType.STIGRANGATTI, 12, 12), InlineData(WeaponType.GATTI, 20, 40)]
    public void Volleys_bring_no_more_creatures_than_the_weapon_may_keep_about(WeaponType type, int first, int second)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        (weapon.CurrentWeaponData.amount, weapon.CurrentWeaponData.repeatInterval) = (20, 0);
        // Clears away what came with giving the weapon, so that the counts start from zero.
        weapon.ProjectileGroup.Cleanup();
        var counts = new List<int>();
        for (var volley = 0; volley < 2; volley++)
        {
            weapon.Fire();
            // Counted with no frame between, which works because a repeat interval of 0 brings the
            // whole volley at once. The evolution stops at 12 of 20 and adds none the second time.
            counts.Add(weapon.ProjectileGroup.Live.Count);
        }

        Assert.Equal([first, second], counts);
    }

    [Fact]
    public void The_evolution_fetches_coins_and_eats_small_gems_only()
    {
        using var range = new WeaponRange();
        var (weapon, spot) = (range.Give(WeaponType.STIGRANGATTI), range.Player.position + new Vector2(2.5f, 0));
        // No luck, so that nothing here turns to gold and adds coins of its own.
        range.Player.PlayerStats.Luck = 0;
        weapon.CurrentWeaponData.hitBoxDelay = 20;
        Summon(range, weapon, spot).position = spot;
        var coin = range.Run.MakePickup(spot, ItemType.COIN)!;
        // Values 2 and 3 lie on either side of the limit: the first gem is eaten and the second
        // left lying.
        var (small, large) = (range.Run.MakeGem(spot, 2)!, range.Run.MakeGem(spot, 3)!);
        range.Advance(frames: 10);
        Assert.Equal((true, false, true), (coin.GoToPlayer, small.IsRunning, large.IsRunning));
    }

    [Theory, InlineData(0, false), InlineData(1000, true)]
    public void The_evolutions_kill_turns_into_a_coin_with_luck(float luck, bool pays)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.STIGRANGATTI);
        (range.Player.PlayerStats.Luck, weapon.CurrentWeaponData.power) = (luck, 1e7f);
        var enemy = range.Dummy(2.5f, 0);
        // Summon runs the frames in which the creature touches the enemy, so the kill is over when
        // it returns.
        Summon(range, weapon, enemy.position);
        Assert.True(enemy.IsDead);
        var pickups = range.Run.PickupGroup.children.OfType<Pickup>();
        Assert.Equal(pays, pickups.Any(pickup => pickup is { PickupType: ItemType.COIN, GoToPlayer: true }));
    }

    /// <summary>One that has grown to its size and stood on the spot for a moment.</summary>
    [Theory]
    [InlineData(WeaponType.GATTI, -0.13f), InlineData(WeaponType.STIGRANGATTI, 0.24f)]
    public void A_summoning_circle_lies_plainly_drawn_at_one_height_beside_its_creature_whatever_its_size(
        WeaponType type, float height)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        weapon.CurrentWeaponData.area = 2.5f;
        var creature = weapon.FireOneProjectile(range.Player.position, 0)!;

        // Looks at 0.1 seconds and again at 0.6, so the height must hold at both moments even with
        // the area raised to 2.5.
        foreach (var seconds in new[] { 0.1f, 0.5f })
        {
            range.Advance(seconds: seconds);
            var summon = creature.GameObject.FindChild("summon")!.Get<SpriteRenderer>();
            Assert.InRange(Vector2.Distance(creature.position + new Vector2(0, height), summon.Transform.Position), 0, 1e-3f);
            Assert.NotEqual(Blend.Additive, summon.SharedMaterial?.Blend);
        }

        // The creature and its circle are all there is to see of it.
        Assert.Equal(2, creature.GameObject.AllInChildren<SpriteRenderer>().Count);
    }

    static Projectile Summon(WeaponRange range, Weapon weapon, Vector2 spot)
    {
        // Fires a single creature directly, past the weapon's own volleys. It gets 0.35 seconds to
        // appear before it is moved, then two frames on the spot for its contacts. It may wander
        // meanwhile, so callers that need an exact place set the position again.
        var creature = weapon.FireOneProjectile(range.Player.position, 0)!;
        range.Advance(seconds: 0.35f);
        creature.position = spot;
        range.Advance(frames: 2);
        return creature;
    }
}
