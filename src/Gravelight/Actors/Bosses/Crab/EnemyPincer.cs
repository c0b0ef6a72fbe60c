namespace Gravelight.Objects;

/// <summary>A crab's pincer, which the crab places and sorts. It has several lives, and is larger in each.</summary>
public sealed class EnemyPincer : EnemyController
{
    public const float Growth = 1.1f;

    const float LargestScale = 4;
    const int DefaultLives = 12;

    int _lives;

    /// <summary>Called when its last life is lost.</summary>
    public Action? OnDead { get; set; }

    /// <summary>Whether it is still on the field as this crab's, and not gone back to its pool or taken by another.</summary>
    public bool Serves(GameObject crab) => body is not null && _owner == crab;

    /// <summary>Where a pincer sits on a crab of scale 1.</summary>
    public static Vector2 Offset(bool isRight) => new(isRight ? .27f : -.27f, .28f);

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (_lives, IsCullable, OnDead) = (CurrentEnemyData.lives ?? DefaultLives, false, null);
        GrowIn(.3f, _owner.Exists() ? _owner!.Transform.LocalScale.X : 1);
    }

    protected override void OnUpdate() { }

    protected override void Die()
    {
        if (IsDead) return;
        if (--_lives > 0)
        {
            _gameManager.PlayerOptions.TrackEnemyKill(EnemyType);
            _gameManager.SignalBus.Fire<IncreaseEnemyKillCountSignal>();
            _hp = _maxHp;
            setScale(MathF.Min(Transform.LocalScale.X * Growth, LargestScale));
            return;
        }

        base.Die();
        OnDead?.Invoke();
    }
}
