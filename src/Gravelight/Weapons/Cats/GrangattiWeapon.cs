/*
 * Handles what the summons touch: enemies are hurt, coins and coin bags are sent to the player,
 * and other listed pickups may be eaten. MakeLevelOne sets GoldChance, which TurnToGold tests
 * after a kill, or when a pickup has not been eaten for its own sake. OnStart connects the three
 * overlaps to their handlers, and each handler acts on a target once per projectile.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Summons things that maul enemies, fetch gold and eat small pickups. A kill or a meal may turn into a coin.</summary>
public sealed class GrangattiWeapon : Weapon
{
    const int TableSize = 1000, CompanionLevel = 7;
    const double BaseGoldChance = 0.005, PowerForDoubleGold = 6.2;
    const float CoinFeverMs = 50, BiteSize = 2, SparedShare = 0.25f;

    static readonly string[] AllCoats = ["cat_i0", "cat3_i0", "cat2_i0", "cat4_i0", "cat6_i0", "cat5_i0"];

    /// <summary>
    /// Two tables, so that deciding on a meal uses up no gold draw.
    /// </summary>
    readonly Rota<float> _goldDraws = Rota.OfChances(TableSize), _appetiteDraws = Rota.OfChances(TableSize);

    /// <summary>Before luck.</summary>
    public double GoldChance { get; private set; }

    public override void CheckArcanas()
    {
        // The companions get all six coats in place of their own three. The assignment is skipped
        // if the companion is not a GattiWeapon.
        KeepCompanionUnderAquarius(WeaponType.GATTI_COUNTER, CompanionLevel,
            cats => (cats as GattiWeapon)?.CatBaseFrames = AllCoats);
        base.CheckArcanas();
    }

    /// <summary>Cats that have grown stronger than this weapon leave it their power, and a nose for gold.</summary>
    protected override void MakeLevelOne()
    {
        // Without cats this is 0, which fails the comparison below and leaves the weapon its own
        // power and the plain gold chance.
        var inherited = Player.WeaponsManager.GetWeaponByType(WeaponType.GATTI)?.CurrentWeaponData.power ?? 0;
        base.MakeLevelOne();
        if (CurrentWeaponData.poolLimit is { } limit) ProjectileGroup.UpperLimit = limit;
        GoldChance = BaseGoldChance;
        if (inherited <= CurrentWeaponData.power) return;
        CurrentWeaponData.power = inherited;
        // An inherited power of 3.1 is half of 6.2 and gives 0.005 + 0.0025 = 0.0075. From 6.2 on,
        // the chance stays at 0.01.
        GoldChance += Math.Min(inherited / PowerForDoubleGold, 1) * BaseGoldChance;
    }

    /// <summary>Its summons meet enemies, props and pickups, never walls.</summary>
    protected override void OnStart()
    {
        ResetFiringTimer();
        OverlapEnemies(ProjectileGroup, OnBulletOverlapsEnemy);
        Overlap<Destructible>(ProjectileGroup, GameMan.Destructibles, OnBulletOverlapsDestructible);
        Overlap<Pickup>(ProjectileGroup, GameMan.PickupGroup, OnBulletOverlapsPickup);
    }

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (bullet.HasAlreadyHitObject(enemy)) return;
        HurtInPlace(enemy);
        // Tested after the damage, so that a kill by this very hit counts.
        if (enemy.IsDead) TurnToGold(enemy.position);
    }

    void OnBulletOverlapsPickup(Projectile bullet, Pickup pickup)
    {
        // Without a body, it has been eaten in this very step.
        if (pickup.body is null || bullet.HasAlreadyHitObject(pickup)) return;
        switch (pickup.PickupType)
        {
            case ItemType.COIN or ItemType.COINBAG1 or ItemType.COINBAGMAX:
                pickup.SendToPlayer();
                break;
            // The guard covers the whole list. A pickup that is not fancied still gets a gold
            // draw, and a lucky one eats it and leaves a coin; if both fail, it stays where it is.
            case ItemType.ROAST or ItemType.CLOVER or ItemType.OROLOGION or ItemType.ROSARY or ItemType.NFT or ItemType.GEM
                or ItemType.VACUUM when Fancies(pickup) || TurnToGold(pickup.position):
                SoundManager.PlaySound(SfxType.Roast, new() { Volume = 0.1f, Rate = 2, Detune = -1000 }, 200, 2);
                pickup.Despawn();
                break;
        }
    }

    /// <summary>
    /// A value above 2 is refused without a draw. For smaller ones, a draw of 0.1 spares the pickup
    /// and 0.3 eats it, so about three in four go.
    /// </summary>
    bool Fancies(Pickup pickup) => pickup.Value <= BiteSize && _appetiteDraws.Next() >= SparedShare;

    internal bool TurnToGold(Vector2 position)
    {
        if (!IsLucky(_goldDraws.Next(), GoldChance)) return false;
        // When no coin can be made, the lucky draw still counts: the hunger below is added and the
        // caller is told of success.
        if (GameMan.MakePickup(position, ItemType.COIN) is { } coin)
        {
            (coin.Value, coin.FeverMS) = (1, CoinFeverMs);
            coin.SendToPlayer();
        }

        PlayerOptions.AddRunHunger(Maths.RoundToInt(GameManager.GoldMultiplier * Player.PGreed()));
        return true;
    }
}
