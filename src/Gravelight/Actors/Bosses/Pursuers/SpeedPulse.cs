namespace Gravelight.Objects;

/// <summary>The pace of a pursuer: it surges and slows without end, until it is sent running.</summary>
sealed class SpeedPulse(Lifespan life)
{
    const float Seconds = 2, Slowest = .1f, FlightStart = -2, FlightEnd = -10;

    Tween? _pace, _shimmer;

    /// <summary>A factor on the speed: negative in flight.</summary>
    public float Factor { get; private set; } = 1;

    public void Start()
    {
        Factor = 1;
        _pace = life.Add(Tweener.Value(1, Slowest, Seconds, SetFactor).WithEase(Easing.InOutSine).Yoyo());
    }

    /// <summary>Lets a picture fade in step with the pace.</summary>
    public void Shimmer(SpriteRenderer picture, float from, float to) =>
        _shimmer = life.Add(picture.SetAlpha(from).TweenAlpha(to, Seconds).WithEase(Easing.InOutSine).Yoyo());

    /// <summary>Turns the enemy away from the player, ever faster, for the stage to remove once it is out of sight.</summary>
    public void Flee(EnemyController enemy)
    {
        if (enemy.body is null) return;
        (enemy.IsTeleportOnCull, enemy.IsCullable) = (false, true);
        _shimmer?.Kill();
        _pace?.Kill();
        Factor = FlightStart;
        _pace = life.Add(Tweener.Value(FlightStart, FlightEnd, Seconds, SetFactor));
    }

    void SetFactor(float factor) => Factor = factor;
}
