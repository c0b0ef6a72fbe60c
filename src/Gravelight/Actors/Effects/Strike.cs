namespace Gravelight.Objects;

/// <summary>
/// Something that falls from the sky: its spot is marked, it comes in on an arc, and bursts two seconds after the warning.
/// </summary>
public abstract class Strike : Blast
{
    const string ExplodeAnimation = "explode";
    const float WarningSeconds = 1.5f, ArcSeconds = .5f, BurstSeconds = .15f;
    const int SkyDepth = 9000, TrailDepth = 3000;
    static readonly Vector2 Foot = new(.5f, 0);

    SpriteRenderer _mark = null!, _missile = null!, _groundWarning = null!;
    TrailRenderer _trail = null!;
    Tween? _pulse;
    Color _color;

    public float Damage { get; private set; }

    /// <summary>In world units.</summary>
    public float Radius { get; private set; }

    protected abstract uint[] Colours { get; }
    protected abstract Sprite? FlyingFrame { get; }
    protected abstract IReadOnlyList<Sprite> BurstFrames { get; }

    public void Init(float damage, float radius)
    {
        Life.End();
        (Damage, Radius) = (damage, radius);
        _missile.Animation().Stop();
        // It flies and lands on its foot, as the warning mark stands on the spot.
        _missile.SetVisible(false).Sprite = FlyingFrame?.WithPivot(Foot);
        _trail.SetVisible(false).SetAlpha(1);
        AssignRandomColor();

        Warn();
        Life.Add(Tweener.Value(180, 360, ArcSeconds, TrailUpdate).After(WarningSeconds).OnStart(Launch).OnComplete(Explode));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _groundWarning = GameObject.Child("Ground Warning").Add<SpriteRenderer>().FillCircle(DiscRadius).SetScale(0);
        _mark = this.AddSprite(Transform.Position, Foot, "UI", "ExclamationMark").SetDepth(SkyDepth);
        _missile = GameObject.Child("Missile").Add<SpriteRenderer>()
            .SetDepth(SkyDepth).SetScale(2).SetAngle(15, phaserSpace: false);
        _missile.Animation().AddAnimation(ExplodeAnimation, BurstFrames, 30, shouldLoop: false, autoSetAnimation: false);
        _trail = GameObject.Child("Trail").AddTrail(.25f, .14f, BlendMode.Add).SetDepth(TrailDepth);
        _trail.EndWidth = 0;
        _trail.AddPauseController();
    }

    void AssignRandomColor()
    {
        _color = Color.FromRgb(Rng.Pick(Colours));
        (_trail.Ramp.Start, _trail.Ramp.End) = (_color, _color);
    }

    void Warn()
    {
        ActorSounds.Warning();
        _mark.SetScale(0);
        Life.Add(Tweener.Sequence().Then(_mark.Transform.TweenScale(1, .2f)).Wait(.2f).Then(_mark.Transform.TweenScale(0, .2f)));
        // Its pulse swells to the radius and back to wherever an earlier life left it.
        _groundWarning.SetTint(_color.WithAlpha(0)).SetVisible(true);
        _pulse = Life.Add(Tweener.Sequence()
            .Then(_groundWarning.TweenAlpha(.2f, .5f)).With(_groundWarning.Transform.TweenScale(Radius, .5f)).Yoyo());
    }

    void Launch()
    {
        TrailUpdate(180);
        _trail.SetVisible(true).Clear();
        _missile.SetVisible(true);
    }

    /// <summary>Half a circle as wide as the view, which ends on the spot.</summary>
    void TrailUpdate(float degrees)
    {
        var along = Maths.Direction(degrees * Maths.Deg2Rad);
        var arcRadius = RenderingHelper.GetRendererSize().X / 2;
        _missile.Transform.LocalPosition = _trail.Transform.LocalPosition = new Vector2(along.X - 1, -along.Y) * arcRadius;
    }

    /// <summary>The ground warning stops pulsing as the burst ends, and stays where it stopped until the strike is gone.</summary>
    protected override void TriggerDespawnTimer()
    {
        _pulse?.Kill();
        base.TriggerDespawnTimer();
    }

    public override void Despawn()
    {
        _groundWarning.SetVisible(false);
        base.Despawn();
    }

    void Explode()
    {
        _missile.Animation().Play(ExplodeAnimation);
        Life.Add(_trail.Material.TweenAlpha(0, .25f));
        Arm(Damage, Radius);
        Burst(_color, Radius, BurstSeconds, GM.Core.Profile.FlashingVFXEnabled);
    }
}
