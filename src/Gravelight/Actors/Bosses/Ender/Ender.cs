namespace Gravelight.Objects;

/// <summary>
/// The fight of the final boss. A shield banks all damage at first; the weaker it gets, the faster it throws scythes and the
/// worse the zones it lays.
/// </summary>
public abstract class Ender : EnemyController
{
    const float PatternEveryMs = 5000, ShortestScytheSeconds = .5f, ScytheSecondsAtFullHealth = 4;

    DeathRing? _ring;
    bool _hasShield;
    float _shieldDamage, _sinceScythe;

    protected abstract float ShieldMs { get; }
    protected abstract float AttacksDurationMultiplier { get; }

    /// <summary>What is left of its health, counting the damage that the shield holds back.</summary>
    float HealthShare => (_hasShield ? _maxHp - _shieldDamage : _hp) / _maxHp;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsTeleportOnCull, _hasShield, _shieldDamage, _sinceScythe) = (true, true, 0, 0);
        (_ring ??= new(GameObject, Life)).Hide();
        StartVerySmartAI();
        Life.After(ShieldMs, () => (_hasShield, _hp) = (false, _hp - _shieldDamage));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsDead) return;
        _sinceScythe += PauseSystem.DeltaTime;
        if (_sinceScythe <= MathF.Max(0, HealthShare) * ScytheSecondsAtFullHealth + ShortestScytheSeconds) return;
        ThrowScythe();
    }

    protected override void LoseHealth(float value)
    {
        if (_hasShield) _shieldDamage += value;
        else base.LoseHealth(value);
    }

    /// <summary>Once a second while it dies, each time with a single burst of its ring.</summary>
    /// <summary>A game tween configuration, so its ring grows at an even pace.</summary>
    protected void DeathScream() => _ring!.Scream(volume: 1, bursts: 1, Easing.Linear);

    /// <summary>Squeezes it into a tall line, and out of sight.</summary>
    protected void SpecialDeathAnimation(float seconds) =>
        Life.Add(Transform.TweenScale(new Vector2(0, 5), seconds).WithEase(Easing.InOutBounce));

    void ThrowScythe()
    {
        _sinceScythe = 0;
        FireEnemyAsBullet(Transform.Position, EnemyType.BULLET_SCYTHE);
    }

    void StartVerySmartAI() => Life.Every(PatternEveryMs, TriggerExplosion);

    void TriggerExplosion()
    {
        if (!IsDead) EnderPattern.Pick(HealthShare).Lay(Player.CurrentPos, AttacksDurationMultiplier);
    }
}
