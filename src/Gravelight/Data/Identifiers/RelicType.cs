namespace Gravelight.Data;

/// <summary>Kinds of relic.</summary>
public enum RelicType
{
    TREASURE_MAP,
}
