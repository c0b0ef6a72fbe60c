namespace Gravelight.Data;

/// <summary>How a stage places its waves.</summary>
public enum SpawnType
{
    STANDARD,
    HORIZONTAL,
    VERTICAL,
    SCRIPTED,
    TILED,
}
