namespace Gravelight.Data;

/// <summary>The hit effect that a damage carries.</summary>
public enum HitVfxType
{
    None,
    Default,
    TimeFreeze,
    Fire,
    Dark,
    Light,
    Push,
    Prism,
    Red,
    Blue,
    Beam,
    Evil,
    Count,
}
