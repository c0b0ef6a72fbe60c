namespace Gravelight.Baker;

/// <summary>Splits an art file into its drawings.</summary>
public static class ArtFile
{
    /// <summary>Commands that may stand alone on a line; any other lone word is a row of a grid.</summary>
    static readonly HashSet<string> LoneCommands =
        ["mirror", "flip", "flipy", "flat", "clear", "over", "under", "idle", "walk", "death", "fill", "tile", "blur", "outline"];

    public static List<ArtBlock> Parse(List<SourceLine> lines, Palette shared)
    {
        var drawings = new List<ArtBlock>();
        var palette = shared;
        string? sheet = null;
        foreach (var line in lines)
        {
            switch (line.Keyword)
            {
                case "sheet":
                    sheet = line[1];
                    break;
                case "ramp" or "let":
                    // A new scope, so that the drawings above keep the letters they were written with.
                    palette = new Palette(palette);
                    palette.Define(line);
                    break;
                case "sprite" or "part" or "effect" or "alias":
                    if (sheet is null && line.Keyword != "part") throw line.Fault("name a 'sheet' first");
                    if (line[1].Contains('.')) throw line.Fault("a name holds no '.'");
                    drawings.Add(Begin(line, sheet ?? "", palette));
                    break;
                default:
                    if (drawings.Count == 0) throw line.Fault($"'{line.Keyword}' belongs in a sprite, part or effect");
                    Append(drawings[^1].Steps, line, palette);
                    break;
            }
        }
        return drawings;
    }

    /// <summary>A header may carry its size ("32x32") and, for a sprite, swaps ("b=m"); for an effect, variables.</summary>
    static ArtBlock Begin(SourceLine header, string sheet, Palette palette)
    {
        var steps = new List<Step>();
        if (header.Words.Skip(2).Select(word => word.Split('x')).FirstOrDefault(IsSize) is { } size)
            steps.Add(new Step(header with { Words = ["size", .. size] }, palette));
        string[] pairs = [.. header.Pairs().Select(pair => $"{pair.Key}={pair.Value}")];
        if (pairs.Length > 0)
            steps.Add(new Step(header with { Words = [header.Keyword == "effect" ? "set" : "swap", .. pairs] }, palette));
        return new ArtBlock(header, sheet, steps);
    }

    static bool IsSize(string[] halves) => halves.Length == 2 && halves.All(half => int.TryParse(half, out _));

    static void Append(List<Step> steps, SourceLine line, Palette palette)
    {
        if (line.Keyword is "over" or "under") steps.Add(new Step(line, palette, []));
        else if (line.Words.Length > 1 || LoneCommands.Contains(line.Keyword)) steps.Add(new Step(line, palette));
        else if (steps is [.., { Rows: { } rows }]) rows.Add(line);
        else steps.Add(new Step(line with { Words = ["over"] }, palette, [line]));
    }
}
