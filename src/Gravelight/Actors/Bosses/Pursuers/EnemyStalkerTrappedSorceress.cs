/*
 * Keeps her still and unhurt until the player's Y first drops below WakingHeight, then lets her
 * chase at the pulse's pace until InitEnemy runs again.
 */
namespace Gravelight.Objects;

/// <summary>The tower's shooting stalker. She waits, out of harm's way, until the player is low enough.</summary>
public sealed class EnemyStalkerTrappedSorceress : ShootingStalker
{
    const float WakingHeight = 819.2f;

    bool _activated;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        _activated = false;
        Pulse.Start();
        Pulse.Shimmer(EnemyRenderer, .8f, .6f);
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (_activated) base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    protected override void OnUpdate()
    {
        // Set before the latch is tested, so she first moves on the update after the one that
        // wakes her.
        Speed = _activated ? _defaultSpeed * Pulse.Factor : 0;
        _activated |= Player.CurrentPos.Y < WakingHeight;
        base.OnUpdate();
    }
}
