namespace Gravelight.Objects;

/// <summary>A pulsing halo that wanders through the colours.</summary>
public sealed class Glow : Component
{
    const float Brightest = .5f, PulseSeconds = .5f, HueStep = .1f;

    Tween? _pulse;
    float _phase;

    public required SpriteRenderer Sprite { get; init; }

    public static Glow AddTo(Component owner, Vector2 offset = default)
    {
        var sprite = owner.AddSprite(owner.Transform.Position + offset, "vfx", "round").SetBlendMode(BlendMode.Add)
            .SetName("Glow");
        return sprite.GameObject.Add(new Glow { Sprite = sprite });
    }

    /// <summary>Each channel is cut to whole 255ths, so the halo steps through the colours a screen can show.</summary>
    public static Color ColourAt(float phase) =>
        new(Cut(MathF.Sin(phase)), Cut(MathF.Cos(phase / 2)), Cut(MathF.Cos(phase)));

    public void StepColour() => Sprite.Color = ColourAt(_phase += HueStep).WithAlpha(Sprite.Color.A);

    static float Cut(float wave) => MathF.Floor(MathF.Abs(wave) * 255) / 255;

    protected override void OnEnable()
    {
        _phase = 0;
        _pulse = Sprite.SetAlpha(Brightest).TweenAlpha(0, PulseSeconds).Yoyo().SetGameId();
    }

    protected override void OnDisable() => _pulse.KillIfAlive();
}
