using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Gravelight.Engine;

/// <summary>One frame's quads in drawing order, batched as they come. Choose a paint with <c>Use</c>, then add shapes.</summary>
public sealed partial class DrawList
{
    const uint LowByteOfEachChannel = 0x0C080400;

    readonly List<DrawPass> _passes = [];
    readonly List<DrawBatch> _batches = [];
    readonly Dictionary<(int, int), RenderTexture> _copies = [];
    readonly List<Texture> _ahead = [];
    PackedVertex[] _vertices = new PackedVertex[1024];
    int _quadCount;

    DrawState _state;
    bool _batchIsOpen;
    Vector4 _paintColor;
    Vector4? _fill;
    float _fillStrength;
    float _coverage;

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Textures that nothing in the list draws, for the device to take its copy of now, before they are drawn.</summary>
    public ReadOnlySpan<Texture> Ahead => CollectionsMarshal.AsSpan(_ahead);

    /// <summary>Four to a quad: bottom left, bottom right, top left, top right.</summary>
    public ReadOnlySpan<PackedVertex> Vertices => _vertices.AsSpan(0, _quadCount * 4);

    /// <summary>What the current pass shows: world units under a camera, pixels (y up) in an overlay. Cull against it.</summary>
    public Rect View { get; private set; }

    /// <summary>Pixels of the current target to one unit of <see cref="View"/>.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Applied to every point added. It is the identity when a renderer or an overlay is asked to draw.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    internal RenderTexture? LightMap { get; set; }
    internal Vector3 Ambient { get; set; }

    public void Clear()
    {
        _passes.Clear();
        _batches.Clear();
        _masks.Clear();
        _ahead.Clear();
        _quadCount = 0;
        _state = default;
    }

    /// <summary>Has the device take its copy of a texture with this list, as it would when the texture is first drawn.</summary>
    public void TakeAhead(Texture texture) => _ahead.Add(texture);

    /// <summary>
    /// Sends what follows to <paramref name="target"/> (null: the screen), which shows <paramref name="view"/>.
    /// </summary>
    public void BeginPass(RenderTexture? target, Rect view, Color? clear = null) => BeginPass(target, view, clear, null);

    /// <summary>Repaints all that the current target holds so far through a material.</summary>
    public void Filter(Material material)
    {
        if (material.Shader == Shader.Plain) return;
        var target = _passes[^1].Target;
        var size = target is null ? (Screen.Width, Screen.Height) : (target.Width, target.Height);
        if (!_copies.TryGetValue(size, out var copy))
        {
            // One for the field and one for the screen are in use; more are left over from resizing.
            if (_copies.Count >= 2) _copies.Clear();
            _copies[size] = copy = new RenderTexture(size.Item1, size.Item2, "Filter source");
        }

        BeginPass(target, View, default(Color), copy);
        Use(copy, material);
        Quad(View, WholeTexture, Color.White);
    }

    public void Use(Sprite sprite, Material? material = null, Color? fill = null) =>
        Use(sprite.Texture, sprite.Uv, material, fill);

    /// <param name="texture">Null paints plain colour.</param>
    /// <param name="fill">Replaces the colour of every pixel, keeping its alpha.</param>
    public void Use(Texture? texture, Material? material = null, Color? fill = null) =>
        Use(texture ?? Texture.White, WholeTexture, material, fill);

    /// <summary>
    /// Paints a linearly filtered texture of pixel art that is drawn at any scale, keeping its pixels square and its edges
    /// crisp. A material with a shader of its own keeps it.
    /// </summary>
    public void UseSharp(Texture texture, Material? material = null) => Use(
        texture, WholeTexture, material, null, (material ?? Material.Default).Shader == Shader.Plain ? Shader.Sharp : null);

    /// <summary>Paints with the sprite repeated without end: uv then counts the sprite's pixels from its bottom left.</summary>
    public void UseTiled(Sprite sprite, Material? material = null, Color? fill = null) =>
        Use(sprite.Texture, sprite.Uv, material, fill, Shader.Tiled);

    /// <summary>The nearest corner of a pixel. Art that is placed on one does not shimmer as it moves.</summary>
    public Vector2 Snap(Vector2 point) => PixelGrid.Snap(point, PixelsPerUnit);

    /// <summary>
    /// Nudges a placement so that its origin and, unless it is turned, the corner of its area lie on whole pixels.
    /// </summary>
    public Matrix3x2 Snap(Matrix3x2 placement, in Rect area)
    {
        // Rounding the two apart keeps things that move together, but differ in size, from jittering against each other.
        placement.Translation = Snap(placement.Translation);
        if (MathF.Abs(placement.M12) + MathF.Abs(placement.M21) > 1e-5f) return placement;
        var corner = new Vector2(area.X * placement.M11, area.Y * placement.M22);
        placement.Translation += Snap(corner) - corner;
        return placement;
    }

    /// <summary>Lets a renderer draw as if the pass showed another view. The masks of the pass still hold.</summary>
    internal void DrawThrough(Rect view, Renderer renderer)
    {
        var (passView, pixelsPerUnit, first) = (View, PixelsPerUnit, _quadCount * 4);
        var scale = passView.Size / view.Size;
        (View, PixelsPerUnit, Transform) = (view, pixelsPerUnit * scale.X, Matrix3x2.Identity);
        try
        {
            renderer.Draw(this);
        }
        finally
        {
            foreach (ref var vertex in _vertices.AsSpan(first, _quadCount * 4 - first))
                vertex.Position = passView.Min + (vertex.Position - view.Min) * scale;
            (View, PixelsPerUnit) = (passView, pixelsPerUnit);
        }
    }

    void BeginPass(RenderTexture? target, Rect view, Color? clear, RenderTexture? copyTo)
    {
        _passes.Add(new DrawPass(target, view, clear, copyTo, _batches.Count));
        View = view;
        PixelsPerUnit = (target?.Width ?? Screen.Width) / view.Width;
        Transform = Matrix3x2.Identity;
        LightMap = null;
        _batchIsOpen = false;
    }

    void Use(Texture texture, in Rect region, Material? material, Color? fill, Shader? shader = null)
    {
        material ??= Material.Default;
        shader ??= material.Shader;
        _paintColor = material.Color.ToVector();
        _fill = fill is { } color ? color.ToVector() : material.FillEnabled ? material.FillColor.ToVector() : null;
        _fillStrength = fill is null ? material.FillStrength : 1;
        _coverage = material.Blend == Blend.Additive ? 0 : 1;

        var lightMap = material.Lit ? LightMap : null;
        var inverts = material.Blend == Blend.Invert;
        if (_state.Shader == shader && _state.Texture == texture && lightMap is null && _state.LightMap is null
            && _state.Inverts == inverts && (shader == Shader.Plain || HasArguments(region, material))) return;
        ChangeState(texture, region, material, shader, lightMap);
    }

    bool HasArguments(in Rect region, Material material) =>
        _state.Region == new Vector4(region.X, region.Y, region.Width, region.Height)
        && (_state.A, _state.B) == material.Arguments;

    void ChangeState(Texture texture, in Rect region, Material material, Shader shader, RenderTexture? lightMap)
    {
        var (isPlain, inverts) = (shader == Shader.Plain, material.Blend == Blend.Invert);
        var state = _state with { Texture = texture, Shader = shader, LightMap = lightMap, Inverts = inverts };
        state.Ambient = lightMap is null ? default : Ambient;
        state.Region = isPlain ? default : new Vector4(region.X, region.Y, region.Width, region.Height);
        (state.A, state.B) = isPlain ? default : material.Arguments;
        _batchIsOpen &= state == _state;
        _state = state;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Span<PackedVertex> NextQuad()
    {
        if (!_batchIsOpen) OpenBatch();
        if (_quadCount * 4 == _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        batch.QuadCount++;
        batch.HasFills |= _fill is not null;
        return _vertices.AsSpan(_quadCount++ * 4, 4);
    }

    /// <summary>Tells the device that the quad just added needs its colours blended across it.</summary>
    void NoteGradient(ReadOnlySpan<PackedVertex> quad)
    {
        for (var i = 1; i < quad.Length; i++)
        {
            if (quad[i].Multiply == quad[0].Multiply && quad[i].Add == quad[0].Add) continue;
            CollectionsMarshal.AsSpan(_batches)[^1].HasGradients = true;
            return;
        }
    }

    void OpenBatch()
    {
        _batchIsOpen = true;
        // A paint that was chosen but not used, say for something out of sight, must not split a batch.
        var continues = _batches.Count > _passes[^1].FirstBatch && _batches[^1].State == _state
            && _batches[^1].FirstQuad + _batches[^1].QuadCount == _quadCount && _state.MaskStep == MaskStep.Paint;
        if (!continues)
            _batches.Add(new DrawBatch { State = _state, FirstQuad = _quadCount, TextureVersion = _state.Texture.Version });
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    (uint Multiply, uint Add) Pack(Color color)
    {
        var tint = Saturate(color.ToVector() * _paintColor);
        var alpha = new Vector4(tint.W);
        if (_fill is not { } fill) return (ToBytes(tint.WithElement(3, _coverage) * alpha), 0);
        var kept = (tint * (1 - _fillStrength)).WithElement(3, _coverage);
        return (ToBytes(kept * alpha), ToBytes(Saturate(fill) * (_fillStrength * alpha)));
    }

    static Vector4 Saturate(Vector4 color) => Vector4.ClampNative(color, Vector4.Zero, Vector4.One);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint ToBytes(Vector4 color)
    {
        var channels = Vector128.ConvertToInt32Native((color * 255 + new Vector4(0.5f)).AsVector128()).AsByte();
        return Vector128.Shuffle(channels, Vector128.Create(LowByteOfEachChannel).AsByte()).AsUInt32().ToScalar();
    }
}
