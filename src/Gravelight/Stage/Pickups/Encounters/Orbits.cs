namespace Gravelight.Objects;

/// <summary>Seven satellites whose sizes and orbits pulse, each at its own pace so that the pattern never repeats.</summary>
sealed class Orbits
{
    public const int Count = 7;

    const float LargestScale = 2, ScaleStep = .25f;
    const float CrownWidth = 1.08f, CrownHeight = .64f;
    static readonly float[] PulseSeconds = [1.009f, 1.217f, 1.489f, 1.619f, 1.861f, 2.099f, 2.341f];
    static readonly float[] StartAngles = [0, 1.4451327f, 2.576106f, 3.8327432f, 4.4610615f, 4.9637165f, 5.215044f];

    readonly float[] _radii = new float[Count], _scales = new float[Count];
    readonly List<Tween> _pulses = [];
    float _turned;

    /// <param name="satellites">None, for an owner that applies <see cref="Scale"/> to things of its own.</param>
    public Orbits(IEnumerable<SpriteRenderer> satellites, float radius)
    {
        Satellites = [.. satellites];
        foreach (var (i, seconds) in PulseSeconds.Index())
        {
            _radii[i] = radius;
            Resize(i, ScaleOf(i));
            _pulses.Add(Pulse(Tweener.Value(radius, radius / 2, seconds, value => _radii[i] = value)));
            _pulses.Add(Pulse(Tweener.Value(ScaleOf(i), ScaleOf(Count - 1 - i), seconds, value => Resize(i, value))));
        }
    }

    public SpriteRenderer[] Satellites { get; }

    public static Tween Pulse(Tween tween) => tween.Linear().Yoyo().SetGameId();

    // Both count round and round the seven.
    public float Radius(int i) => _radii[i % Count];

    public float Angle(int i) => StartAngles[i % Count] + _turned;

    public float Scale(int i) => _scales[i];

    /// <summary>A place in the crown that the director wears, from its middle.</summary>
    public Vector2 CrownPlace(int i) =>
        new(CrownWidth * MathF.Cos(Angle(i)), CrownHeight - Radius(2 * i + 1) * MathF.Sin(Angle(i + 1)));

    public void Turn(float degreesPerMs) =>
        _turned = (_turned + PauseSystem.DeltaTime * GameManager.MS_PER_SEC * degreesPerMs * Maths.Deg2Rad) % MathF.Tau;

    public void Destroy()
    {
        _pulses.ForEach(pulse => pulse.Kill());
        foreach (var satellite in Satellites) satellite.GameObject.Destroy();
    }

    void Resize(int i, float scale)
    {
        _scales[i] = scale;
        if (i < Satellites.Length) Satellites[i].SetScale(scale);
    }

    static float ScaleOf(int i) => LargestScale - ScaleStep * i;
}
