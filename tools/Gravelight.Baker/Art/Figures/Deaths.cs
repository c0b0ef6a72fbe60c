namespace Gravelight.Baker;

/// <summary>Takes a lit figure apart. The first frame is the figure whole: the game also uses it as a still.</summary>
static class Deaths
{
    const float MostTint = 0.55f;

    static readonly Rgba Ash = Rgba.Hex(0x58546f), Spark = Rgba.Hex(0xfff9e0);

    public static Bitmap Frame(Bitmap whole, string style, Moment moment, SourceLine line)
    {
        Func<Speck, Fate> fateOf = style switch
        {
            "crumble" => Crumble,
            "dissolve" => Dissolve,
            "burst" => Burst,
            "melt" => Melt,
            _ => throw line.Fault($"'{style}' is none of crumble, dissolve, burst, melt"),
        };
        var frame = new Bitmap(whole.Width, whole.Height);
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                if (whole[x, y].A == 0) continue;
                var (offset, isGone, tint) = fateOf(new Speck(x, y, new Vector2(whole.Width, whole.Height), moment.Phase));
                if (isGone) continue;
                var to = new Vector2(x, y) + Vector2.Round(offset);
                frame[(int)to.X, (int)to.Y] = whole[x, y].Mix(tint, moment.Phase * MostTint);
            }
        }
        return frame;
    }

    static Fate Crumble(Speck s) => new(
        new Vector2(s.Scatter * 8 * s.Loose, MathF.Min(s.Drop * (1 - s.Chance * 0.15f), s.Loose * s.Loose * s.Size.Y * 1.3f)),
        s.Time * 1.5f - 0.45f > s.Chance,
        Ash);

    static Fate Dissolve(Speck s) =>
        new(new Vector2(s.Scatter * 6, -s.Size.Y * 0.35f) * s.Loose, s.Loose > 0.15f + Noise.Hash(s.X, s.Y, 3) * 0.8f, Spark);

    static Fate Burst(Speck s) =>
        new((s.Lump * 2 - s.Size / 2) * s.Time * (0.4f + s.Chance), s.Time * 1.15f - 0.6f > s.Scatter, Spark);

    static Fate Melt(Speck s) => new(
        new Vector2(0, s.Drop * MathF.Min(1, s.Time * (0.9f + Noise.Hash(s.X / 2, 0, 4) * 0.5f))),
        s.Time * 2.4f - 1.4f > s.Chance,
        Ash);

    readonly record struct Fate(Vector2 Offset, bool IsGone, Rgba Tint);

    /// <summary>One pixel at a time in 0..1. Pixels share their luck in lumps of 2 x 2, so that they fall as pieces.</summary>
    readonly record struct Speck(int X, int Y, Vector2 Size, float Time)
    {
        public Vector2 Lump => new(X / 2, Y / 2);
        public float Chance => Noise.Hash(X / 2, Y / 2, 1);
        public float Scatter => Noise.Hash(X / 2, Y / 2, 2) - 0.5f;
        public float Drop => Size.Y - 1 - Y;

        /// <summary>How long it has been free: a figure comes apart from the top down.</summary>
        public float Loose => MathF.Max(0, Time * 1.7f - Y / Size.Y * 0.5f - Chance * 0.25f);
    }
}
