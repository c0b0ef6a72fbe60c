namespace Gravelight.Framework;

/// <summary>Brings the sprite or UI image of its object into focus, from coarse cells to fine ones.</summary>
public sealed class PixelationTool : Component
{
    const float CoarseCells = 12, FineCells = 140, FocusSeconds = 2;

    readonly PixelateMaterial _material = new();

    /// <summary>The number of cells across the picture.</summary>
    public void SetPixels(float value) => _material.CellsAcross = value;

    /// <summary>Untagged, so it also runs in the pause.</summary>
    public Tween Animate(float start, float end, float seconds, Easing ease)
    {
        SetPixels(start);
        return Tweener.Value(start, end, seconds, SetPixels).WithEase(ease).BoundTo(this);
    }

    public void AnimateIn() => Animate(CoarseCells, FineCells, FocusSeconds, Easing.InExpo);

    protected override void OnCreate()
    {
        GameObject.Find<Renderer>()?.SharedMaterial = _material;
        GameObject.Find<Graphic>()?.Material = _material;
    }
}
