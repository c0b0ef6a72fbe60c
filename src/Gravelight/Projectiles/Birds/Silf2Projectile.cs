/*
 * Changes only the trail: its alpha, and a texture name whose width stops at 6, so 8 gives
 * Gradient4_6px.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The dark bird's shot.</summary>
public sealed class Silf2Projectile : SilfProjectile
{
    protected override float TrailAlpha => 0.8f;

    protected override string GetTrailTextureName() => $"Gradient4_{Math.Min(TrailPixels, 6)}px";
}
