namespace Gravelight.Data;

/// <summary>The two ends of a swinging stat factor.</summary>
public sealed class SineBonusData
{
    public float min { get; set; } = 1;
    public float max { get; set; } = 1;

    /// <summary>Milliseconds from the bottom of the swing to its top.</summary>
    public float duration { get; set; } = 1;
}
