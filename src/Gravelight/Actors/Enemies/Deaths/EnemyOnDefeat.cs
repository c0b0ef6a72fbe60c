namespace Gravelight.Objects;

/// <summary>Tells whoever spawned it of its death.</summary>
public sealed class EnemyOnDefeat : EnemyController
{
    public Action? OnDefeat { get; set; }

    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        OnDefeat?.Invoke();
    }
}
