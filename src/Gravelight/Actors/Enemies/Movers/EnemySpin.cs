namespace Gravelight.Objects;

/// <summary>Circles the player along the edge of the view, on an ellipse that breathes.</summary>
public sealed class EnemySpin : EnemyController
{
    /// <summary>The full ring of eyes, and the time between two of a kind when they come one by one.</summary>
    public static readonly (EnemyType Type, int Count, float GapMs)[] Swarm =
        [(EnemyType.MOON_EYE1S, 60, 100), (EnemyType.MOON_EYE2S, 40, 150), (EnemyType.MOON_EYE3S, 20, 200)];

    static readonly Vector2 ShareOfView = new(.475f, .45f), CentreOffset = new(0, .16f);

    float _spinAngle, _radius;

    public float? DepthOverride { get; set; }

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        // Its body lags a frame behind, at a spawn point that may be anywhere.
        IsCullable = false;
        (_spinAngle, _radius) = (Rng.Value * MathF.Tau, 1);
        Life.Add(Tweener.Value(1, .65f, Rng.Range(2f, 4f), radius => _radius = radius).WithEase(Easing.InOutSine).Yoyo());
        GrowIn(Rng.Range(.3f, 1.3f));
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (body is null) return;
        SetFlipX(false);
        _spinAngle -= PauseSystem.DeltaTime;
        var radii = RenderingHelper.GetRendererSize() * ShareOfView * _radius;
        position = Player.CurrentPos + CentreOffset + Maths.Direction(_spinAngle) * radii;
        angle = body.velocity.AngleDegrees() + 180;
    }

    protected override void UpdateDepth()
    {
        if (DepthOverride is { } order) EnemyRenderer.SetDepth(order);
        else base.UpdateDepth();
    }
}
