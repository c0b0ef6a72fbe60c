namespace Gravelight.Baker;

/// <summary>A line of a drawing, with the palette in force where it was written and, for a grid, its rows.</summary>
public sealed record Step(SourceLine Line, Palette Palette, List<SourceLine>? Rows = null)
{
    public string Keyword => Rows is null ? Line.Keyword : "grid";
}

/// <summary>A "sprite", "part" or "effect" block of an art file.</summary>
public sealed record ArtBlock(SourceLine Header, string Sheet, List<Step> Steps)
{
    public string Pattern => Header[1];
    public string Name => NameRange.Stem(Pattern);
    public string? Parent => Header.Words is [_, _, "from", var parent, ..] ? parent : null;

    public SourceLine? Last(string keyword) => Steps.FindLast(step => step.Keyword == keyword)?.Line;

    /// <summary>The steps that draw on a frame: "on 2 4" limits those after it to the 2nd and 4th, until "on all".</summary>
    public IEnumerable<Step> StepsOn(int frame)
    {
        var active = true;
        foreach (var step in Steps)
        {
            if (step.Keyword == "on")
                active = step.Line[1] == "all" || step.Line.Words.Skip(1).Any(word => step.Line.ToFloat(word) == frame + 1);
            else if (active) yield return step;
        }
    }
}

/// <summary>One named picture on its way to an atlas.</summary>
public sealed record BakedSprite(string Sheet, string Name, Bitmap Picture, ArtBlock Source);
