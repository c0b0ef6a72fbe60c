namespace Gravelight.Framework;

/// <summary>Makes its object pulse between two scales, also in the pause.</summary>
public sealed class SinScaler : Component
{
    float _createdAt;

    public float Min { get; set; }
    public float Max { get; set; }

    /// <summary>Radians a second; a period holds two pulses.</summary>
    public float Speed { get; set; }

    protected override void OnCreate() => _createdAt = Time.Now;

    protected override void OnFrame() =>
        this.SetScale(Maths.Lerp(Min, Max, MathF.Abs(MathF.Sin((Time.Now - _createdAt) * Speed))));
}
