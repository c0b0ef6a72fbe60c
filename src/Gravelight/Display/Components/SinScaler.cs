namespace Gravelight.Framework;

/// <summary>Makes its object pulse between two scales, also in the pause, in step with the time since its scene was loaded.</summary>
public sealed class SinScaler : Component
{
    public float Min { get; set; }
    public float Max { get; set; }

    /// <summary>Radians a second; a period holds two pulses.</summary>
    public float Speed { get; set; }

    protected override void OnFrame() =>
        this.SetScale(Maths.Lerp(Min, Max, MathF.Abs(MathF.Sin(GameObject.Scene.SinceLoaded * Speed))));
}
