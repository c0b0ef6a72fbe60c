namespace Gravelight.Objects;

/// <summary>Grows in, then swings between full speed towards its target and full speed away from it.</summary>
public abstract class SwingingEnemy : EnemyController
{
    /// <summary>From 1, towards, to -1, away.</summary>
    protected float Swing { get; private set; } = 1;

    protected abstract float SwingSeconds { get; }

    /// <summary>Sets its speed for the frame, also while frozen; false when it skips this frame's chase.</summary>
    protected abstract bool SetPace();

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        GrowIn(1);
        Swing = 1;
        Life.Add(Tweener.Value(1, -1, SwingSeconds, swing => Swing = swing).WithEase(Easing.InOutSine).Yoyo());
    }

    protected override void OnUpdate()
    {
        if (SetPace()) base.OnUpdate();
    }
}
