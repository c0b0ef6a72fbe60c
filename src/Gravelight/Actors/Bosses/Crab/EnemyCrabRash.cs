namespace Gravelight.Objects;

/// <summary>The arena's crab, which never calls a drowner.</summary>
public sealed class EnemyCrabRash : EnemyCrab
{
    protected override void SummonDrowner() { }
}
