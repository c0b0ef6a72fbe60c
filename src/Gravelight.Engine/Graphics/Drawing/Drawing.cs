using System.Collections.Concurrent;

namespace Gravelight.Engine;

/// <summary>Composes a frame: cameras that draw into textures, then the main camera's picture, then the overlays.</summary>
public static class Drawing
{
    const int SlotBits = 20;
    const int AgeBits = 26;

    static readonly List<Renderer> Renderers = [];
    static readonly List<IOverlay> Overlays = [];
    static readonly ConcurrentQueue<Texture> Ahead = [];
    static ulong[] _keys = [], _scratch = [];

    /// <summary>The list that <see cref="Build()"/> fills.</summary>
    public static DrawList Frame { get; } = new();

    public static void Add(IOverlay overlay)
    {
        if (!Overlays.Contains(overlay)) Overlays.Add(overlay);
    }

    public static void Remove(IOverlay overlay) => Overlays.Remove(overlay);

    /// <summary>
    /// Has the device take its copy of a picture with the next frame, while a page that stands still hides the time that
    /// takes, rather than with the frame that first draws it. Any thread may ask, once the pixels are ready.
    /// </summary>
    public static void UploadAhead(Texture texture) => Ahead.Enqueue(texture);

    /// <summary>Describes the scene as it stands. Only a host that shows or saves the picture calls this.</summary>
    public static DrawList Build() => Build(Frame);

    /// <summary>Describes the scene into a list of the host's own, which no device may be reading meanwhile.</summary>
    public static DrawList Build(DrawList list)
    {
        list.Clear();
        while (Ahead.TryDequeue(out var texture)) list.TakeAhead(texture);
        var main = Camera.Main;
        foreach (var camera in Camera.Active)
            if (camera.TargetTexture is { } target) camera.Draw(list, target);
        var picture = main?.DrawPicture(list);

        list.BeginPass(null, new Rect(0, 0, Screen.Width, Screen.Height), Color.Black);
        if (picture is not null) main!.Present(list, picture);
        SortOverlays();
        foreach (var overlay in Overlays)
        {
            try
            {
                overlay.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            list.Restore();
        }

        return list;
    }

    internal static void Add(Renderer renderer)
    {
        if (renderer.Slot >= 0) return;
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal static void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0) return;
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
        renderer.Slot = -1;
    }

    /// <summary>Draws the renderers on one object layer that the current pass can see.</summary>
    internal static void DrawRenderers(DrawList list, int layer)
    {
        SortingLayer? litLayer = null;
        foreach (var key in SortVisible(list.View, layer))
        {
            var renderer = Renderers[(int)(key & (1 << SlotBits) - 1)];
            if (list.LightMap is not null && litLayer != renderer.SortingLayer)
                list.Ambient = Light2D.AmbientOn((litLayer = renderer.SortingLayer).Value);
            try
            {
                renderer.Mask?.Push(list);
                renderer.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            list.Restore();
        }
    }

    static Span<ulong> SortVisible(Rect view, int layer)
    {
        if (_keys.Length < Renderers.Count) (_keys, _scratch) = (new ulong[Renderers.Count * 2], new ulong[Renderers.Count * 2]);
        var count = 0;
        foreach (var renderer in Renderers)
        {
            if (renderer.GameObject.Layer != layer || !renderer.SortingBounds.Overlaps(view)) continue;
            var order = Math.Clamp(renderer.SortingOrder, short.MinValue, short.MaxValue) - short.MinValue;
            var depth = (ulong)((renderer.SortingLayer - SortingLayer.Backgrounds) << 16 | order);
            _keys[count++] = (depth << AgeBits | (uint)renderer.Age & (1 << AgeBits) - 1) << SlotBits | (uint)renderer.Slot;
        }

        return RadixSort.Sort(_keys.AsSpan(0, count), _scratch, SlotBits);
    }

    // An insertion sort, because equal orders must keep their places.
    static void SortOverlays()
    {
        for (var next = 1; next < Overlays.Count; next++)
            for (var i = next; i > 0 && Overlays[i].SortingOrder < Overlays[i - 1].SortingOrder; i--)
                (Overlays[i], Overlays[i - 1]) = (Overlays[i - 1], Overlays[i]);
    }

    [ProcessReset]
    static void Reset()
    {
        foreach (var renderer in Renderers) renderer.Slot = -1;
        Renderers.Clear();
        Overlays.Clear();
        Ahead.Clear();
        Frame.Clear();
    }
}
