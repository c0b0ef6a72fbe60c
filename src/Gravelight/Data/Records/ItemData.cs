/*
 * Describes one item as plain settable values and builds the translation terms for its texts. The
 * record does not store its own ItemType, so the caller passes the type to each method.
 * GetLocalPrefix makes the common start of a term, the Term methods add a field name, and two
 * methods go on to translate the result through DataText.
 */
namespace Gravelight.Data;

/// <summary>A pickup or relic.</summary>
public sealed class ItemData
{
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string achievementTips { get; set; } = "";
    public string tips { get; set; } = "";
    public string texture { get; set; } = "";
    public string frameName { get; set; } = "";
    public int pickedupAmount { get; set; }

    /// <summary>Weight in the loot draws.</summary>
    public float rarity { get; set; }

    /// <summary>The character level from which the item drops.</summary>
    public int unlocksAt { get; set; }

    public float value { get; set; }
    public bool inTreasures { get; set; }
    public bool seen { get; set; }

    /// <summary>Luck multiplies its weight.</summary>
    public bool isRare { get; set; }

    public bool isRelic { get; set; }
    public bool isUnlocked { get; set; }
    public bool hidden { get; set; }
    public bool alwaysHidden { get; set; }
    public int feverMS { get; set; }
    public bool isSpecialOption { get; set; }
    public bool sealable { get; set; }

    public string GetLocalizedDescription(ItemType type) => DataText.Translate(GetLocalizedDescriptionTerm(type));
    public string GetLocalizedTips(ItemType type) => DataText.Translate(GetLocalizedTipsTerm(type));

    /// <summary>
    /// Returns the term, not the translated name; the caller still has to look it up.
    /// </summary>
    public string GetLocalizedNameTerm(ItemType type) => GetLocalPrefix(type) + "name";
    public string GetLocalizedDescriptionTerm(ItemType type) => GetLocalPrefix(type) + "description";
    public string GetLocalizedTipsTerm(ItemType type) => GetLocalPrefix(type) + "tips";

    /// <summary>
    /// The doubled braces come out as literal ones: a type printed as X gives "itemLang/{X}", and
    /// the name term is then "itemLang/{X}name".
    /// </summary>
    public string GetLocalPrefix(ItemType type) => $"itemLang/{{{type}}}";
}
