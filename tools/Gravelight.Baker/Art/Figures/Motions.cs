/*
 * Computes each frame directly from the resting figure and the moment's phase, not from the frame
 * before. The outer Apply reads the words and feeds each motion the result of the last, so their
 * order matters. The inner one picks a transformation, with Step, Flap and Ripple supplying the
 * less regular offsets. Positive y offsets point down.
 */
namespace Gravelight.Baker;

/// <summary>Derives the frames of a loop from one figure.</summary>
static class Motions
{
    /// <summary>Applies a list such as "flap 6 bob": each motion may be followed by one number.</summary>
    public static Figure Apply(Figure figure, string[] words, Moment moment, SourceLine line)
    {
        for (var i = 0; i < words.Length; i++)
        {
            var name = words[i];
            // Anything that does not start with a letter is taken as the number, so -3 works too;
            // the increment keeps it from being read as a motion.
            float? amount = i + 1 < words.Length && !char.IsLetter(words[i + 1][0]) ? line.ToFloat(words[++i]) : null;
            figure = Apply(figure, name, amount, moment) ?? throw line.Fault($"'{name}' is no motion");
        }
        return figure;
    }

    static Figure? Apply(Figure figure, string name, float? amount, Moment moment)
    {
        var box = figure.Bounds;
        var angle = moment.Phase * MathF.Tau;
        // Swing goes 0, 1, 0, -1 over the quarters of a loop, while dip rises from 0 to 1 at the
        // half and returns.
        float swing = MathF.Sin(angle), dip = 0.5f - 0.5f * MathF.Cos(angle);
        // Default amounts follow the box of the figure as the earlier motions left it. "breathe"
        // lowers the upper rows over the first resting row, "squash" pivots on the bottom row to
        // keep the feet down, and "spin" stops narrowing at about two columns so that the figure
        // does not vanish.
        return name switch
        {
            "still" => figure,
            "step" or "walk" => Step(figure, (int)(amount ?? Math.Max(2, box.Height / 6)), MathF.Round(swing)),
            "bob" => figure.Moved((_, _) => (0, -(amount ?? 2) * dip)),
            "breathe" =>
                figure.Moved((_, y) => (0, y <= box.Bottom - (amount ?? box.Height / 3) && moment.Phase >= 0.5f ? 1 : 0)),
            "flap" => Flap(figure, (amount ?? box.Width / 3) / 2, swing, dip),
            "sway" => figure.Moved((_, y) => (swing * (amount ?? 1.4f) * (box.Bottom - y) / box.Height, 0)),
            "hem" => figure.Moved((_, y) => (Ripple(y - box.Bottom + (amount ?? box.Height / 3), angle), 0)),
            "flicker" => figure.Moved((_, y) => (Ripple(box.Top + (amount ?? box.Height / 2) - y, angle), 0)),
            "slither" => figure.Moved((_, y) => ((amount ?? 1) * MathF.Sin(angle + y * 0.45f), 0)),
            "wave" => figure.Moved((x, _) => (0, (amount ?? 1) * MathF.Sin(angle + x * 0.4f))),
            "shake" => figure.Moved((_, _) => (swing * (amount ?? 1), 0)),
            "squash" => figure.Transformed(
                Matrix3x2.CreateScale(1 + swing * (amount ?? 0.08f), 1 - swing * (amount ?? 0.08f) * 1.5f),
                box.Center with { Y = box.Bottom }),
            "spin" => figure.Transformed(
                Matrix3x2.CreateScale(MathF.Max(MathF.Abs(MathF.Cos(angle / 2)), 2.1f / box.Width), 1), box.Center),
            "roll" => figure.Transformed(
                Matrix3x2.CreateRotation(float.DegreesToRadians(amount ?? 360) * moment.Phase), box.Center),
            "rock" => figure.Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(amount ?? 8) * swing), box.Center),
            "shine" => figure.Recolored((x, y, cell) =>
                moment.Frame > 0 && cell.Shade is null
                    && MathF.Abs(x - box.Left + y - box.Top - moment.Phase * (box.Width + box.Height)) < 1.6f
                    ? cell with { Shade = Shade.Highlight }
                    : cell),
            _ => null,
        };
    }

    /// <summary>
    /// The wave fades in over three rows, so the moving part does not tear from the still one: the
    /// first row gets a third of the strength.
    /// </summary>
    static float Ripple(float rowsIn, float angle) =>
        rowsIn > 0 ? MathF.Min(1, rowsIn / 3) * MathF.Sin(angle - rowsIn * 0.6f) : 0;

    /// <summary>The legs part on one stride and cross on the other, one foot lifted, while the body dips.</summary>
    static Figure Step(Figure figure, int legRows, float stride)
    {
        if (stride == 0) return figure;
        var bottom = figure.Bounds.Bottom;
        var hip = bottom - legRows;
        // The two lowest rows give the centre between the feet, which a wide or lopsided body
        // would shift.
        var middle = Box.Around(figure.Keys.Where(at => at.Y >= bottom - 1)).Center.X;
        return figure.Moved((x, y) =>
        {
            // With 4 leg rows and the bottom at 20, rows up to 16 sink by one, rows 19 and 20 go
            // sideways, and rows 18 to 20 of the lifted leg rise.
            if (y <= hip) return (0, 1);
            var side = x <= middle ? -1 : 1;
            var lifted = side == stride && y > hip + 1;
            return (y > hip + legRows / 2 ? side * stride : 0, lifted ? -1 : 0);
        });
    }

    static Figure Flap(Figure figure, float halfBody, float swing, float dip)
    {
        var middle = figure.Bounds.Center.X;
        return figure.Moved((x, _) =>
        {
            var span = MathF.Max(0, MathF.Abs(x - middle) - halfBody);
            // Ten columns beyond the body, a wing tip is 1 row up at phase 0, and 3 rows down and
            // 2 columns inward at phase 0.5.
            return (-MathF.Sign(x - middle) * span * 0.2f * dip, span * (0.25f * swing + 0.4f * dip - 0.1f));
        });
    }
}
