/*
 * Encodes a bitmap as a PNG with a header, one data chunk and an end marker. Write sends each row
 * through zlib behind a byte naming its filter; Filter tries the alternatives only when the
 * smallest file is wanted. WriteChunk then frames each part with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gravelight.Baker;

/// <summary>
/// Writes PNG through the runtime's native zlib: unfiltered and quickly, since every build waits for several large pages;
/// or, for pictures kept in the repository, with each row filtered and packed as tightly as zlib can.
/// </summary>
static class Png
{
    /// <summary>
    /// CRC-32 of each single byte, so that WriteChunk can take a byte per step instead of a bit.
    /// </summary>
    static readonly uint[] CrcTable =
    [
        .. Enumerable.Range(0, 256)
            .Select(n => Enumerable.Range(0, 8).Aggregate((uint)n, (c, _) => (c >> 1) ^ ((c & 1) * 0xEDB88320))),
    ];

    const int BytesPerPixel = 4;

    public static void Write(Bitmap bitmap, Stream stream, bool smallest = false)
    {
        const byte BitDepth = 8, TrueColorWithAlpha = 6;
        using var rows = new MemoryStream();
        // The block must end before rows is read, since closing zlib writes out its tail. That
        // closes rows too, but ToArray still works on a closed MemoryStream.
        using (var zlib = new ZLibStream(rows, new ZLibCompressionOptions { CompressionLevel = smallest ? 9 : 3 }))
        {
            var stride = bitmap.Width * BytesPerPixel;
            var above = ReadOnlySpan<byte>.Empty;
            var (filtered, best) = (new byte[stride], new byte[stride]);
            for (var y = 0; y < bitmap.Height; y++)
            {
                var row = bitmap.Bytes.Slice(y * stride, stride);
                var filter = smallest ? Filter(row, above, filtered, best) : Kind.None;
                zlib.WriteByte((byte)filter);
                zlib.Write(filter == Kind.None ? row : best);
                // Filters predict from unfiltered bytes, so the raw row is kept. The first row has
                // none above and counts it as zeros.
                above = row;
            }
        }

        // The first byte stands apart because a u8 literal would encode it as two bytes.
        stream.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(stream,
            [.. "IHDR"u8, .. BigEndian(bitmap.Width), .. BigEndian(bitmap.Height), BitDepth, TrueColorWithAlpha, 0, 0, 0]);
        WriteChunk(stream, [.. "IDAT"u8, .. rows.ToArray()]);
        WriteChunk(stream, [.. "IEND"u8]);
    }

    /// <summary>
    /// The values are the filter numbers that PNG puts before each row, so the order must stay.
    /// </summary>
    enum Kind : byte { None, Left, Above, Average, Paeth }

    /// <summary>Chooses the filter whose bytes, read as signed, sum smallest: the usual guess at what packs best.</summary>
    static Kind Filter(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, byte[] filtered, byte[] best)
    {
        var (chosen, least) = (Kind.None, Cost(row));
        foreach (var kind in (ReadOnlySpan<Kind>)[Kind.Left, Kind.Above, Kind.Average, Kind.Paeth])
        {
            for (var i = 0; i < row.Length; i++)
            {
                int left = i >= BytesPerPixel ? row[i - BytesPerPixel] : 0, up = above.IsEmpty ? 0 : above[i];
                int upLeft = i >= BytesPerPixel && !above.IsEmpty ? above[i - BytesPerPixel] : 0;
                // The cast wraps modulo 256, which a reader undoes by adding: 3 - 250 is stored as
                // 9.
                filtered[i] = (byte)(row[i] - kind switch
                {
                    Kind.Left => left,
                    Kind.Above => up,
                    Kind.Average => (left + up) / 2,
                    _ => Paeth(left, up, upLeft),
                });
            }

            var cost = Cost(filtered);
            if (cost < least) (chosen, least) = (kind, cost);
            // True only when this kind has just won, so best always holds the chosen filter's
            // bytes. For None it is left stale, and Write sends the raw row.
            if (chosen == kind) filtered.CopyTo(best, 0);
        }

        return chosen;
    }

    static long Cost(ReadOnlySpan<byte> bytes)
    {
        long sum = 0;
        // Reads 255 as -1, at a cost of 1, and 128 as the dearest at 128.
        foreach (var value in bytes) sum += value < 128 ? value : 256 - value;
        return sum;
    }

    static int Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        int toLeft = Math.Abs(guess - left), toUp = Math.Abs(guess - up), toUpLeft = Math.Abs(guess - upLeft);
        // Ties must go to left, then up, as readers repeat the same choice. Left 10, up 20, upLeft
        // 10 guess 20, so up wins.
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    static void WriteChunk(Stream stream, byte[] typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in typeAndData) crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        // The length leaves out the four type letters, though the checksum covers them.
        stream.Write(BigEndian(typeAndData.Length - 4));
        stream.Write(typeAndData);
        stream.Write(BigEndian((int)~crc));
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
