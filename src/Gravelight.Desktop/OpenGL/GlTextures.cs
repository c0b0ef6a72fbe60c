/*
 * Keeps an OpenGL texture for each engine texture and, for render textures, a frame buffer with an
 * optional stencil. Bind finds or makes the copy, then uploads pixels or sets sampling only where
 * the recorded state differs. FrameBufferOf builds on the same copies, and FreeUnused deletes
 * those whose original is gone. The methods that reach OpenGL need its context current on their
 * thread.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Gravelight.Engine.Texture;

namespace Gravelight.Desktop;

/// <summary>
/// The device's copies of textures: made on first use, refreshed on change, freed once the original is collected.
/// </summary>
sealed unsafe class GlTextures(GL gl)
{
    const int BandRows = 32;

    readonly ConditionalWeakTable<Texture, Copy> _copies = [];
    /// <summary>
    /// Holds the copies strongly, so that their handles are still known once a texture is collected
    /// and its entry in the weak table is lost. A copy refers to its texture only weakly, or this
    /// list would keep it alive.
    /// </summary>
    readonly List<Copy> _all = [];

    public void Bind(Texture texture, TextureUnit unit = TextureUnit.Texture0) => Bind(texture, texture.Version, unit);

    /// <param name="version">The version that the pixels are taken to be, as a draw list saw it.</param>
    public void Bind(Texture texture, int version, TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        var copy = CopyOf(texture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        // A new copy has a null version and null sampling, which differ from any real value, so
        // the first bind does both. Both act on the texture bound just above.
        if (copy.Version != version) Upload(texture);
        if (copy.Sampling != (texture.Filter, texture.Wrap)) SetSampling(texture);
        (copy.Version, copy.Sampling) = (version, (texture.Filter, texture.Wrap));
        // What is drawn from here on is the device's copy. One read since, say for a trail, is let go again.
        texture.ReleasePixels();
    }

    public bool Has(Texture texture) => _copies.TryGetValue(texture, out _);

    /// <summary>May change the bound frame buffer.</summary>
    public uint FrameBufferOf(RenderTexture texture, bool needsStencil = false)
    {
        var copy = CopyOf(texture);
        // A null version means that no storage has been allocated yet, and the frame buffer needs
        // some to draw into. This also changes the active unit and its texture.
        if (copy.Version is null) Bind(texture);
        if (copy.FrameBuffer == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.FrameBuffer = gl.GenFramebuffer());
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, copy.Handle, 0);
        }

        if (needsStencil && copy.Stencil == 0)
        {
            // The frame buffer may date from an earlier call, so it has to be bound again before
            // the stencil is attached.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.FrameBuffer);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, copy.Stencil = gl.GenRenderbuffer());
            gl.RenderbufferStorage(
                RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)texture.Width, (uint)texture.Height);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, copy.Stencil);
        }

        // Nothing was bound if both parts existed already, so the caller has to bind the result
        // itself.
        return copy.FrameBuffer;
    }

    public void FreeUnused()
    {
        // Runs backwards, so that removing an entry moves only those already looked at.
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            var copy = _all[i];
            if (copy.Original.TryGetTarget(out _)) continue;
            // A copy never drawn into has 0 for these two, which OpenGL silently ignores.
            gl.DeleteFramebuffer(copy.FrameBuffer);
            gl.DeleteRenderbuffer(copy.Stencil);
            gl.DeleteTexture(copy.Handle);
            _all.RemoveAt(i);
        }
    }

    Copy CopyOf(Texture texture)
    {
        if (_copies.TryGetValue(texture, out var copy)) return copy;
        copy = new Copy(gl.GenTexture(), new WeakReference<Texture>(texture));
        _copies.Add(texture, copy);
        _all.Add(copy);
        return copy;
    }

    void Upload(Texture texture)
    {
        using var uploading = FramePhases.Measure("uploading textures");
        var (width, height) = (texture.Width, texture.Height);
        // The null allocates storage without filling it; the bands below do that.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);

        // A band at a time, and straight from the file for a picture not unpacked ahead: a whole copy of the atlas beside the
        // device's own would be the largest thing in the process.
        var band = ArrayPool<Color32>.Shared.Rent(width * BandRows);
        // A rented array may hold old pixels. A render texture's own pixels are not copied into
        // the band, so this is what makes it start out transparent.
        band.AsSpan().Clear();
        texture.ReadBands(BandRows, (y, pixels) =>
        {
            if (texture is not RenderTexture) Premultiply(pixels, band);
            // The rows come from the pixels handed over, as the last band may be short: 384 pixels
            // at width 64 are 6 rows. The rented band may be longer than needed.
            gl.TexSubImage2D<Color32>(TextureTarget.Texture2D, 0, 0, y, (uint)width, (uint)(pixels.Length / width), PixelFormat.Rgba,
                PixelType.UnsignedByte, band);
        });

        ArrayPool<Color32>.Shared.Return(band);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(ReadOnlySpan<Color32> from, Span<Color32> to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var pixel = from[i];
            // The first two cases are shortcuts that give what Times would.
            to[i] = pixel.A switch
            {
                0 => default,
                255 => pixel,
                var alpha => new Color32(Times(pixel.R, alpha), Times(pixel.G, alpha), Times(pixel.B, alpha), alpha),
            };
        }

        // Adding 127 rounds to the nearest: 200 at alpha 128 is 25727 / 255, so 100. The most, 255
        // at 255, stays 255 and fits the byte.
        static byte Times(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
    }

    void SetSampling(Texture texture)
    {
        var filter = (int)(texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear);
        var wrap = (int)(texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Only level 0 is uploaded, and OpenGL's default minifying filter expects mipmaps, so this
        // must be set before the texture can be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    sealed record Copy(uint Handle, WeakReference<Texture> Original)
    {
        public int? Version;
        public (TextureFilter, TextureWrap)? Sampling;
        public uint FrameBuffer, Stencil;
    }
}
