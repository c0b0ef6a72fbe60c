using System.Text.RegularExpressions;

namespace Gravelight.Workbench;

/// <summary>
/// Every term and sprite that the game's source spells out exists, also on the roads that no test takes. A name that is put
/// together at run time is beyond this rule: it is a <see cref="Log.Fault"/> when it is asked for.
/// </summary>
public sealed class CodeNamesRule : ICheckRule
{
    /// <summary>Up to the closing bracket, with one level of calls and lists within.</summary>
    const string Arguments = """(?<arguments>(?:[^()\[\]";]|"[^"]*"|\([^()]*\)|\[[^\[\]]*\])*)[)\]]""";

    static readonly Regex Term = new("""(?<!\$)"(\w*[lL]ang/[^"]*[^"/_])"(?! \+)""");

    /// <summary>Calls and lists in which each text is a sprite or a sheet, but for a first one that names the object.</summary>
    static readonly Regex SpriteUse = new("""
        (?: \b(?: (?:Add|Get)\w*Sprite\w* | SetFrames? | SetTexture | Picture | Icon | Light | Shot<\w+> | Stream
                  | AddPart(?!\("\w+",\s") | Add(?:Bolt|Cloud|Overlay) | MakeShower | Flourishes\.Art | RunArt\.Get )\(
          | \b(?: AddVeil | AddTiles | Layer | Ridge )\("\w+",
          | (?: _frame | Frames )\s=>?\s\[ )
        """ + Arguments, RegexOptions.IgnorePatternWhitespace);

    /// <summary>Calls in which a text is what the names of some frames begin with.</summary>
    static readonly Regex FramesUse = new(@"\b(?:GetAnimationFrames|GenerateFrameNames|FlipBook|PartFrames)\(" + Arguments);

    /// <summary>A plain text; inner calls and pieces of longer texts are matched only to be passed over.</summary>
    static readonly Regex Text = new("""\([^()]*\)|(?:\$|\+\s)"[^"]*"|"[^"]*"\s\+|"(?<text>[^"]*)["]""");

    public IEnumerable<CheckFault> Check() => Sources.GameCode.SelectMany(file => Examine(file, File.ReadAllText(file)));

    public static IEnumerable<CheckFault> Examine(string file, string source)
    {
        CheckFault At(Match match, string reason) => new($"{file}({source.AsSpan(0, match.Index).Count('\n') + 1})", reason);

        foreach (Match term in Term.Matches(source))
            if (!Terms.TryGet(term.Groups[1].Value, out _)) yield return At(term, $"no term '{term.Groups[1]}'");
        foreach (var (use, exists) in new (Regex, Func<string, bool>)[] { (SpriteUse, IsSprite), (FramesUse, BeginsFrames) })
        {
            foreach (Match call in use.Matches(source))
            {
                foreach (var name in TextsIn(call).Where(name => !IsSheet(name) && !exists(name)))
                    yield return At(call, $"no sprite '{name}'");
            }
        }
    }

    static IEnumerable<string> TextsIn(Match call) =>
        Text.Matches(call.Groups["arguments"].Value).Select(match => match.Groups["text"].Value).Where(text => text != "");

    static bool IsSheet(string name) => Assets.Sheets.Any(sheet => sheet.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    // Some lists hold the stems of their frames, which then count from 1.
    static bool IsSprite(string name) =>
        (Assets.FindSprite(SpriteManager.RemoveExtension(name)) ?? Assets.FindSprite(name + 1)) is not null;

    static bool BeginsFrames(string stem) => Assets.Sheets.SelectMany(sheet => sheet.Sprites)
        .Any(sprite => sprite.Name.StartsWith(stem, StringComparison.OrdinalIgnoreCase));
}
