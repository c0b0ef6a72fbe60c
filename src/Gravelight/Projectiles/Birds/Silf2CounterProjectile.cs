namespace Gravelight.Objects.Weapons;

/// <summary>The shot of the dark bird's companion.</summary>
public sealed class Silf2CounterProjectile : SilfProjectile
{
    protected override string GetTrailTextureName() => $"Gradient4_{TrailPixels}pxReverse";
}
