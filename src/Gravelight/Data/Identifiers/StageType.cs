namespace Gravelight.Data;

/// <summary>The stages. The catalogue drops the two test stages.</summary>
/// <remarks>Save files hold these names: never rename a member.</remarks>
public enum StageType
{
    FOREST,
    SINKING,
    ENTRANCE,
    LIBRARY,
    TEST,
    TESTONE,
    CASTLE,
    GREENACRES,
    WAREHOUSE,
    MOLISE,
    TOWER,
    BONEZONE,
    STAGEX,
    CHAPEL,
    RASH,
    MACHINE,
    MACHINE2,
    TOWERBRIDGE,
}
