namespace Gravelight.Data;

/// <summary>The shop's permanent power-ups.</summary>
/// <remarks>Save files hold these names: never rename a member.</remarks>
public enum PowerUpType
{
    POWER,
    REGEN,
    MAXHEALTH,
    ARMOR,
    AREA,
    SPEED,
    COOLDOWN,
    DURATION,
    AMOUNT,
    MOVESPEED,
    MAGNET,
    LUCK,
    GROWTH,
    GREED,
    CURSE,
    TIME,
    SHIELD,
    REVIVAL,
    LEVELUP,
    INVUL,
    REROLL,
    SKIP,
    BANISH,
    PANDORA,
    SEAL,
}
