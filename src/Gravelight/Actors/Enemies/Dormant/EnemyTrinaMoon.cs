namespace Gravelight.Objects;

/// <summary>Shielded for its first twenty seconds: what it was dealt in that time lands all at once.</summary>
public sealed class EnemyTrinaMoon : EnemyTrina
{
    const float ShieldMs = 20_000;

    bool _hasShield;
    float _shieldDamage;

    public Action? OnDefeat { get; set; }

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsTeleportOnCull, _hasShield, _shieldDamage) = (true, true, 0);
        Life.After(ShieldMs, () => (_hasShield, _hp) = (false, _hp - _shieldDamage));
    }

    protected override void LoseHealth(float value)
    {
        if (_hasShield) _shieldDamage += value;
        else base.LoseHealth(value);
    }

    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        OnDefeat?.Invoke();
    }
}
