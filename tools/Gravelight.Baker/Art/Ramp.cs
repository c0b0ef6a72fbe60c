namespace Gravelight.Baker;

public enum Shade { Outline, Shadow, Base, Light, Highlight }

/// <summary>The five shades of one material.</summary>
public sealed record Ramp(Rgba Outline, Rgba Shadow, Rgba Base, Rgba Light, Rgba Highlight)
{
    static readonly Rgba Violet = Rgba.Hex(0x1a0838), Night = Rgba.Hex(0x0c0418), Yellow = Rgba.Hex(0xfff6cc);

    public Rgba this[Shade shade] => shade switch
    {
        Shade.Outline => Outline,
        Shade.Shadow => Shadow,
        Shade.Base => Base,
        Shade.Light => Light,
        _ => Highlight,
    };

    /// <summary>Shadows lean to violet and lights to yellow, like the ramps that were mixed by hand.</summary>
    public static Ramp Around(Rgba color) =>
        new(color.Mix(Night, 0.8f), color.Mix(Violet, 0.36f), color, color.Mix(Yellow, 0.22f), color.Mix(Yellow, 0.48f));
}
