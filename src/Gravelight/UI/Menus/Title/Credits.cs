namespace Gravelight.UI;

/// <summary>The text of the credits, in the menu and at the end of the game.</summary>
static class Credits
{
    const string Dedication = "For everyone who leaves a light on <sprite=0>";

    // The menu's credits end their last list with 18 line breaks; the ending's leave 18 empty lines, one break more.
    const int MenuBreaksBeforeDedication = 18, EndingBreaksBeforeDedication = 18 + 1;

    /// <summary>The headings are translated; what follows each is not.</summary>
    static readonly (string Term, string Block)[] Sections =
    [
        ("lang/credits_gameBy", " Quillmoor\nGravelight is a trademark of Quillmoor.\nNo part of it may be sold apart from it.\n\n"),
        ("lang/credits_programming", List("The Quillmoor night shift")),
        ("lang/credits_artwork", List("The Quillmoor drawing office, one pixel at a time")),
        ("lang/credits_audio", List("The parish band", "One harpsichord, borrowed")),
        ("lang/credits_graphics", List("One lantern", "The moon")),
        ("lang/credit_main_asset_pack", List("Hedges, as found", "Holes, freshly dug")),
        ("lang/credit_asset_pack", List("The monumental mason, at a penny a letter")),
        ("lang/credit_angel", List("Appears by arrangement with St Nobody's")),
        ("lang/credits_animations", List("Four drawings each, and no favourites")),
        ("lang/credit_monsters", List("Late of this parish")),
        ("lang/credit_characters", List("The living of this parish, who were volunteered")),
        ("lang/credit_trailer", List("Word of mouth, mostly screamed")),
        ("lang/credit_tech", List(".NET", "SDL and SDL3-CS", "Silk.NET", "Json.NET", "StbImageWriteSharp")),
    ];

    public static string ForMenu => Text(MenuBreaksBeforeDedication);

    public static string ForEnding => Text(EndingBreaksBeforeDedication);

    /// <summary>The last list already ends with a blank line: two of the breaks.</summary>
    static string Text(int breaksBeforeDedication) =>
        "GRAVELIGHT " + string.Concat(Sections.Select(section => Terms.Get(section.Term) + section.Block))
        + new string('\n', breaksBeforeDedication - 2) + Dedication;

    static string List(params string[] names) => string.Concat(names.Select(name => $"\n• {name}")) + "\n\n";
}
