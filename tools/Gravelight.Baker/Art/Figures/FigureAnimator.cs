/*
 * Builds a figure for each frame name, moves it, lights it and fits it to size. Loops turns the
 * steps into name patterns with motions, and Draw takes a fresh FigureBuilder through Motions for
 * each name. Lighting waits until all poses exist, because they share one box. The death frames
 * come last, since they take apart the first finished picture.
 */
namespace Gravelight.Baker;

/// <summary>Turns a "sprite" into all its named frames, which share one size.</summary>
static class FigureAnimator
{
    const string IdleNames = "@_i{01-04}", WalkNames = "@_{01-04}", DeathNames = "@_{0-7}";

    sealed record Loop(string Pattern, string[] Motions, SourceLine Line);

    public static BakedSprite[] Draw(ArtBlock drawing, ArtLibrary library)
    {
        // The list is made at once because the poses are read several times below, and each
        // reading would otherwise build the figures again.
        var poses = Loops(drawing).SelectMany(loop =>
        {
            var names = Names(loop.Pattern, drawing);
            return names.Select((name, frame) =>
            {
                var moment = new Moment(frame, names.Length);
                return (Name: name,
                    Figure: Motions.Apply(new FigureBuilder(moment, library).Build(drawing), loop.Motions, moment, loop.Line));
            });
        }).ToList();
        if (poses.All(pose => pose.Figure.Count == 0)) throw drawing.Header.Fault($"'{drawing.Name}' draws nothing");

        var lighting = new Lighting(drawing);
        // One box around all poses keeps movement between frames visible; the extra pixel on each
        // side leaves room for the outline.
        var box = Box.Around(poses.SelectMany(pose => pose.Figure.Keys)).Grown(lighting.Outlines ? 1 : 0);
        var pictures = Framing.Fit([.. poses.Select(pose => lighting.Light(pose.Figure, box))], drawing);
        var sprites = poses.Select((pose, i) => new BakedSprite(drawing.Sheet, pose.Name, pictures[i], drawing));
        return [.. sprites, .. Death(pictures[0], drawing)];
    }

    /// <summary>A later loop replaces an inherited one with the same names.</summary>
    static List<Loop> Loops(ArtBlock drawing)
    {
        // "walk 3" passes its own keyword on as the motion, giving "walk" with 3 leg rows, while
        // "walk bob" passes just "bob". Grouping compares patterns before they are expanded and
        // keeps the order of first appearance, which decides the picture that the death starts
        // from.
        var loops = drawing.Steps.Select(step => (step.Keyword, step.Line.Words) switch
        {
            ("idle", var words) => new Loop(IdleNames, words.Length > 1 ? words[1..] : ["step"], step.Line),
            ("walk", [_, [>= '0' and <= '9', ..], ..] or [_]) => new Loop(WalkNames, step.Line.Words, step.Line),
            ("walk", var words) => new Loop(WalkNames, words[1..], step.Line),
            ("frames", var words) => new Loop(step.Line[1], words[2..], step.Line),
            ("motion", var words) => new Loop(drawing.Pattern, words[1..], step.Line),
            _ => null,
        }).OfType<Loop>().GroupBy(loop => loop.Pattern, (_, same) => same.Last()).ToList();
        return loops.Count > 0 ? loops : [new Loop(drawing.Pattern, [], drawing.Header)];
    }

    static IEnumerable<BakedSprite> Death(Bitmap whole, ArtBlock drawing)
    {
        // A figure that idles crumbles unless told otherwise; one with neither step, or with
        // "death none", gets no death frames.
        var line = drawing.Last("death") ?? drawing.Last("idle");
        var style = line?.Words is ["death", var chosen, ..] ? chosen : "crumble";
        if (line is null || style == "none") return [];
        var names = Names(line.Words is ["death", _, var pattern] ? pattern : DeathNames, drawing);
        return names.Select(
            (name, i) => new BakedSprite(drawing.Sheet, name, Deaths.Frame(whole, style, new(i, names.Length), line), drawing));
    }

    static string[] Names(string pattern, ArtBlock drawing) => NameRange.Expand(pattern.Replace("@", drawing.Name));
}
