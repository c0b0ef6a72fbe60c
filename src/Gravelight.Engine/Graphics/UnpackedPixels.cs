using System.Runtime.InteropServices;

namespace Gravelight.Engine;

/// <summary>
/// The pixels unpacked from a picture's file, held outside the collector's heap: an atlas is let go of as soon as the
/// device has its copy, and its memory goes back to the system at once, where the collector would keep it until a full
/// collection that halts every thread.
/// </summary>
sealed unsafe class UnpackedPixels : IDisposable
{
    Color32* _start;

    public UnpackedPixels(int count)
    {
        Count = count;
        _start = (Color32*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Color32));
    }

    ~UnpackedPixels() => Free();

    public int Count { get; }

    /// <summary>Valid until disposed: whoever frees them must know that no one reads them.</summary>
    public Span<Color32> Span => _start is null ? throw new ObjectDisposedException(nameof(UnpackedPixels)) : new(_start, Count);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(_start);
        _start = null;
    }
}
