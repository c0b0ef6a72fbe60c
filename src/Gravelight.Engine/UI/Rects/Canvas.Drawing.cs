namespace Gravelight.Engine;

public sealed partial class Canvas
{
    /// <summary>Pixels by which text may stand out of its rectangle and still be drawn.</summary>
    const float CullMargin = 64;

    /// <summary>The particles and trails met since the last widget was drawn, to be drawn before the next.</summary>
    readonly List<Renderer> _waiting = [];

    void IOverlay.Draw(DrawList list)
    {
        var alpha = 1f;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            alpha *= above.GameObject.Find<CanvasGroup>()?.Opacity ?? 1;
        Draw(list, GameObject, ToScreen(Transform), alpha, list.View);
        DrawWaiting(list);
    }

    void Draw(DrawList list, GameObject owner, in Matrix3x2 toScreen, float alpha, Rect visible)
    {
        alpha *= owner.Find<CanvasGroup>()?.Opacity ?? 1;
        if (alpha <= 0) return;

        var rect = owner.Find<UIRect>();
        var onScreen = rect?.Bounds.Transformed(toScreen) ?? default;
        var isSeen = onScreen.Grown(CullMargin).Overlaps(visible);
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Renderer { IsRunning: true } renderer && owner.Layer == Layer) _waiting.Add(renderer);
            if (owner.Components[i] is not Graphic { IsRunning: true } graphic || !isSeen) continue;
            DrawWaiting(list);
            list.Transform = toScreen;
            graphic.Draw(list, alpha);
        }

        var clips = rect is { ClipsChildren: true };
        if (clips)
        {
            DrawWaiting(list);
            list.Transform = toScreen;
            list.PushMask(rect!.Bounds);
            visible = onScreen;
        }

        for (var i = 0; i < owner.Transform.Children.Count; i++)
        {
            var child = owner.Transform.Children[i];
            if (BelongsHere(child.GameObject)) Draw(list, child.GameObject, child.LocalMatrix() * toScreen, alpha, visible);
        }

        if (!clips) return;
        DrawWaiting(list);
        list.PopMask();
    }

    /// <summary>
    /// Widgets keep the order of the hierarchy, and a particle system or a trail keeps its place among them; but those that
    /// come together, with no widget drawn between them, are drawn by their sorting order, the lowest first.
    /// </summary>
    void DrawWaiting(DrawList list)
    {
        if (_waiting.Count == 0) return;

        // Particles and trails work in world units, so they see the part of the world that the canvas covers.
        var size = Screen.Size / ScaleFactor * Root.Transform.LocalScale;
        var view = Root.IsWorldSpace && (Root.Camera.OrNull() ?? Camera.Main) is { } camera
            ? camera.View
            : new Rect(Root.Transform.Position - size / 2, size);

        // Inserted one by one, so that equals keep the hierarchy's order.
        for (var i = 1; i < _waiting.Count; i++)
        {
            var (renderer, at) = (_waiting[i], i);
            for (; at > 0 && _waiting[at - 1].SortingOrder > renderer.SortingOrder; at--) _waiting[at] = _waiting[at - 1];
            _waiting[at] = renderer;
        }

        try
        {
            foreach (var renderer in _waiting) list.DrawThrough(view, renderer);
        }
        finally
        {
            _waiting.Clear();
        }
    }

    static bool BelongsHere(GameObject child) => child.IsActiveSelf && child.Find<Canvas>() is not { Enabled: true };
}
