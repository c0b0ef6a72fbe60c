namespace Gravelight.Objects;

/// <summary>A snake, drawn head down, that points where it goes.</summary>
public class EnemySnek : EnemyController
{
    static readonly uint[] Tints = [0x44bbff, 0x88ffff, 0x44ffbb];

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        SetLastingTint(Rng.Pick(Tints));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (body is not null) angle = body.velocity.AngleDegrees() + 90;
    }
}
