using System.Buffers;
using System.Runtime.InteropServices;
using System.Threading;

namespace Gravelight.Engine;

public enum TextureFilter { Point, Linear }

public enum TextureWrap { Clamp, Repeat }

/// <summary>Rows of a picture, the lowest first, from the row that they begin at: valid only during the call.</summary>
public delegate void PixelBand(int bottomRow, ReadOnlySpan<Color32> pixels);

/// <summary>A picture in memory: straight alpha, row 0 at the BOTTOM. The host uploads it when it is first drawn.</summary>
public class Texture
{
    // The device may read and let go of the pixels on a thread of its own while the game edits them.
    readonly Lock _gate = new();
    Color32[]? _pixels;
    UnpackedPixels? _unpacked;
    Func<byte[]>? _readPng;
    bool _letGo;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height, Name) = (width, height, name);
    }

    public static Texture White { get; } = Generate(1, 1, (_, _) => new Color32(255, 255, 255, 255), "White");

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>Goes up with every write, so that the host knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The pixels, to be read now. Those unpacked from a file are freed as soon as the device has let go of them: so read
    /// whole only on the device's own thread, or where no device draws; any other thread crops.
    /// </summary>
    public ReadOnlySpan<Color32> Pixels
    {
        get
        {
            lock (_gate) return Readable;
        }
    }

    /// <summary>Under the gate.</summary>
    ReadOnlySpan<Color32> Readable =>
        _pixels ?? (_readPng is { } readPng ? (_unpacked ??= Unpack(readPng)).Span : _pixels = new Color32[Width * Height]);

    public Color32 this[int x, int y]
    {
        get
        {
            lock (_gate) return Readable[y * Width + x];
        }
        set => Edit()[y * Width + x] = value;
    }

    /// <summary>The pixels, to be written now: do not keep the span past the frame.</summary>
    public Span<Color32> Edit()
    {
        lock (_gate)
        {
            // Once changed, the pixels are this texture's own: its file can no longer give them back.
            if (_pixels is null)
            {
                var own = new Color32[Width * Height];
                if (_unpacked is not null) _unpacked.Span.CopyTo(own);
                else if (_readPng is { } readPng) DecodeInto(own, readPng);
                _pixels = own;
            }

            _unpacked?.Dispose();
            (_unpacked, _readPng) = (null, null);
            Version++;
            return _pixels;
        }
    }

    /// <summary>
    /// Unpacks the file now, as a worker may ahead of the frame that first draws the picture, unless the device has had
    /// the pixels already.
    /// </summary>
    public void Unpack()
    {
        if (_letGo) return;
        lock (_gate) _ = Readable.Length;
    }

    /// <summary>
    /// The pixels, so many rows at a time, for a device to take its copy: from memory if they are there, else straight from
    /// the file, a band at a time, so that the whole picture is never in memory beside the device's copy of it. Read so,
    /// the picture is then let go of, as <see cref="ReleasePixels"/> would.
    /// </summary>
    public void ReadBands(int bandRows, PixelBand use)
    {
        if (Width == 0 || Height == 0) return;
        Func<byte[]>? fromFile;
        lock (_gate) fromFile = HoldsPixels ? null : _readPng;
        if (fromFile is null)
        {
            for (var y = 0; y < Height; y += bandRows) use(y, Pixels.Slice(y * Width, Math.Min(bandRows, Height - y) * Width));
            return;
        }

        var band = ArrayPool<Color32>.Shared.Rent(Width * bandRows);
        try
        {
            Decode(png =>
            {
                PngReader.ReadBands(png, Width, Height, band.AsSpan(0, Width * bandRows), use);
                return true;
            }, fromFile);
        }
        finally
        {
            ArrayPool<Color32>.Shared.Return(band);
        }

        lock (_gate) _letGo = true;
    }

    /// <summary>Whether the pixels are in memory now, rather than waiting in their file or yet to be made.</summary>
    public bool HoldsPixels => _pixels is not null || _unpacked is not null;

    /// <summary>
    /// Lets go of the pixels if the file they came from can give them again, as it can until they are first edited. A
    /// device that keeps its own copy calls this: the atlas would otherwise be held twice. Their memory goes back to the
    /// system at once. The next read decodes the file.
    /// </summary>
    /// <returns>Whether it let go of any.</returns>
    public bool ReleasePixels()
    {
        lock (_gate)
        {
            if (_readPng is null || _unpacked is null) return false;
            _unpacked.Dispose();
            (_unpacked, _letGo) = (null, true);
            return true;
        }
    }

    public static Texture Generate(int width, int height, Func<int, int, Color32> pixelAt, string name = "")
    {
        var texture = new Texture(width, height, name);
        var pixels = texture.Edit();
        for (var i = 0; i < pixels.Length; i++) pixels[i] = pixelAt(i % width, i / width);
        return texture;
    }

    public Texture Crop(int x, int y, int width, int height) => Crop([new PixelRect(x, y, width, height)])[0];

    /// <summary>
    /// Pieces of the picture, each a texture of its own. Any thread may ask. Pieces of a picture that is not in memory, say
    /// for a trail, a reel or the window's icon, come from its file in one reading, without unpacking the whole picture.
    /// </summary>
    public Texture[] Crop(IReadOnlyList<PixelRect> parts)
    {
        var pieces = parts.Select(part => new Texture(part.Width, part.Height, Name) { Filter = Filter }).ToArray();
        if (!HoldsPixels && _readPng is { } readPng)
        {
            var read = Decode(png => PngReader.ReadParts(png, Width, Height, parts), readPng);
            for (var i = 0; i < pieces.Length; i++) read[i].CopyTo(pieces[i].Edit());
            return pieces;
        }

        // Under the gate: the device may let go of the pixels meanwhile.
        lock (_gate)
        {
            var pixels = Readable;
            foreach (var (piece, part) in pieces.Zip(parts))
            {
                var edit = piece.Edit();
                for (var row = 0; row < part.Height; row++)
                    pixels.Slice((part.Y + row) * Width + part.X, part.Width).CopyTo(edit[(row * part.Width)..]);
            }
        }

        return pieces;
    }

    /// <summary>Decodes only when the pixels are first read, which a run without a window seldom does.</summary>
    public static Texture FromPng(int width, int height, Func<byte[]> read, string name) =>
        new(width, height, name) { _readPng = read, Version = 1 };

    public void SavePng(string path)
    {
        var topDown = new byte[Width * Height * 4];
        FlipRows(MemoryMarshal.AsBytes(Pixels), topDown, Width);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new StbImageWriteSharp.ImageWriter()
            .WritePng(topDown, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
    }

    public override string ToString() => $"{Name} ({Width} x {Height})";

    UnpackedPixels Unpack(Func<byte[]> readPng)
    {
        var unpacked = new UnpackedPixels(Width * Height);
        try
        {
            DecodeInto(unpacked.Span, readPng);
            return unpacked;
        }
        catch
        {
            unpacked.Dispose();
            throw;
        }
    }

    void DecodeInto(Span<Color32> pixels, Func<byte[]> readPng)
    {
        try
        {
            PngReader.Read(readPng(), Width, Height, pixels);
        }
        catch (Exception exception)
        {
            throw Named(exception);
        }
    }

    T Decode<T>(Func<byte[], T> read, Func<byte[]> readPng)
    {
        try
        {
            return read(readPng());
        }
        catch (Exception exception)
        {
            throw Named(exception);
        }
    }

    // A file can be torn in as many ways as there are exceptions.
    AssetException Named(Exception exception) =>
        exception as AssetException ?? new AssetException(Name, exception.Message, exception);

    static void FlipRows(ReadOnlySpan<byte> from, Span<byte> to, int width)
    {
        var stride = width * 4;
        for (var at = 0; at < from.Length; at += stride) from.Slice(at, stride).CopyTo(to[(to.Length - stride - at)..]);
    }
}

/// <summary>A rectangle of whole pixels, from a picture's bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public static PixelRect Of(Rect rect) => new((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
}
