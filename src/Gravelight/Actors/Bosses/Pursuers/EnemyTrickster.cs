/*
 * Fills its rings with three kinds, picked member by member, and asks two separate things of a
 * hit: whether it costs the chest, and whether it hurts.
 */
namespace Gravelight.Objects;

/// <summary>The library's pursuer. It can be worn down, and fights on after losing its chest.</summary>
public sealed class EnemyTrickster : SummoningPursuer
{
    const float LeastHealth = 6660, SummonedSpeed = 250;
    static readonly EnemyType[] Summoned = [EnemyType.POLTER_GEM, EnemyType.POLTER, EnemyType.SHADERED];

    protected override float FirstRingMs => 10_000;
    protected override PrizeType?[] Prizes => [.. Enumerable.Repeat(PrizeType.EXISTING_ANY, 5)];

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        // Only lifts low health to the floor: 5,000 becomes 6,660, while 8,000 stays.
        _hp = _maxHp = MathF.Max(_maxHp, LeastHealth);
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (!HasLostTreasure && (damageType == WeaponType.CART || IsTreasureWeapon(damageType))) LoseTreasure(damageType);
        // A CART hit can do both, while ROSARY and SIRE can take the chest but deal no damage
        // here.
        if (damageType is not (WeaponType.ROSARY or WeaponType.SIRE))
            TakeOrdinaryHit(value, showHitVfx, damageKb, damageType, hasKb);
    }

    public override void Disappear()
    {
        base.Disappear();
        // Clears the callback as it calls it, so dying later in the flight reports nothing more.
        ReportDefeat();
    }

    protected override Func<Vector2, EnemyController> ChooseRing() => place =>
    {
        var member = _gameManager.Stage.SpawnEnemy(Rng.Pick(Summoned), place);
        member.Speed = SummonedSpeed;
        return member;
    };
}
