namespace Gravelight.Baker;

/// <summary>Takes a lit figure apart. The first frame is the figure whole: the game also uses it as a still.</summary>
static class Deaths
{
    static readonly Rgba Ash = Rgba.Hex(0x58546f), Spark = Rgba.Hex(0xfff9e0);

    public static Bitmap Frame(Bitmap whole, string style, Moment moment, SourceLine line)
    {
        var t = moment.Phase;
        var frame = new Bitmap(whole.Width, whole.Height);
        var center = new Vector2(whole.Width, whole.Height) / 2;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                if (whole[x, y].A == 0) continue;
                float chance = Noise.Hash(x / 2, y / 2, 1), scatter = Noise.Hash(x / 2, y / 2, 2) - 0.5f;
                float height = 1 - y / (float)whole.Height, drop = whole.Height - 1 - y;
                var loose = MathF.Max(0, t * 1.7f - (1 - height) * 0.5f - chance * 0.25f);
                var (offset, gone, tint) = style switch
                {
                    "crumble" => (new Vector2(scatter * 8 * loose, MathF.Min(drop * (1 - chance * 0.15f), loose * loose * whole.Height * 1.3f)),
                        t * 1.5f - 0.45f > chance, Ash),
                    "dissolve" => (new Vector2(scatter * 6, -whole.Height * 0.35f) * loose, loose > 0.15f + Noise.Hash(x, y, 3) * 0.8f, Spark),
                    "burst" => ((new Vector2(x / 2 * 2, y / 2 * 2) - center) * t * (0.4f + chance), t * 1.15f - 0.1f > scatter + 0.5f, Spark),
                    "melt" => (new Vector2(0, drop * MathF.Min(1, t * (0.9f + Noise.Hash(x / 2, 0, 4) * 0.5f))),
                        t * 2.4f - 1.4f > chance, Ash),
                    _ => throw line.Fault($"'{style}' is none of crumble, dissolve, burst, melt"),
                };
                if (!gone) frame[x + (int)MathF.Round(offset.X), y + (int)MathF.Round(offset.Y)] = whole[x, y].Mix(tint, t * 0.55f);
            }
        }
        return frame;
    }
}
