namespace Gravelight.Engine;

/// <summary>While enabled, repaints the field and the overlays of lower order through a material.</summary>
public sealed class ScreenFilter : Component, IOverlay
{
    public required Material Material { get; set; }
    public int SortingOrder { get; set; } = int.MaxValue;

    public void Draw(DrawList list) => list.Filter(Material);

    protected override void OnEnable() => Drawing.Add(this);

    protected override void OnDisable() => Drawing.Remove(this);
}
