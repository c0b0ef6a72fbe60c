/*
 * Holds the tint, frame names and duration of a hit effect as plain settable values, without
 * checks.
 */
namespace Gravelight.Data;

/// <summary>The look of a hit effect.</summary>
public sealed class HitVfxData
{
    public bool isTintFill { get; set; }
    public int targetTint { get; set; }
    public string hitFrameName { get; set; } = "";
    public string impactFrameName { get; set; } = "";
    public int duration { get; set; }
}
