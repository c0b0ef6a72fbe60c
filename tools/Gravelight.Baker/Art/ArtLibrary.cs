/*
 * Reads art files into drawings, files them by name, and draws them when asked. The constructor's
 * order matters: parsing needs the shared palette, and the search for cycles needs the index of
 * names. Draw picks a painter by the header's keyword, after Resolve has merged in ancestors and
 * variables, and painters come back through Frames for the pictures they use. Finished frames are
 * kept per drawing and handed out without a copy, so a user must not paint on them.
 */
using System.Collections.Concurrent;

namespace Gravelight.Baker;

/// <summary>Every drawing of every art file, by name, drawn on demand and once.</summary>
public sealed class ArtLibrary
{
    const string SharedPaletteFile = "palette.art", UnshippedSheet = "none";

    readonly List<ArtBlock> _drawings;
    readonly ILookup<string, ArtBlock> _byName;
    /// <summary>
    /// Racing threads may each make a Lazy, but only the stored one is run, so a drawing is painted
    /// once. Blocks are records, hence the comparer by reference: two that are equal in value stay
    /// apart.
    /// </summary>
    readonly ConcurrentDictionary<ArtBlock, Lazy<BakedSprite[]>> _drawn = new(ReferenceEqualityComparer.Instance);

    public ArtLibrary(IReadOnlyList<List<SourceLine>> files, IEnumerable<SourceLine> sharedPalette)
    {
        foreach (var line in sharedPalette) Palette.Define(line);
        _drawings = [.. ContentException.Gather(files, lines => ArtFile.Parse(lines, Palette)).SelectMany(file => file)];
        _byName = _drawings.SelectMany(NamesOf, (drawing, name) => (drawing, name))
            .ToLookup(entry => entry.name, entry => entry.drawing, StringComparer.OrdinalIgnoreCase);
        // Must come before any drawing: a loop of parents would recurse without end, and a Lazy
        // that asks for its own value throws.
        ContentException.Gather(_drawings, drawing => RejectCycles(drawing, []));
    }

    public Palette Palette { get; } = new();

    public static ArtLibrary Load(string directory, string subfolder = "") => new(
        [.. SourceLine.FilesIn(Path.Combine(directory, subfolder), "*.art").Select(SourceLine.ReadAll)],
        SourceLine.ReadAll(Path.Combine(directory, SharedPaletteFile)));

    public List<BakedSprite> DrawAll(Func<ArtBlock, bool>? filter = null)
    {
        var chosen = _drawings.Where(filter ?? IsShipped).ToList();
        var sprites = ContentException.Gather(chosen, Draw).SelectMany(frames => frames).ToList();
        // Grouped without regard to case. A drawing with ten repeated frames gives one fault,
        // since the groups are thinned by header.
        var repeats = sprites.GroupBy(sprite => $"{sprite.Sheet}/{sprite.Name}", StringComparer.OrdinalIgnoreCase)
            .Where(group => group.Count() > 1).DistinctBy(group => group.Last().Source.Header).ToList();
        ContentException.Gather<IGrouping<string, BakedSprite>, bool>(repeats, group => throw group.Last().Source.Header.Fault(
            $"{group.Key} is already drawn at {group.First().Source.Header.File}({group.First().Source.Header.Number})"));
        return sprites;
    }

    /// <summary>The frames that a name stands for: all those of a drawing, or the one that is named.</summary>
    public BakedSprite[] Frames(string name, SourceLine user)
    {
        var frames = Draw(Find(name, user));
        return Array.Find(frames, frame => frame.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } named
            ? [named]
            : frames;
    }

    /// <summary>A drawing with its ancestors' steps before its own, and its variables filled in.</summary>
    public ArtBlock Resolve(string name, SourceLine user) => Resolve(Find(name, user));

    /// <summary>Prefers the user's own file, then its folder, so that two files may each have a part called "head".</summary>
    ArtBlock Find(string name, SourceLine user) => TryFind(name, user) ?? TryFind(WithoutFrameNumber(name), user)
        ?? throw user.Fault($"nothing is called '{name}'");

    /// <summary>
    /// False sorts before true, so the same file wins, then the same folder, then a real drawing
    /// over an alias. The user's own header is left out, so a drawing can inherit from a namesake.
    /// An unknown name gives null.
    /// </summary>
    ArtBlock? TryFind(string name, SourceLine user) => _byName[name].Where(drawing => !ReferenceEquals(drawing.Header, user))
        .MinBy(drawing => (
            drawing.Header.File != user.File,
            Path.GetDirectoryName(drawing.Header.File) != Path.GetDirectoryName(user.File),
            drawing.Header.Keyword == "alias"));

    static bool IsShipped(ArtBlock drawing) => drawing.Header.Keyword != "part" && drawing.Sheet != UnshippedSheet;

    static IEnumerable<string> NamesOf(ArtBlock drawing) => NameRange.Expand(drawing.Pattern).Append(drawing.Name).Distinct();

    /// <summary>
    /// "hero_walk_3" becomes "hero_walk". Max covers the -1 that comes back when there is no
    /// underscore.
    /// </summary>
    static string WithoutFrameNumber(string name) => name[..Math.Max(0, name.LastIndexOf('_'))];

    BakedSprite[] Draw(ArtBlock drawing) => _drawn.GetOrAdd(drawing, _ => new(() => drawing.Header.Keyword switch
    {
        "alias" => DrawAlias(drawing),
        "effect" => EffectPainter.Draw(Resolve(drawing), this),
        _ => FigureAnimator.Draw(Resolve(drawing), this),
    })).Value;

    BakedSprite[] DrawAlias(ArtBlock alias)
    {
        // Targets are dealt out in turn: five names over two targets take 0, 1, 0, 1, 0. The
        // alias's own steps go last, so that ArtBlock.Last finds them before the target's.
        var targets = NameRange.Expand(alias.Header[2]).SelectMany(name => Frames(name, alias.Header)).ToArray();
        return
        [
            .. NameRange.Expand(alias.Pattern).Select((name, i) =>
            {
                var target = targets[i % targets.Length];
                return new BakedSprite(
                    alias.Sheet, name, target.Picture, alias with { Steps = [.. target.Source.Steps, .. alias.Steps] });
            }),
        ];
    }

    ArtBlock Resolve(ArtBlock drawing)
    {
        var steps = Inherited(drawing).ToList();
        // Longest names first, or $c would eat the start of $color. The sort is stable, so after
        // Reverse the latest setting of a name is replaced first, and a child's value beats its
        // parent's.
        var variables = steps.Where(step => step.Keyword == "set").SelectMany(step => step.Line.Pairs())
            .Reverse().OrderByDescending(pair => pair.Key.Length).ToList();
        string Fill(string word) =>
            variables.Aggregate(word, (text, variable) => text.Replace('$' + variable.Key, variable.Value));
        Step Filled(Step step) => step with { Line = step.Line with { Words = [.. step.Line.Words.Select(Fill)] } };
        return drawing with { Steps = [.. steps.Select(Filled)] };
    }

    /// <summary>
    /// The "on all" between them stops a parent that ends in "on 2" from limiting its child's steps
    /// to that frame.
    /// </summary>
    IEnumerable<Step> Inherited(ArtBlock drawing) => drawing.Parent is { } parent
        ? [.. Inherited(Find(parent, drawing.Header)), new Step(drawing.Header with { Words = ["on", "all"] }, Palette),
            .. drawing.Steps]
        : drawing.Steps;

    /// <summary>
    /// Here users is the path that led to this drawing, not all that were seen, so two parts may
    /// share a third. A cycle throws; the result is otherwise true, which keeps All going through
    /// the rest.
    /// </summary>
    bool RejectCycles(ArtBlock drawing, ArtBlock[] users)
    {
        if (users.Any(user => ReferenceEquals(user, drawing)))
            throw drawing.Header.Fault($"'{drawing.Name}' is made from itself");
        // A name with '$' is passed over, as its variables are filled in only by Resolve.
        var used = drawing.Steps.Where(step => step.Keyword == "put" && !step.Line[1].Contains('$'))
            .SelectMany(step => step.Line[1].Split(',', '?').Select(name => Find(name, step.Line)));
        if (drawing.Parent is { } parent) used = used.Append(Find(parent, drawing.Header));
        if (drawing.Header.Keyword == "alias")
            used = NameRange.Expand(drawing.Header[2]).Select(name => Find(name, drawing.Header));
        return used.All(other => RejectCycles(other, [.. users, drawing]));
    }
}
