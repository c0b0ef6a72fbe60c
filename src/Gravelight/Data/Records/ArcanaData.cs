/*
 * Holds one card's data and builds its translation terms from a type that the caller passes in,
 * not from arcanaType.
 */
namespace Gravelight.Data;

/// <summary>An arcana card.</summary>
public sealed class ArcanaData
{
    public int arcanaType { get; set; }
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public List<WeaponType> weapons { get; set; } = [];
    public List<ItemType> items { get; set; } = [];
    public string texture { get; set; } = "";
    public string frameName { get; set; } = "";
    public bool enabled { get; set; }
    public bool unlocked { get; set; }
    public bool major { get; set; }
    public bool hidden { get; set; }
    public bool alwaysHidden { get; set; }

    public string GetLocalizedNameTerm(ArcanaType type) => GetLocalPrefix(type) + "name";
    public string GetLocalizedDescriptionTerm(ArcanaType type) => GetLocalPrefix(type) + "description";

    /// <summary>
    /// The outer braces are literal and the type goes in as its number: value 3 gives
    /// "arcanaLang/{3}", and the name term "arcanaLang/{3}name".
    /// </summary>
    public string GetLocalPrefix(ArcanaType type) => $"arcanaLang/{{{(int)type}}}";
}
