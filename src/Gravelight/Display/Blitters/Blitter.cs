using System.Runtime.InteropServices;

namespace Gravelight.Framework;

public enum BlitterRenderMode
{
    /// <summary>Shows changes on every frame of play.</summary>
    DEFAULT,

    /// <summary>Shows the bobs as they were before the first frame, until it is forced to update.</summary>
    ONCE,
}

/// <summary>Draws many small sprites of one texture in one call, in list order. Its callers move, tint and remove them.</summary>
public sealed class Blitter : GameBehaviour
{
    static GameObject? _sceneParent;

    readonly List<Bob> _bobs = [];
    readonly QuadRenderer _renderer = new();
    BlitterRenderMode _renderMode;

    public IReadOnlyList<Bob> Children => _bobs;
    public Renderer Renderer => _renderer;

    /// <summary>The blitter's own copy.</summary>
    public Material Material => _renderer.Material;

    /// <summary>The number of quads shown since the last update.</summary>
    public int QuadCount => _renderer.Quads.Count;

    /// <summary>Each bob brings its own texture, so there is no atlas to name.</summary>
    public static Blitter CreateBlitter(BlendMode blendMode = BlendMode.Normal)
    {
        return EnsureSceneParent().Child("Blitter").Add<Blitter>().SetBlendMode(blendMode);
    }

    /// <summary>A change of scene takes the parent with it.</summary>
    static GameObject EnsureSceneParent()
    {
        if (!_sceneParent.Exists()) _sceneParent = new GameObject("BlittersSceneParent");
        return _sceneParent;
    }

    public Bob CreateBob(Vector2 position, Sprite? sprite)
    {
        var bob = Bob.Create(position, sprite);
        _bobs.Add(bob);
        return bob;
    }

    public Bob CreateBob(float x, float y, Sprite? sprite) => CreateBob(new(x, y), sprite);

    public void RemoveBob(Bob? bob)
    {
        // Only a bob still in this list: one removed before may be serving another blitter by now.
        if (bob != null && _bobs.Remove(bob)) bob.Dispose();
    }

    public void RemoveAllBobs()
    {
        foreach (var bob in _bobs) bob.Dispose();
        _bobs.Clear();
    }

    public void SetRenderMode(BlitterRenderMode mode) => _renderMode = mode;

    public Blitter SetBlendMode(BlendMode blendMode) =>
        this.Having(_renderer.SetMaterial(blendMode == BlendMode.Add ? MaterialType.BlitterAdditive : MaterialType.Blitter));

    public Blitter SetDepth(int depth) => this.Having(_renderer.SortingOrder = depth);

    public void ForceUpdate() => UpdateBobs();

    void UpdateBobs()
    {
        var quads = _renderer.Quads;
        quads.Clear();
        foreach (var bob in _bobs)
            if (bob.Sprite is { } sprite)
                quads.Add(new(sprite, Rect.FromCenter(bob.Position, sprite.Size * bob.Scale), bob.Corners));
    }

    protected override void OnCreate() => GameObject.Add(_renderer);

    /// <summary>A blitter that builds every frame of play waits for the first one, so a pause holds back its first bobs too.</summary>
    protected override void OnFirstFrame()
    {
        if (_renderMode == BlitterRenderMode.ONCE) UpdateBobs();
    }

    protected override void OnUpdate()
    {
        if (_renderMode == BlitterRenderMode.DEFAULT) UpdateBobs();
    }

    [ProcessReset]
    static void Reset() => _sceneParent = null;

    readonly record struct Quad(Sprite Sprite, Rect Area, BobCorners Corners);

    sealed class QuadRenderer : Renderer
    {
        public List<Quad> Quads { get; } = [];

        public override void Draw(DrawList list)
        {
            list.Transform = Transform.LocalToWorld;
            foreach (ref readonly var quad in CollectionsMarshal.AsSpan(Quads))
            {
                var (area, corners) = (new Rect(list.Snap(quad.Area.Min), quad.Area.Size), quad.Corners);
                list.Use(quad.Sprite, SharedMaterial);
                list.Quad(area, quad.Sprite.Uv, corners[0], corners[1], corners[2], corners[3]);
            }
        }
    }
}
