namespace Gravelight.Objects;

/// <summary>What the two maddeners share: they keep to the edge of the view, above everything else.</summary>
public abstract class Maddener : EnemyAlias
{
    const int Depth = 10000;
    const float EdgeMargin = .24f;
    static readonly Vector2 WarningOffset = new(.32f, .16f);

    /// <summary>The size of the view when it entered.</summary>
    protected Vector2 View { get; private set; }

    protected float SpinRadius => View.Y / 2 - EdgeMargin;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (View, IsCullable) = (Camera.Main.OrthographicBounds().Size, false);
    }

    /// <summary>Drops its second look, and an exclamation mark pops up beside it.</summary>
    protected void Startle()
    {
        SpriteAnimation.SetAnimation(ANIM_IDLE);
        ScreenWarnings.SingleWarning(Transform.Position + WarningOffset, detune: 1200, delaySeconds: 1);
    }

    protected override void UpdateDepth() => setDepth(Depth);
}
