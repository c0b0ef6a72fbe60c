namespace Gravelight.Framework;

/// <summary>A pooled impact: one sprite grows and spins, a second grows a moment later.</summary>
/// <remarks>A fight shows hundreds at once, so each takes its pose from its age and keeps no tweens.</remarks>
public sealed class HitVfx : Component
{
    /// <summary>Above every figure of the field, below the map's top layer.</summary>
    const int Depth = 1000;

    const float LifeSeconds = 0.12f, GrowSeconds = 0.09f, ImpactDelaySeconds = 0.03f, HitTurn = 180;

    static readonly Vector2 StartScale = new(0.25f), HitStretch = new(0.75f, 1.5f);

    float _age;

    public static Template<HitVfx> Template { get; } = new(o => o.Add(new HitVfx
    {
        Hit = o.Child("Hit").AddSprite("vfx", "HitStar2").SetDepth(Depth + 1),
        Impact = o.Child("Impact").AddSprite("vfx", "ShockWave3").SetDepth(Depth),
    }));

    public required SpriteRenderer Hit { get; init; }
    public required SpriteRenderer Impact { get; init; }

    public void Play(Vector2 pos, HitVFXData data)
    {
        Transform.Position = pos;
        SetData(data);
        PlayAnim();
    }

    void SetData(HitVFXData data)
    {
        Hit.SetFrame(data.HitFrameName);
        Impact.SetFrame(data.ImpactFrameName);
    }

    void PlayAnim()
    {
        _age = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        if ((_age += Clock.Game.Delta) >= LifeSeconds) GameObject.ReturnToPool();
        else Pose();
    }

    void Pose()
    {
        var grown = Maths.Clamp01(_age / GrowSeconds);
        (Hit.Transform.LocalScale, Hit.Transform.LocalAngle) = (Vector2.Lerp(StartScale, HitStretch, grown), HitTurn * grown);
        var followed = Maths.Clamp01((_age - ImpactDelaySeconds) / GrowSeconds);
        Impact.Transform.LocalScale = Vector2.Lerp(StartScale, Vector2.One, followed);
    }
}
