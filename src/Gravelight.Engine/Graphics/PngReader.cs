using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Gravelight.Engine;

/// <summary>Reads 8-bit RGBA PNG, the one kind that we write, row by row through the runtime's native zlib.</summary>
static class PngReader
{
    const int WidthAt = 16, HeightAt = 20, FormatAt = 24, FirstChunkAt = 8, ChunkOverhead = 12, BytesPerPixel = 4;

    enum Filter : byte { None, Left, Above, Average, Paeth }

    /// <summary>Eight bits a channel, colour with alpha, and no interlacing.</summary>
    static ReadOnlySpan<byte> Format => [8, 6, 0, 0, 0];

    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    static readonly uint[] CrcTable = MakeCrcTable();

    public static (int Width, int Height) SizeOf(ReadOnlySpan<byte> png) =>
        (BinaryPrimitives.ReadInt32BigEndian(png[WidthAt..]), BinaryPrimitives.ReadInt32BigEndian(png[HeightAt..]));

    /// <summary>
    /// Goes through the whole file without unpacking it, chunk by chunk with each one's checksum, so that a torn or
    /// foreign file is found when the content is read rather than when the picture is first drawn.
    /// </summary>
    /// <returns>The size the file gives.</returns>
    /// <exception cref="InvalidDataException">The reason is one sentence for the player.</exception>
    public static (int Width, int Height) Verify(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith(Signature)) throw new InvalidDataException("It is not a PNG picture.");
        var rest = png[FirstChunkAt..];
        for (var first = true; ; first = false)
        {
            if (rest.Length < ChunkOverhead) throw new InvalidDataException("It is cut short.");
            var length = BinaryPrimitives.ReadUInt32BigEndian(rest);
            if (length > rest.Length - ChunkOverhead) throw new InvalidDataException("It is cut short.");
            var chunk = rest.Slice(4, 4 + (int)length);
            if (first && !chunk.StartsWith("IHDR"u8)) throw new InvalidDataException("It is not a PNG picture.");
            if (Crc(chunk) != BinaryPrimitives.ReadUInt32BigEndian(rest[(8 + (int)length)..]))
                throw new InvalidDataException("Part of it is damaged.");
            if (chunk.StartsWith("IEND"u8)) break;
            rest = rest[(ChunkOverhead + (int)length)..];
        }
        if (!png[FormatAt..].StartsWith(Format)) throw new InvalidDataException("It is not 8-bit RGBA.");
        return SizeOf(png);
    }

    /// <summary>Into pixels the size of the picture, row 0 the bottom one.</summary>
    public static void Read(byte[] png, int width, int height, Span<Color32> pixels)
    {
        using var rows = OpenRows(png, width, height);
        Span<byte> above = new byte[width * BytesPerPixel];
        for (var y = height - 1; y >= 0; y--)
        {
            var row = MemoryMarshal.AsBytes(pixels.Slice(y * width, width));
            ReadRow(rows, row, above);
            above = row;
        }
    }

    /// <summary>
    /// The picture a band of rows at a time, from the top band down, without holding the rest: each band, its lowest row
    /// first, is handed over with the row it begins at, and the next is read into the same memory.
    /// </summary>
    public static void ReadBands(byte[] png, int width, int height, Span<Color32> band, PixelBand use)
    {
        var bandRows = band.Length / width;
        using var rows = OpenRows(png, width, height);
        var above = new byte[width * BytesPerPixel];
        for (var top = height; top > 0; top -= bandRows)
        {
            var bottom = Math.Max(top - bandRows, 0);
            for (var y = top - 1; y >= bottom; y--)
            {
                var row = MemoryMarshal.AsBytes(band.Slice((y - bottom) * width, width));
                ReadRow(rows, row, above);
                row.CopyTo(above);
            }

            use(bottom, band[..((top - bottom) * width)]);
        }
    }

    /// <summary>
    /// Rectangles of the picture, row 0 at the bottom, read in one pass without holding the rest: the rows are read from
    /// the top down to the lowest rectangle's bottom, and only two of them are kept at a time.
    /// </summary>
    public static Color32[][] ReadParts(byte[] png, int width, int height, IReadOnlyList<PixelRect> parts)
    {
        var read = parts.Select(part => new Color32[part.Width * part.Height]).ToArray();
        if (parts.Count == 0) return read;
        using var rows = OpenRows(png, width, height);
        var (row, above) = (new Color32[width], new Color32[width]);
        for (var at = height - 1; at >= parts.Min(part => part.Y); at--)
        {
            ReadRow(rows, MemoryMarshal.AsBytes(row.AsSpan()), MemoryMarshal.AsBytes(above.AsSpan()));
            for (var i = 0; i < parts.Count; i++)
            {
                var part = parts[i];
                if (at >= part.Y && at < part.Y + part.Height)
                    row.AsSpan(part.X, part.Width).CopyTo(read[i].AsSpan((at - part.Y) * part.Width));
            }

            (row, above) = (above, row);
        }

        return read;
    }

    static ZLibStream OpenRows(byte[] png, int width, int height)
    {
        DemandSize(SizeOf(png), width, height);
        if (!png.AsSpan(FormatAt).StartsWith(Format)) throw new InvalidDataException("It is not 8-bit RGBA.");
        return new ZLibStream(JoinData(png), CompressionMode.Decompress);
    }

    /// <exception cref="InvalidDataException">The size is not the one the content was built with.</exception>
    public static void DemandSize((int Width, int Height) size, int width, int height)
    {
        if (size != (width, height))
            throw new InvalidDataException(
                $"It is {size.Width} by {size.Height} pixels, where the game was built with {width} by {height}.");
    }

    static void ReadRow(ZLibStream rows, Span<byte> row, ReadOnlySpan<byte> above)
    {
        var filter = (Filter)rows.ReadByte();
        rows.ReadExactly(row);
        if (filter != Filter.None) Unfilter(filter, row, above);
    }

    /// <summary>The compressed rows, read where they lie when the file holds them in one chunk, as ours do.</summary>
    static MemoryStream JoinData(byte[] png)
    {
        var chunks = new List<(int Start, int Length)>();
        for (var at = FirstChunkAt; at < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            if (png.AsSpan(at + 4).StartsWith("IDAT"u8)) chunks.Add((at + 8, length));
            at = checked(at + length + ChunkOverhead);
        }

        if (chunks is [var (first, only)]) return new MemoryStream(png, first, only, writable: false);
        var data = new MemoryStream(png.Length);
        foreach (var (start, length) in chunks) data.Write(png, start, length);
        data.Position = 0;
        return data;
    }

    static void Unfilter(Filter filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        for (var i = 0; i < row.Length; i++)
        {
            var (left, corner) = i < BytesPerPixel ? (0, 0) : (row[i - BytesPerPixel], above[i - BytesPerPixel]);
            row[i] += (byte)(filter switch
            {
                Filter.Left => left,
                Filter.Above => above[i],
                Filter.Average => (left + above[i]) / 2,
                Filter.Paeth => NearestToGradient(left, above[i], corner),
                _ => throw new InvalidDataException($"A row has the unknown filter {filter}."),
            });
        }
    }

    static int NearestToGradient(int left, int above, int corner)
    {
        var (toLeft, toAbove) = (Math.Abs(above - corner), Math.Abs(left - corner));
        var toCorner = Math.Abs(left + above - 2 * corner);
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }

    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < table.Length; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
