namespace Gravelight.Objects;

/// <summary>Seven satellites whose sizes and orbits pulse, each at its own pace so that the pattern never repeats.</summary>
sealed class Orbits
{
    public const int Count = 7;

    const float LargestScale = 2, ScaleStep = .25f;
    static readonly float[] PulseSeconds = [1.009f, 1.217f, 1.489f, 1.619f, 1.861f, 2.099f, 2.341f];
    static readonly float[] StartAngles = [0, 1.4451327f, 2.576106f, 3.8327432f, 4.4610615f, 4.9637165f, 5.215044f];

    readonly float[] _radii = new float[Count];
    readonly List<Tween> _pulses = [];
    float _turned;

    public Orbits(IEnumerable<SpriteRenderer> satellites, float radius)
    {
        Satellites = [.. satellites];
        foreach (var (i, satellite) in Satellites.Index())
        {
            _radii[i] = radius;
            _pulses.Add(Pulse(Tweener.Value(radius, radius / 2, PulseSeconds[i], value => _radii[i] = value)));
            _pulses.Add(Pulse(satellite.SetScale(ScaleOf(i)).Transform.TweenScale(ScaleOf(Count - 1 - i), PulseSeconds[i])));
        }
    }

    public SpriteRenderer[] Satellites { get; }

    public static Tween Pulse(Tween tween) => tween.Linear().Yoyo().SetGameId();

    // Both count round and round the seven.
    public float Radius(int i) => _radii[i % Count];

    public float Angle(int i) => StartAngles[i % Count] + _turned;

    public void Turn(float degreesPerMs) =>
        _turned = (_turned + PauseSystem.DeltaTime * GameManager.MS_PER_SEC * degreesPerMs * Maths.Deg2Rad) % MathF.Tau;

    public void Destroy()
    {
        _pulses.ForEach(pulse => pulse.Kill());
        foreach (var satellite in Satellites) satellite.GameObject.Destroy();
    }

    static float ScaleOf(int i) => LargestScale - ScaleStep * i;
}
