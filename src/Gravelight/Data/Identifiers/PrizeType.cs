namespace Gravelight.Data;

/// <summary>What a treasure slot may hold.</summary>
public enum PrizeType
{
    POWERUP,
    EXISTING_WEAPON,
    EXISTING_ANY,
    FILLER,
    RANDOM,
    FIXED,
    EVOLUTION,
    EVO_ARCANA,
}
