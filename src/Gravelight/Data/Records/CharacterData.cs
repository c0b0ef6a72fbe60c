/*
 * Holds the numbers and texts of one character level and composes the character's name. The record
 * does not know its own CharacterType, so the caller passes it to each method that needs a
 * translation. Those terms are all built by Term, which keeps their form the same. GetFullName
 * prefers translations and falls back, part by part, on the record's own text, while
 * GetFullNameUntranslated uses that text alone.
 */
namespace Gravelight.Data;

/// <summary>One level of a playable character: its names, look, base stats and starting equipment.</summary>
public sealed class CharacterData
{
    public const string LocalizePrefix = "characterLang/";

    public int level { get; set; }

    /// <summary><see cref="WeaponType.WHIP"/> when absent.</summary>
    public WeaponType? startingWeapon { get; set; }

    public float cooldown { get; set; }
    public string prefix { get; set; } = "";
    public string charName { get; set; } = "";
    public string surname { get; set; } = "";
    public string textureName { get; set; } = "";

    /// <summary>The standing frame; the walking frames are named after it.</summary>
    public string spriteName { get; set; } = "";

    public string portraitName { get; set; } = "";
    public int walkingFrames { get; set; }
    public List<Skin>? skins { get; set; }
    public int? walkFrameRate { get; set; }
    public string description { get; set; } = "";
    public bool isBought { get; set; }
    public float price { get; set; }

    public float maxHp { get; set; }
    public float armor { get; set; }
    public float regen { get; set; }
    public float moveSpeed { get; set; }
    public double power { get; set; }
    public float area { get; set; }
    public float speed { get; set; }
    public float duration { get; set; }
    public float amount { get; set; }
    /// <summary>
    /// Starts at 1 where the other stats start at 0, so a record that does not set it keeps 1.
    /// </summary>
    public float luck { get; set; } = 1;
    public float growth { get; set; }
    public float greed { get; set; }
    public float magnet { get; set; }
    public float revivals { get; set; }
    public float curse { get; set; }
    public float shields { get; set; }
    public float reRolls { get; set; }
    public float skips { get; set; }
    public float banish { get; set; }

    public List<WeaponType>? showcase { get; set; }
    public float debugTime { get; set; }
    public float debugEnemies { get; set; }

    /// <summary>The name of a <see cref="BgmType"/> that replaces the stage's music.</summary>
    public string bgm { get; set; } = "";

    public int? startFrameCount { get; set; }
    public int? zeroPad { get; set; }
    public string suffix { get; set; } = "";
    public int? frameRate { get; set; }

    public SineBonusData? sineSpeed { get; set; }
    public SineBonusData? sineCooldown { get; set; }
    public SineBonusData? sineArea { get; set; }
    public SineBonusData? sineDuration { get; set; }
    public SineBonusData? sineMight { get; set; }

    public bool noHurt { get; set; }
    public int exLevels { get; set; }

    /// <summary>Names of weapons added after the starting weapon.</summary>
    public List<string> exWeapons { get; set; } = [];

    public List<string> hiddenWeapons { get; set; } = [];
    public ModifierStats? onEveryLevelUp { get; set; }
    public Vector2? bodyOffset { get; set; }

    /// <summary>Selects a set of factors for randomly rolled level-up bonuses.</summary>
    public int? nameIndex { get; set; } = 0;

    public int currentSkinIndex { get; set; }

    public string GetFirstNameLocKey(CharacterType type) => Term(type, "charName");
    public string GetSurNameLocKey(CharacterType type) => Term(type, "surname");
    public string GetDescriptionLocKey(CharacterType type) => Term(type, "description");

    public string GetFullName(CharacterType type)
    {
        // A translation that is found but empty still counts as found, so it replaces the record's
        // text with nothing; only a missing one falls back.
        var hasTitle = Terms.TryGet(Term(type, "prefix"), out var title);
        var hasFirst = Terms.TryGet(GetFirstNameLocKey(type), out var first);
        var hasLast = Terms.TryGet(GetSurNameLocKey(type), out var last);

        // Only a translation that is empty on purpose saves its blank.
        var blankAfterTitle = !hasTitle || title != "";
        // This blank goes only if the title's blank went too. With title and first name both
        // translated as empty, a last name "Vale" reads "Vale"; with only the title empty, "Ann"
        // and "Vale" read "Ann Vale".
        var blankAfterFirst = blankAfterTitle || !hasFirst || first != "";
        return (hasTitle ? title : prefix) + (blankAfterTitle ? " " : "")
            + (hasFirst ? first : charName) + (blankAfterFirst ? " " : "")
            + (hasLast ? last : surname);
    }

    /// <summary>
    /// Joined from the left: an empty prefix with "Ann" gives "Ann", and adding "Vale" gives "Ann
    /// Vale".
    /// </summary>
    public string GetFullNameUntranslated() => Extend(Extend(prefix, charName), surname);

    /// <summary>
    /// The blank goes in only when something already stands to its left, so an empty prefix does
    /// not start the name with one.
    /// </summary>
    static string Extend(string name, string part) => name == "" ? part : $"{name} {part}";

    /// <summary>
    /// The type goes in by name between literal braces, with the field straight after: a type that
    /// prints as X gives "characterLang/{X}surname". The field is part of the translation's key, so
    /// changing its spelling would make the lookup miss.
    /// </summary>
    static string Term(CharacterType type, string field) => $"{LocalizePrefix}{{{type}}}{field}";
}
