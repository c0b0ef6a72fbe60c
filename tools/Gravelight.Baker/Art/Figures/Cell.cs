namespace Gravelight.Baker;

/// <summary>One pixel of a figure before it is lit.</summary>
/// <param name="Ramp">Null for a mark that borrows the material beside it.</param>
/// <param name="Shade">Null to let the light decide.</param>
/// <param name="Piece">Pieces are lit apart, even when they are of one material.</param>
public readonly record struct Cell(Ramp? Ramp, Shade? Shade = null, int Piece = 0)
{
    public const char Empty = '.', Eraser = '_';

    static readonly Ramp Marks =
        Ramp.Around(Rgba.Hex(0x383a57)) with { Shadow = Rgba.Hex(0x100b21), Highlight = Rgba.Hex(0xfffdf2) };

    /// <summary>Holes, glints and borrowed shades count as part of whatever surrounds them.</summary>
    public bool IsMark => Ramp is null || ReferenceEquals(Ramp, Marks);

    public static Cell? Special(char letter) => letter switch
    {
        '#' => new Cell(Marks, Baker.Shade.Shadow),
        '*' => new Cell(Marks, Baker.Shade.Highlight),
        '+' => new Cell(null, Baker.Shade.Highlight),
        '-' => new Cell(null, Baker.Shade.Outline),
        _ => null,
    };
}
