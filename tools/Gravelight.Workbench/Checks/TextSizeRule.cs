namespace Gravelight.Workbench;

/// <summary>
/// Opens every page at 1280 x 800, then turns the window through the sizes that players' screens give it. Each text must
/// keep its proportion to its page (between three quarters and a third more of its size at 1280 x 800, times the page's
/// scale), be drawn in whole screen pixels where the art is, and stay on the screen, inside its own rectangle and clear of
/// every other text.
/// </summary>
sealed class TextSizeRule : ICheckRule
{
    const float Least = 0.75f, Most = 1.35f;

    /// <summary>In screen pixels: a shadow, or the rounding of a placement, is no fault.</summary>
    const float Slack = 1.5f;

    static readonly (int Width, int Height) Reference = (1280, 800);

    public static readonly (int Width, int Height)[] Sizes =
    [
        (800, 500), (1000, 625), (1024, 768), (1088, 680), (1160, 725), (1280, 800), (1366, 768), (1440, 900), (1500, 600),
        (1920, 1200), (2560, 1600), (3840, 2400),
    ];

    public IEnumerable<CheckFault> Check() => Discovery.All<IPageShots>().SelectMany(table => table.Shots).SelectMany(Faults);

    static List<CheckFault> Faults(PageShot shot)
    {
        using var game = new DrivenGame();
        game.RequestSize(Reference.Width, Reference.Height);
        game.Boot();
        try
        {
            shot.Reach(game);
        }
        catch (Exception fault)
        {
            return [new($"page {shot.Name}", $"cannot be reached: {fault.Message}")];
        }

        Canvas.SettleAll();
        var reference = ShownTexts().ToDictionary(text => text.Label);
        var faults = new List<CheckFault>();
        foreach (var (width, height) in Sizes)
        {
            game.RequestSize(width, height);
            Canvas.SettleAll();
            var place = $"page {shot.Name} at {width}x{height}";
            var shown = ShownTexts().ToList();
            foreach (var text in shown)
            {
                if (reference.TryGetValue(text.Label, out var then) && Proportion(text, then) is var share and (< Least or > Most))
                    faults.Add(new(place, $"\"{Brief(text)}\" is {text.Pixel:0.##} px a font pixel, {share:0.00} of its page's scale"));
                if (IsWhole(text.Scale * Image.ArtPixel) && !IsWhole(text.Pixel))
                    faults.Add(new(place, $"\"{Brief(text)}\" is {text.Pixel:0.##} px a font pixel, not sharp where art pixels are whole"));
                // Text that scrolls under a mask is cut by it, and off the screen, as it should be.
                if (!text.Screen.Overlaps(text.Ink) || IsMasked(text.Label)) continue;
                if (!text.Screen.Grown(Slack).Contains(text.Ink.Min) || !text.Screen.Grown(Slack).Contains(text.Ink.Max))
                    faults.Add(new(place, $"\"{Brief(text)}\" is cut by the window's edge"));
                else if (Spills(text))
                    faults.Add(new(place, $"\"{Brief(text)}\" spills out of its rectangle"));
            }

            var panels = Panels().ToList();
            foreach (var (first, second) in Pairs(shown).Where(pair => pair.First.Layer == pair.Second.Layer
                && pair.First.Ink.Grown(-Slack).Overlaps(pair.Second.Ink.Grown(-Slack)) && !IsCovered(pair, panels)))
                faults.Add(new(place, $"\"{Brief(first)}\" overlaps \"{Brief(second)}\""));
        }

        return faults;
    }

    /// <summary>The first of two texts is hidden where they meet by a picture that is drawn after it and before the second.</summary>
    static bool IsCovered((Shown First, Shown Second) pair, List<(int Order, Rect Area)> panels)
    {
        var meet = Rect.FromMinMax(Vector2.Max(pair.First.Ink.Min, pair.Second.Ink.Min), Vector2.Min(pair.First.Ink.Max, pair.Second.Ink.Max));
        var (under, over) = pair.First.Order < pair.Second.Order ? (pair.First.Order, pair.Second.Order) : (pair.Second.Order, pair.First.Order);
        return panels.Any(panel => panel.Order > under && panel.Order < over
            && panel.Area.Contains(meet.Min) && panel.Area.Contains(meet.Max));
    }

    /// <summary>Every component of the loaded scenes, in the order of their hierarchy, which is the order they are drawn in.</summary>
    static IEnumerable<Component> InDrawingOrder()
    {
        var stack = new Stack<Transform>(SceneLoader.Persistent.Roots.Concat(SceneLoader.Active.Roots).Reverse().Select(root => root.Transform));
        while (stack.TryPop(out var transform))
        {
            if (!transform.GameObject.IsActiveSelf) continue;
            foreach (var component in transform.GameObject.Components) yield return component;
            for (var i = transform.Children.Count - 1; i >= 0; i--) stack.Push(transform.Children[i]);
        }
    }

    static IEnumerable<(int Order, Rect Area)> Panels() => InDrawingOrder().Index()
        .Where(each => each.Item is Image { IsRunning: true, Sprite: not null } image && Opacity(image) > 0.9f
            && image.Rect.Canvas?.Root is { IsWorldSpace: false })
        .Select(each => (each.Index, OnScreen((Image)each.Item, ((Image)each.Item).Rect.Bounds, ((Image)each.Item).Rect.Canvas!.Root)));

    /// <summary>A text as the player sees it: where its ink and its rectangle stand on the screen, in screen pixels.</summary>
    /// <param name="Layer">The view or canvas that it is drawn with: one drawn over another may well cover its texts.</param>
    sealed record Shown(Label Label, Rect Ink, Rect Box, Rect Screen, float Scale, float Pixel, GameObject? Layer, int Order);

    static IEnumerable<Shown> ShownTexts()
    {
        foreach (var (order, label) in InDrawingOrder().Index().Where(each => each.Item is Label).Select(each => (each.Index, (Label)each.Item)))
        {
            if (!label.IsRunning || string.IsNullOrWhiteSpace(label.Text) || label.Rect.IsClipped) continue;
            if (label.Rect.Canvas?.Root is not { IsWorldSpace: false } canvas || Opacity(label) <= 0.05f) continue;
            var (ink, box) = (OnScreen(label, label.InkBounds, canvas), OnScreen(label, label.Rect.Bounds, canvas));
            if (ink.Width <= 0 || ink.Height <= 0) continue;
            yield return new Shown(label, ink, box, OnScreen(canvas.Rect, canvas.Rect.Bounds, canvas), canvas.ScaleFactor,
                label.PixelOnScreen, LayerOf(label), order);
        }
    }

    static bool IsWhole(float pixels) => MathF.Abs(pixels - MathF.Round(pixels)) < 0.01f;

    static float Proportion(Shown now, Shown then) => now.Pixel / (then.Pixel * now.Scale / then.Scale);

    /// <summary>Only the capitals must stay in: the leading and the descenders may stand out, as the label allows.</summary>
    static bool Spills(Shown text)
    {
        var descent = text.Label.PixelOnScreen * (text.Label.Font.CellBottom - text.Label.Font.LineHeight / 2f);
        var room = text.Box.Grown(Slack);
        return text.Ink.X < room.X || text.Ink.XMax > room.XMax || text.Ink.YMax > room.YMax + descent
            || text.Ink.Y + descent < room.Y;
    }

    static IEnumerable<(Shown First, Shown Second)> Pairs(List<Shown> shown)
    {
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
                yield return (shown[i], shown[j]);
    }

    static bool IsMasked(Label label)
    {
        for (var rect = label.Rect.Parent; rect is not null; rect = rect.Parent)
            if (rect.ClipsChildren) return true;
        return false;
    }

    static GameObject? LayerOf(Label label)
    {
        for (var transform = label.Transform; transform is not null; transform = transform.Parent)
            if (transform.GameObject.Find<View>() is not null || transform.GameObject.Find<Canvas>() is not null)
                return transform.GameObject;
        return null;
    }

    static float Opacity(Graphic graphic)
    {
        var opacity = Maths.Clamp01(graphic.Color.A);
        for (var transform = graphic.Transform; transform is not null; transform = transform.Parent)
            if (transform.GameObject.Find<CanvasGroup>() is { Enabled: true } group) opacity *= Maths.Clamp01(group.Alpha);
        return opacity;
    }

    static Rect OnScreen(UIComponent owner, Rect local, Canvas canvas)
    {
        var (a, b) = (ToScreen(owner, local.Min, canvas), ToScreen(owner, local.Max, canvas));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    static Vector2 ToScreen(UIComponent owner, Vector2 point, Canvas canvas) =>
        canvas.Transform.InverseTransformPoint(owner.Transform.TransformPoint(point)) * canvas.ScaleFactor;

    static string Brief(Shown text) => text.Label.Text.Length > 40 ? text.Label.Text[..40] + "..." : text.Label.Text;
}
