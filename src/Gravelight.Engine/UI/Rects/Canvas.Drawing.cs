namespace Gravelight.Engine;

public sealed partial class Canvas
{
    /// <summary>Pixels by which text may stand out of its rectangle and still be drawn.</summary>
    const float CullMargin = 64;

    void IOverlay.Draw(DrawList list)
    {
        var alpha = 1f;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            alpha *= above.GameObject.Find<CanvasGroup>()?.Opacity ?? 1;
        Draw(list, GameObject, ToScreen(Transform), alpha, list.View);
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
            if (owner.Components[i] is Renderer { IsRunning: true } renderer && owner.Layer == Layer)
                DrawAmongWidgets(list, renderer);
            if (owner.Components[i] is not Graphic { IsRunning: true } graphic || !isSeen) continue;
            list.Transform = toScreen;
            graphic.Draw(list, alpha);
        }

        var clips = rect is { ClipsChildren: true };
        if (clips)
        {
            list.Transform = toScreen;
            list.PushMask(rect!.Bounds);
            visible = onScreen;
        }

        for (var i = 0; i < owner.Transform.Children.Count; i++)
        {
            var child = owner.Transform.Children[i];
            if (BelongsHere(child.GameObject)) Draw(list, child.GameObject, child.LocalMatrix() * toScreen, alpha, visible);
        }

        if (clips) list.PopMask();
    }

    /// <summary>Particles and trails work in world units, so they see the part of the world that the canvas covers.</summary>
    void DrawAmongWidgets(DrawList list, Renderer renderer)
    {
        var size = Screen.Size / ScaleFactor * Root.Transform.LocalScale;
        var view = Root.IsWorldSpace && (Root.Camera.OrNull() ?? Camera.Main) is { } camera
            ? camera.View
            : new Rect(Root.Transform.Position - size / 2, size);
        list.DrawThrough(view, renderer);
    }

    static bool BelongsHere(GameObject child) => child.IsActiveSelf && child.Find<Canvas>() is not { Enabled: true };
}
