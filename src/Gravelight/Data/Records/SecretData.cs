/*
 * Describes a secret by its typed words, its flags and a set of optional rewards. A null reward
 * field means that the secret does not give that kind. For a picture, GetSecondReward asks
 * RewardSpriteName for a frame name in the game data and hands it to SpriteManager.
 */
namespace Gravelight.Data;

/// <summary>A secret or spell, and its rewards.</summary>
public sealed class SecretData
{
    public string description { get; set; } = "";

    public CharacterType? characterToUnlock { get; set; }
    public WeaponType? weaponToUnlock { get; set; }
    public StageType? stageToUnlock { get; set; }
    public StageType? hyperToUnlock { get; set; }
    public ItemType? relicToUnlock { get; set; }
    public ArcanaType? arcanaToUnlock { get; set; }
    public PowerUpType? powerUpToUnlock { get; set; }

    public bool mistery { get; set; }
    public bool achieved { get; set; }
    public bool isSpell { get; set; }

    /// <summary>The words to type on the secrets page.</summary>
    public string spell { get; set; } = "";

    public string special { get; set; } = "";
    public bool hidden { get; set; }
    public int? goldPrize { get; set; }
    public bool isModifier { get; set; }

    public string GetLocalizedDescriptionTerm(SecretType type) => $"secretLang/{{{type}}}description";

    /// <summary>The picture of the first reward; gold has none.</summary>
    public Sprite? GetSecondReward(DataManager data) => SpriteManager.GetSprite(RewardSpriteName(data));

    /// <summary>
    /// The first reward found wins, so the order of the checks is a priority: a secret with both a
    /// character and a relic shows the character. Entry 0 stands for the whole thing, being a
    /// weapon's first level, a stage's first minute or a power-up's first rank.
    /// </summary>
    string? RewardSpriteName(DataManager data)
    {
        if (characterToUnlock is { } character) return data.GetConvertedCharacterData()[character][0].spriteName;
        if (weaponToUnlock is { } weapon) return data.GetConvertedWeapons()[weapon][0].frameName;
        // A hyper mode shows the picture of its stage; stageToUnlock goes first when both are set.
        if ((stageToUnlock ?? hyperToUnlock) is { } stage) return data.GetConvertedStages()[stage][0].frameName;
        if (relicToUnlock is { } relic) return data.AllItems[relic].frameName;
        if (powerUpToUnlock is { } powerUp) return data.GetConvertedPowerUpData()[powerUp][0].frameName;
        // VOID counts as no arcana and falls through to null.
        if (arcanaToUnlock is { } arcana and not ArcanaType.VOID) return data.AllArcanas[arcana].frameName;
        return null;
    }
}
