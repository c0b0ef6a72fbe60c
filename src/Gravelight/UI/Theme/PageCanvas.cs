namespace Gravelight.UI;

/// <summary>
/// A scene's canvas for pages, with what all of them share: back button, selection cursors, fader, notices and view graph.
/// </summary>
public sealed class PageCanvas
{
    public const string CameraName = "UI Camera";
    public const int PagesOrder = 100, CursorOrder = 500, FaderOrder = 900, NoticeOrder = 1000;

    /// <summary>The UI camera sees 4.5 units from top to bottom, about 266 canvas units to one.</summary>
    const float CameraSize = 2.25f * Camera.Magnification;

    public PageCanvas()
    {
        var camera = new GameObject(CameraName).Add(new Camera { Layer = Canvas.Layer, OrthographicSize = CameraSize });
        Canvas = new GameObject("Pages").Add(new Canvas { SortingOrder = PagesOrder, Camera = camera });
        SafeArea = Canvas.Box("Safe area");
        Canvas.Add(new UIHelper { SafeAreaPanel = SafeArea });
        Canvas.Add(new DynamicCanvasScaler());
        Graph = Canvas.Add(new ViewGraph());
        TopBar = Canvas.Box("Top bar").Along(Align.Top, Theme.TopBar);
        AddBackButton();
        AddCursors(Canvas.Child(new Canvas { SortingOrder = CursorOrder }));
        Canvas.Child(new Canvas { SortingOrder = FaderOrder }).Fill(Color.Clear).Add(new Fader());
        NoticeOverlay.AddTo(Canvas.Child(new Canvas { SortingOrder = NoticeOrder }));
    }

    public Canvas Canvas { get; }

    /// <summary>The parent of the pages. Later ones are drawn over earlier ones.</summary>
    public UIRect SafeArea { get; }

    /// <summary>Drawn over the pages. The back button has its right end.</summary>
    public UIRect TopBar { get; }

    public ViewGraph Graph { get; }

    /// <summary>Adds a page, hidden, that replaces the others on these events.</summary>
    public T Add<T>(params string[] eventNames) where T : BaseUIPage, new()
    {
        var page = BaseUIPage.Build<T>(SafeArea);
        foreach (var eventName in eventNames) Graph.On(eventName, page.View);
        return page;
    }

    void AddBackButton()
    {
        var button = TopBar.Button("lang/back", null, ButtonStyle.Danger).Wide(180).At(Align.Right, -48, -6)
            .WithSound(SfxType.ClickOut);
        button.Binding = button.Add(new BackButtonController()).FireBack;
    }

    static void AddCursors(Canvas layer)
    {
        var (buttons, items) = (layer.Box("Button cursor").At(0, 0), layer.Box("Item cursor").At(0, 0));
        var left = buttons.Icon(30, Theme.Art("arrow")).At(Align.Left, -30).Hidden();
        var right = buttons.Icon(30, Theme.Art("arrow")).At(Align.Right).Hidden();
        right.Transform.LocalScale = new Vector2(-1, 1);
        buttons.Add(new ButtonNavigator { SelectionType = SelectableUI.SelectableType.BUTTON, Graphics = [left, right] });
        buttons.Add(new Beat(isOut => (left.Rect.X, right.Rect.X) = isOut ? (-39, 9) : (-33, 3)));

        var brackets = items.Picture(Theme.Art("brackets")).Hidden();
        items.Add(new ButtonNavigator { SelectionType = SelectableUI.SelectableType.ITEM, Graphics = [brackets] });
        items.Add(new Beat(isOut => brackets.Rect.SetOffsets(isOut ? -9 : -6)));
    }

    /// <summary>Moves a cursor in and out, in steps.</summary>
    sealed class Beat(Action<bool> pose) : Component
    {
        const int FramesPerPose = 20;

        protected override void OnFrame() => pose(Time.Frame / FramesPerPose % 2 == 1);
    }
}
