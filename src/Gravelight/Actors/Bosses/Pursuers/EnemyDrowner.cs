namespace Gravelight.Objects;

/// <summary>Cannot be hurt. A few weapons send it away and leave a chest, until half an hour has passed.</summary>
public sealed class EnemyDrowner : FloodingPursuer
{
    const float UnstoppableAfterSeconds = 1800, FastRise = .015f;

    protected override float Rise => IsUnstoppable ? FastRise : SlowRise;

    bool IsUnstoppable => RunSeconds > UnstoppableAfterSeconds;

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (IsUnstoppable || HasLostTreasure || !IsTreasureWeapon(damageType)) return;
        Dismiss();
        LoseTreasure(damageType);
    }

    protected override float GetSpawnY(Vector2 view) => Player.CurrentPos.Y - view.Y;

    protected override float GetTargetX(Vector2 view) =>
        IsDismissed ? Player.CurrentPos.X - 2 * view.X : LeftOfPlayer(view.X / 2);
}
