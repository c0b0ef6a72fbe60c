namespace Gravelight.Objects;

/// <summary>A heap of gems or coins in the director's crown. It pays for hits, and passes them all on.</summary>
public sealed class EnemyDCluster : EnemyDMask
{
    const float PayoutRestMs = 1500;

    ParticleSystem? _spill;
    Timer? _payoutRest;

    bool HoldsGems => EnemyType == EnemyType.D_CLUSTER_GEMS;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        // Each type has a pool of its own, so the frame stays right.
        _spill ??= ParticleSystemGenerator.GenerateParticleSystem(new()
        {
            _frame = [HoldsGems ? "GemBlue" : "CoinGold"],
            _quantity = 10,
            _lifespan = 2000,
            _alpha = (1, 0),
            _angle = (255, 315),
            _speed = (112, 275),
            _scale = (2, 0),
            _gravity = 800,
            _bounce = .2f,
            _collideBottom = true,
        }, null, "PfxEmitter");
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        Directer?.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb: true);
        if (_payoutRest is not { IsDone: false }) PayOut();
        base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    void PayOut()
    {
        _payoutRest = Life.Cooldown(PayoutRestMs);
        _spill!.EmitParticleAt(position);
        var prize = HoldsGems ? _gameManager.MakeGem(position, 1) : _gameManager.MakePickup(position, ItemType.COIN);
        if (prize is null) return;

        (prize.Time, prize.GoToPlayer, prize.Value) = (1, true, HoldsGems ? 3 : 1);
        if (!HoldsGems) prize.FeverMS = 10;
    }
}
