using static Gravelight.Data.PrizeType;
using static Gravelight.Data.WeaponType;

namespace Gravelight.Objects;

/// <summary>
/// An enemy set on the player that only a few weapons undo. As it stands this is the killable form, which those weapons kill
/// outright; the true pursuers take their hits differently.
/// </summary>
public abstract class Pursuer : EnemyController
{
    const float EntrySeconds = .3f, WindowFactor = 10;

    readonly HiddenCharacterReveal _reveal = new();
    DeathRing? _ring;

    /// <summary>Called once, and then forgotten.</summary>
    public Action? OnDefeat { get; set; }

    protected bool HasLostTreasure { get; private set; }
    protected virtual PrizeType?[] Prizes => [EVOLUTION, EXISTING_ANY, EXISTING_ANY, EVOLUTION, EVOLUTION];

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsCullable, HasLostTreasure) = (false, false);
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (HasLostTreasure) return;
        if (damageType is PENTAGRAM or ROSARY or SIRE or CORRIDOR or SHROUD)
        {
            Die();
            HasLostTreasure = true;
        }
        else TakeOrdinaryHit(damageType == WINDOW ? value * WindowFactor : value, showHitVfx, damageKb, damageType, hasKb);
    }

    public override void Despawn()
    {
        base.Despawn();
        _reveal.Hide();
    }

    protected static bool IsTreasureWeapon(WeaponType weapon) => weapon is ROSARY or SIRE or CORRIDOR or SHROUD or VICTORY;

    protected void TakeOrdinaryHit(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb) =>
        base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);

    /// <summary>Drops its chest. A cart knocks out a poorer one than a weapon does.</summary>
    protected void LoseTreasure(WeaponType cause)
    {
        HasLostTreasure = true;
        var treasure = new Treasure { chances = cause == CART ? [3, 10, 100] : [6, 66, 100], prizeTypes = [.. Prizes] };
        _gameManager.Stage.SetTreasureLevelFromChance(treasure);
        _gameManager.MakeTreasure(Transform.Position, treasure);
    }

    /// <summary>The entrance of those that can die.</summary>
    protected void Enter()
    {
        (_ring ??= new(GameObject, Life)).Hide();
        GrowIn(EntrySeconds);
    }

    protected void ReportDefeat()
    {
        var report = OnDefeat;
        OnDefeat = null;
        report?.Invoke();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (HasLostTreasure) _reveal.Update(_gameManager);
    }

    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        _ring?.Scream();
        ReportDefeat();
    }
}
