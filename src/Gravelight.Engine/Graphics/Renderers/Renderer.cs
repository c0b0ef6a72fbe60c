namespace Gravelight.Engine;

/// <summary>Decides the drawing order before the sorting order does.</summary>
public enum SortingLayer { Backgrounds = -1, Default = 0, UI = 1 }

/// <summary>Anything a camera sees. Renderers are drawn by sorting layer, then sorting order, then age.</summary>
public abstract class Renderer : Component, IColored
{
    static int _created;

    Material _material = Material.Default;
    bool _ownsMaterial;

    public static Rect Everywhere { get; } = new(-1e9f, -1e9f, 2e9f, 2e9f);

    public SortingLayer SortingLayer { get; set; }

    /// <summary>Higher is in front. Orders beyond 16 bits count as the nearest that fits.</summary>
    public int SortingOrder { get; set; }

    public virtual Color Color { get; set; } = Color.White;

    /// <summary>When set, it is seen only where the mask's sprite is opaque.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>Reading this gives the renderer a copy of its own to change; <see cref="SharedMaterial"/> does not.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial) (_material, _ownsMaterial) = (_material.Instantiate(), true);
            return _material;
        }
        set => SharedMaterial = value;
    }

    public Material SharedMaterial
    {
        get => _material;
        set => (_material, _ownsMaterial) = (value, _ownsMaterial && value == _material);
    }

    /// <summary>
    /// The world box outside which nothing is drawn. A renderer that culls its own pieces can leave it endless.
    /// </summary>
    public virtual Rect Bounds => Everywhere;

    /// <summary>What the sorter culls against: a renderer that culls each of its quads need not be culled twice.</summary>
    internal virtual Rect SortingBounds => Bounds;

    internal int Age { get; } = _created++;
    internal int Slot { get; set; } = -1;

    /// <summary>Adds its shapes in world units. Never called in a headless run, so it must not change the game.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Drawing.Add(this);

    protected override void OnDisable() => Drawing.Remove(this);

    [ProcessReset]
    static void Reset() => _created = 0;
}
