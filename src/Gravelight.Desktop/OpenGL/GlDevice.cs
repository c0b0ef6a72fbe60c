/*
 * Draws lists of quads with one vertex array, one vertex buffer and one index buffer, which stay
 * bound from the constructor on. The public Draw paints textures that are still missing, uploads
 * the vertices and walks the passes; Begin prepares each pass's target, and the private Draw sets
 * program, textures, blending and stencil for each batch before DrawQuads issues the calls.
 * Programs are built on first need and kept by variant. Every call needs the OpenGL context to be
 * current on the calling thread.
 */
using Silk.NET.OpenGL;
using Shader = Gravelight.Engine.Shader;

namespace Gravelight.Desktop;

/// <summary>Plays a draw list on OpenGL 3.3: one upload of the vertices, then one call for each batch.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice
{
    const int IndicesPerQuad = 6;
    const int QuadsPerFlush = 4000;

    readonly GL _gl;
    readonly GlTextures _textures;
    readonly Dictionary<GlVariant, GlProgram> _programs = [];
    /// <summary>
    /// The first is how many quads the index buffer covers, which only grows. The second runs on
    /// across batches, passes and lists until a flush resets it.
    /// </summary>
    int _indexedQuads, _quadsSinceFlush;

    internal GlDevice(GL gl)
    {
        _gl = gl;
        _textures = new GlTextures(gl);
        // The vertex array records the index buffer and the attribute layout, and each attribute
        // takes the array buffer bound at that moment, so this order matters.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        // Attribute 4 reads the same four bytes as attribute 3, but as one unsigned integer whose
        // bits reach the shader unscaled.
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribIPointer(4, 1, VertexAttribIType.UnsignedInt, (uint)sizeof(PackedVertex), (void*)20);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Stands in for the window when set.</summary>
    internal RenderTexture? ScreenTexture { get; set; }

    /// <summary>Where in the window the letterboxed screen begins, from the bottom left.</summary>
    internal (int X, int Y) ScreenCorner { get; set; }

    /// <summary>How many the last list took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list)
    {
        _textures.FreeUnused();
        foreach (var texture in list.Ahead) _textures.Bind(texture);
        PaintNewTextures(list.Batches);
        Upload(list.Vertices);
        var passes = list.Passes;
        for (var i = 0; i < passes.Length; i++)
        {
            // A pass ends where the next begins: with passes starting at 0 and 5 among 8 batches,
            // the slices are 0..5 and 5..8.
            var end = i + 1 < passes.Length ? passes[i + 1].FirstBatch : list.Batches.Length;
            var batches = list.Batches[passes[i].FirstBatch..end];
            Begin(passes[i], UsesMasks(batches));
            foreach (ref readonly var batch in batches) Draw(passes[i].View, batch);
        }

        // Set last, because painting a texture runs this method too and would leave its own count.
        DrawCalls = list.Batches.Length;
    }

    public void Read(RenderTexture texture, Span<Color32> pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _textures.FrameBufferOf(texture));
        _gl.ReadPixels(0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Targets hold colours multiplied by their alpha, which is divided out here: 64 at alpha
        // 128 becomes 127. Alpha 0 would divide by zero, and 255 changes nothing.
        foreach (ref var pixel in pixels)
            if (pixel.A is > 0 and < 255)
                pixel = new(Over(pixel.R, pixel.A), Over(pixel.G, pixel.A), Over(pixel.B, pixel.A), pixel.A);

        static byte Over(byte channel, byte alpha) => (byte)Math.Min(255, channel * 255 / alpha);
    }

    /// <summary>Waits until all that was asked for has been drawn: for measuring.</summary>
    public void Finish() => _gl.Finish();

    void Begin(in DrawPass pass, bool usesMasks)
    {
        var target = pass.Target ?? ScreenTexture;
        var (x, y) = target is null ? ScreenCorner : (0, 0);
        var (width, height) = (target?.Width ?? Screen.Width, target?.Height ?? Screen.Height);
        var frameBuffer = target is null ? 0 : _textures.FrameBufferOf(target, usesMasks);
        // The copy is taken before the clear below, so it holds what the target showed before this
        // pass.
        if (pass.CopyTo is { } copy)
        {
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _textures.FrameBufferOf(copy));
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frameBuffer);
            _gl.BlitFramebuffer(
                x, y, x + width, y + height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        _gl.Viewport(x, y, (uint)width, (uint)height);
        // Clearing obeys the colour mask, which a mask batch at the end of the previous pass
        // leaves shut.
        _gl.ColorMask(true, true, true, true);
        // Mask depths start from zero in each pass that uses them.
        if (usesMasks) _gl.Clear(ClearBufferMask.StencilBufferBit | ClearBufferMask.DepthBufferBit);
        // Without a clear colour the pass draws over what is there. With one, the colour is
        // multiplied by its alpha, as blending expects.
        if (pass.Clear is not { } color) return;
        // Some desktops show what lies behind a window through its transparent pixels.
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, target is null ? 1 : color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Draw(in Rect view, in DrawBatch batch)
    {
        ref readonly var state = ref batch.State;
        var paints = state.MaskStep == MaskStep.Paint;
        var variant = new GlVariant(state.Shader, state.LightMap is not null, !paints, batch.HasGradients, batch.HasFills);
        if (!_programs.TryGetValue(variant, out var program)) _programs[variant] = program = new GlProgram(_gl, variant);
        program.Use(view, state);
        if (state.LightMap is { } lightMap) _textures.Bind(lightMap, TextureUnit.Texture1);
        _textures.Bind(state.Texture, batch.TextureVersion);

        // Raising or lowering a mask changes the stencil only and leaves no colour.
        _gl.ColorMask(paints, paints, paints, paints);
        // The source factor is One because colours already carry their alpha. When inverting,
        // opaque white over a value d gives (1 - d) + d * 0, which is 1 - d.
        _gl.BlendFuncSeparate(state.Inverts ? BlendingFactor.OneMinusDstColor : BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        SetStencil(state.MaskStep, state.MaskDepth);
        DrawQuads(batch.FirstQuad, batch.QuadCount);
    }

    /// <summary>Hands the driver a part of the frame every <see cref="QuadsPerFlush"/> quads.</summary>
    /// <remarks>
    /// A software rasteriser starts on pixels only once it is given them, and sets up every triangle on this thread first.
    /// Given in parts, its threads fill the first part while this one sets up the next.
    /// </remarks>
    void DrawQuads(int first, int count)
    {
        while (count > 0)
        {
            // With 3000 quads counted and 2500 to draw, 1000 go out and are flushed, then the
            // other 1500 start the next part.
            var now = Math.Min(count, QuadsPerFlush - _quadsSinceFlush);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)(now * IndicesPerQuad), DrawElementsType.UnsignedInt,
                (void*)(first * IndicesPerQuad * sizeof(uint)));
            (first, count, _quadsSinceFlush) = (first + now, count - now, _quadsSinceFlush + now);
            if (_quadsSinceFlush < QuadsPerFlush) continue;
            _gl.Flush();
            _quadsSinceFlush = 0;
        }
    }

    /// <summary>Must come before the list's vertices are uploaded, as painting uploads its own.</summary>
    void PaintNewTextures(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (ref readonly var batch in batches)
        {
            if (batch.State.Texture is not RenderTexture { Painter: { } paint } texture || _textures.Has(texture)) continue;
            var painting = new DrawList();
            painting.BeginPass(texture, new Rect(0, 0, texture.Width, texture.Height), default(Color));
            paint(painting);
            // This goes through the whole of Draw, so a painting that uses another unpainted
            // texture has that one painted first.
            Draw(painting);
        }
    }

    void SetStencil(MaskStep step, int depth)
    {
        // Unmasked painting skips the test, so a pass without masks never depends on what the
        // stencil holds.
        if (step == MaskStep.Paint && depth == 0)
        {
            _gl.Disable(EnableCap.StencilTest);
            return;
        }

        _gl.Enable(EnableCap.StencilTest);
        // Only pixels at exactly this depth pass. Raise at depth 0 turns 0 into 1 under its shape,
        // Paint at depth 1 then draws only there, and Lower at depth 1 turns it back to 0.
        _gl.StencilFunc(StencilFunction.Equal, depth, 0xFF);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, step switch
        {
            MaskStep.Raise => StencilOp.Incr,
            MaskStep.Lower => StencilOp.Decr,
            _ => StencilOp.Keep,
        });
    }

    void Upload(ReadOnlySpan<PackedVertex> vertices)
    {
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad. The indices follow the same pattern for every list, so they
        // are rebuilt only when a list outgrows them.
        if (vertices.Length / 4 <= _indexedQuads) return;
        // Half the vertex count is twice the quads, which leaves room to grow: 20000 vertices are
        // 5000 quads, and 10000 get indices.
        _indexedQuads = Math.Max(4096, vertices.Length / 2);
        ReadOnlySpan<uint> corners = [0, 1, 2, 2, 1, 3];
        var indices = new uint[_indexedQuads * IndicesPerQuad];
        // Each quad is two triangles sharing the edge between corners 1 and 2; quad 2 gets 8, 9,
        // 10, 10, 9, 11.
        for (var i = 0; i < indices.Length; i++) indices[i] = (uint)(i / IndicesPerQuad * 4) + corners[i % IndicesPerQuad];
        _gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(index);
        // Byte attributes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        _gl.VertexAttribPointer(
            index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(PackedVertex), (void*)offset);
    }

    static bool UsesMasks(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (ref readonly var batch in batches)
            if (batch.State.MaskDepth > 0 || batch.State.MaskStep != MaskStep.Paint) return true;
        return false;
    }
}
