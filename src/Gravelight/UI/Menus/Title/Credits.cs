namespace Gravelight.UI;

/// <summary>The text of the credits, in the menu and at the end of the game.</summary>
static class Credits
{
    const int LinesBeforeDedication = 18;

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
        ("lang/credit_tech", List(".NET", "SDL and SDL3-CS", "Silk.NET", "Json.NET", "StbImageWriteSharp")
            + new string('\n', LinesBeforeDedication - 2) + "For everyone who leaves a light on <sprite=0>"),
    ];

    public static string Text =>
        "GRAVELIGHT " + string.Concat(Sections.Select(section => Terms.Get(section.Term) + section.Block));

    static string List(params string[] names) => string.Concat(names.Select(name => $"\n• {name}")) + "\n\n";
}
