namespace Gravelight.Data;

/// <summary>Which variation of a track plays.</summary>
/// <remarks>Save files hold these names: never rename a member.</remarks>
public enum BgmModType
{
    Normal,
    Hyper,
    Forsaken,
}
