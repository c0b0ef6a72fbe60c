/*
 * Turns the words and letters of art source lines into colours, ramps and cells. Define fills two
 * tables, and lookups try a palette's own table before its parent's. Names are resolved while a
 * line is taken in, so a ramp must be defined above the lines that use it, and redefining it
 * leaves earlier letters as they were.
 */
using System.Globalization;

namespace Gravelight.Baker;

/// <summary>Named ramps and the letters that stand for them. A file's palette falls back on the shared one.</summary>
public sealed class Palette(Palette? parent = null)
{
    const string GlowingCapitals = "EHYZ";

    readonly Dictionary<string, Ramp> _ramps = [];
    readonly Dictionary<char, Cell> _letters = [];

    /// <summary>Takes in a "ramp" or "let" line.</summary>
    public void Define(SourceLine line)
    {
        if (line.Keyword == "ramp")
        {
            _ramps[line[1]] = line.Words.Length == 3
                ? Ramp.Around(Color(line[2], line))
                : new(Color(line[2], line), Color(line[3], line), Color(line[4], line), Color(line[5], line),
                    Color(line[6], line));
            return;
        }

        foreach (var (key, value) in line.Pairs())
        {
            if (key.Length != 1) throw line.Fault($"'{key}' is not a single letter");
            // With gold defined, "g=gold" keeps the whole ramp, while "g=gold.3" or "G=gold" goes
            // through FlatRamp and is pinned to a single colour as its base.
            _letters[key[0]] = char.IsLower(key[0]) && !value.Contains('.')
                ? new Cell(Material(value, line))
                : new Cell(FlatRamp(value, line), Shade.Base);
        }
    }

    public Cell CellFor(char letter, SourceLine line)
    {
        // An exact match wins even when it comes from a parent: the parent's 'G' is taken before
        // this palette's own 'g' is shaded.
        if (FindLetter(letter) is { } cell) return cell;
        if (char.IsUpper(letter) && FindLetter(char.ToLower(letter)) is { } plain)
            return plain with { Shade = GlowingCapitals.Contains(letter) ? Shade.Highlight : Shade.Shadow };
        return Cell.Special(letter)
            ?? throw line.Fault($"'{letter}' in '{line.Keyword}' is no material, or the word is no command");
    }

    /// <summary>A ramp by letter or name, or one made around a colour.</summary>
    public Ramp Material(string word, SourceLine line) => FindRamp(word) ?? Ramp.Around(Color(word, line));

    /// <summary>
    /// "#rgb", "#rrggbb", "#rrggbbaa", "white", "black", "clear", "gold" (its
    /// base shade) or "gold.0" to "gold.4".
    /// </summary>
    public Rgba Color(string word, SourceLine line)
    {
        if (word is "white" or "black" or "clear") return word == "white" ? Rgba.White : word == "black" ? Rgba.Hex(0) : default;
        // The digit is cast straight to Shade, so the order of that enum matters: "gold.3" is
        // Light.
        if (word is [.. var name, '.', >= '0' and <= '4' and var shade] && FindRamp(name) is { } shaded)
            return shaded[(Shade)(shade - '0')];
        // Ramps go before hex digits: a ramp named "add" hides that colour, but "#add" still reads
        // as hex.
        if (FindRamp(word) is { } ramp) return ramp.Base;

        // "#f80" grows to "ff8800", then "ff8800ff". The shift leaves ff8800 as the colour and the
        // cast keeps the last byte as alpha.
        var hex = word.TrimStart('#');
        if (hex.Length == 3) hex = string.Concat(hex.Select(digit => $"{digit}{digit}"));
        if (hex.Length == 6) hex += "ff";
        return hex.Length == 8 && uint.TryParse(hex, NumberStyles.HexNumber, null, out var rgba)
            ? Rgba.Hex(rgba >> 8) with { A = (byte)rgba }
            : throw line.Fault($"'{word}' is no colour or ramp");
    }

    Ramp FlatRamp(string word, SourceLine line)
    {
        var color = Color(word, line);
        // For "gold.3" this is gold with its base replaced by its light; the other four shades
        // stay.
        return (FindRamp(word.Split('.')[0]) ?? Ramp.Around(color)) with { Base = color };
    }

    Ramp? FindRamp(string word) =>
        word.Length == 1 ? FindLetter(word[0])?.Ramp : _ramps.GetValueOrDefault(word) ?? parent?.FindRamp(word);

    Cell? FindLetter(char letter) => _letters.TryGetValue(letter, out var cell) ? cell : parent?.FindLetter(letter);
}
