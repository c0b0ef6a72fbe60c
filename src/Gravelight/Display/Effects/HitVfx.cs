namespace Gravelight.Framework;

/// <summary>A pooled impact: one sprite grows and spins, a second grows a moment later.</summary>
public sealed class HitVfx : Component
{
    /// <summary>Above every figure of the field, below the map's top layer.</summary>
    const int Depth = 1000;

    const float LifeMs = 120, GrowSeconds = 0.09f, ImpactDelaySeconds = 0.03f, StartScale = 0.25f, HitTurn = 180;

    static readonly Vector2 HitStretch = new(0.75f, 1.5f);

    Sequence? _tweens;
    Timer? _despawnTimer;

    public static Template<HitVfx> Template { get; } = new(o => o.Add(new HitVfx
    {
        Hit = o.Child("Hit").AddSprite("vfx", "HitStar2").SetDepth(Depth + 1),
        Impact = o.Child("Impact").AddSprite("vfx", "ShockWave3").SetDepth(Depth),
    }));

    /// <summary>The scales that the template gives the two sprites set the size of the effect.</summary>
    public required SpriteRenderer Hit { get; init; }

    public required SpriteRenderer Impact { get; init; }

    public void Play(Vector2 pos, HitVFXData data)
    {
        Transform.Position = pos;
        Hit.SetFrame(data.HitFrameName);
        Impact.SetFrame(data.ImpactFrameName);
        (_tweens ??= BuildAnimation()).Restart();
        _despawnTimer?.Restart();
        _despawnTimer ??= TimerHelper.RegisterMillis(LifeMs, GameObject.ReturnToPool);
    }

    Sequence BuildAnimation()
    {
        var (hit, impact) = (Hit.Transform, Impact.Transform);
        var animation = Tweener.Sequence().Keep().SetGameId()
            .At(0, hit.TweenScale(hit.LocalScale * HitStretch, GrowSeconds).Linear())
            .At(0, hit.TweenLocalAngle(HitTurn, GrowSeconds).Linear())
            .At(ImpactDelaySeconds, impact.TweenScale(impact.LocalScale, GrowSeconds).Linear());
        hit.LocalScale *= StartScale;
        impact.LocalScale *= StartScale;
        return animation;
    }
}
