using System.Buffers.Binary;
using System.IO.Compression;

namespace Gravelight.Baker;

/// <summary>Writes unfiltered PNG through the runtime's native zlib: every build waits for several large pages.</summary>
static class Png
{
    static readonly uint[] CrcTable =
    [
        .. Enumerable.Range(0, 256)
            .Select(n => Enumerable.Range(0, 8).Aggregate((uint)n, (c, _) => (c >> 1) ^ ((c & 1) * 0xEDB88320))),
    ];

    public static void Write(Bitmap bitmap, Stream stream)
    {
        const byte BitDepth = 8, TrueColorWithAlpha = 6, NoFilter = 0;
        using var rows = new MemoryStream();
        using (var zlib = new ZLibStream(rows, new ZLibCompressionOptions { CompressionLevel = 3 }))
        {
            for (var y = 0; y < bitmap.Height; y++)
            {
                zlib.WriteByte(NoFilter);
                zlib.Write(bitmap.Bytes.Slice(y * bitmap.Width * 4, bitmap.Width * 4));
            }
        }

        stream.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(stream,
            [.. "IHDR"u8, .. BigEndian(bitmap.Width), .. BigEndian(bitmap.Height), BitDepth, TrueColorWithAlpha, 0, 0, 0]);
        WriteChunk(stream, [.. "IDAT"u8, .. rows.ToArray()]);
        WriteChunk(stream, [.. "IEND"u8]);
    }

    static void WriteChunk(Stream stream, byte[] typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in typeAndData) crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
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
