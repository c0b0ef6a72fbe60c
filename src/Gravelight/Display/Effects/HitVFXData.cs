namespace Gravelight.Framework;

/// <summary>What one type of hit looks like: the flash on the victim and the two sprites of the impact.</summary>
/// <param name="HasTintFill">Whether the flash is a solid silhouette instead of a tint.</param>
public sealed record HitVFXData(bool HasTintFill, string TintColor, string HitFrameName, string ImpactFrameName, float Duration)
{
    public Color CachedTintColor { get; } = ColourHelper.TryParse(TintColor) ?? default;
}
