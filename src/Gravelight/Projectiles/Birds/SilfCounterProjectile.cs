namespace Gravelight.Objects.Weapons;

/// <summary>The shot of the white bird's companion, which the frost arcana lets freeze.</summary>
public sealed class SilfCounterProjectile : SilfProjectile
{
    protected override string GetTrailTextureName() => $"Gradient3_{TrailPixels}pxReverse";

    protected override void OnHitLiving(IDamageable other) => FreezeUnderJewels(other);
}
