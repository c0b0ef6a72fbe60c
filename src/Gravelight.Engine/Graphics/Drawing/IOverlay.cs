namespace Gravelight.Engine;

/// <summary>
/// Something drawn over the main camera's picture, in screen pixels with y up. See <see cref="Drawing.Add(IOverlay)"/>.
/// </summary>
public interface IOverlay
{
    int SortingOrder { get; }

    void Draw(DrawList list);
}
