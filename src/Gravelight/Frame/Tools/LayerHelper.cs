namespace Gravelight.Framework;

/// <summary>Works with the layers that decide which camera sees an object.</summary>
public static class LayerHelper
{
    public static bool IsLayerInLayerMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    public static void SetLayerRecursively(Transform parent, int layer)
    {
        parent.GameObject.Layer = layer;
        foreach (var child in parent.Children) SetLayerRecursively(child, layer);
    }
}
