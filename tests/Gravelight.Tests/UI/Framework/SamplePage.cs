/*
 * Supplies a headless scene with a two-button menu and a page of widgets for UI tests to drive.
 * The scene's constructor starts the host, registers a factory that builds the page canvas, loads
 * it and sends MENU, so a test begins with the menu on. Opening the page then fills its list, and
 * hiding it empties the list again. Tests act through view events or clicks at widget centres,
 * advance frames, and read counters and widgets back.
 */
namespace Gravelight.Tests;

/// <summary>A page with one of each widget.</summary>
public sealed class SamplePage : BaseUIPage
{
    /// <summary>
    /// Runs once per entry created, so the label made here becomes that entry's own Title, which
    /// OnShowStart needs in order to write the gem's number.
    /// </summary>
    static readonly Template<GemEntry> Entry = Theme.Entry<GemEntry>(entry => entry.Column(6).Padded(Theme.Gap).With(card =>
    {
        entry.Title = card.Label().Small();
        card.Icon(72, "GemBlue");
    }));

    public List<GemEntry> Entries { get; } = [];
    public ScrollView List { get; private set; } = null!;
    public Slider Volume { get; private set; } = null!;
    public TickBoxUI Flashes { get; private set; } = null!;
    public Button Buy { get; private set; } = null!;
    public int Purchases { get; private set; }
    public int Submits { get; private set; }

    protected override void Layout()
    {
        this.Dim();
        this.Window().With(window =>
        {
            window.Title().Text = "Grave Goods";
            window.Divider();
            List = UseScrollView(window.ScrollGrid(Theme.Pick(186, 192), 150, columns: Theme.Pick(4, 3)));
            Volume = window.Slider("sample/volume");
            Flashes = window.TickBox("sample/flashes");
            window.Row(24).Framed(Surface.Card).Tall(168).With(details =>
            {
                details.Box().Size(120).Framed(Surface.Well).Icon(96, "GemRed");
                details.Text("The quick brown fox jumps over the lazy dog. Déjà vu costs 1,250 gold • +10% <sprite=0>").Left()
                    .Grow();
                Buy = details.Button("sample/buy", () => Purchases++, ButtonStyle.Confirm);
            });
        });
    }

    /// <summary>
    /// Entries are made anew at each showing, Gem 1 to Gem 36. The first is selected only after the
    /// list is filled, since Entries[0] throws on an empty one.
    /// </summary>
    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        Entries.AddRange(Enumerable.Range(1, 36).Select(number => Entry.Create(_content.Transform)
            .With(e => e.Title.Text = $"Gem {number}")));
        ForceScrollAlignment();
        Entries[0].Selectable.Select();
    }

    /// <summary>
    /// Without this clearing, the next showing would append another 36 entries, and Entries[0]
    /// would still be one from the last showing.
    /// </summary>
    protected override void OnHideFinish(GameObject obj)
    {
        _content.Clear();
        Entries.Clear();
    }

    protected override void OnEnterPressed() => Submits++;

    public sealed class GemEntry : SelectableUI
    {
        public Label Title { get; set; } = null!;
    }
}

/// <summary>A scene with a menu of two buttons, the first of which opens the <see cref="SamplePage"/>.</summary>
public sealed class SampleScene : IDisposable
{
    public SampleScene(int width = 1280, int height = 800)
    {
        Host.RequestSize(width, height);
        Terms.Define("sample/volume", "Music volume");
        Terms.Define("sample/flashes", "Flashing effects");
        Terms.Define("sample/buy", "Buy");
        // The factory sets Pages, Menu and Page, so they stay null until the scene is loaded, and
        // loading Sample again would replace them.
        SceneLoader.Register("Sample", _ =>
        {
            Pages = new PageCanvas();
            (Menu, Page) = (Pages.Add<MenuPage>("MENU"), Pages.Add<SamplePage>("OPEN"));
            Pages.Graph.BackOn("GO_BACK");
        });
        SceneLoader.Load("Sample");
        Host.Advance(frames: 2);
        Send("MENU");
        Host.Advance(frames: 10);
    }

    /// <summary>
    /// Initialisers run before the constructor body, so the host is already started when the
    /// constructor asks for a window size.
    /// </summary>
    public HeadlessHost Host { get; } = HeadlessHost.Start();
    public PageCanvas Pages { get; private set; } = null!;
    public MenuPage Menu { get; private set; } = null!;
    public SamplePage Page { get; private set; } = null!;
    public SignalBus Signals => SceneLoader.Active.Services.Signals;

    public static void Send(string eventName)
    {
        ViewGraph.Send(eventName);
        ViewGraph.Send(eventName);
    }

    public SamplePage Open()
    {
        Send("OPEN");
        Host.Advance(frames: 10);
        return Page;
    }

    public Vector2 PlaceOf(UIComponent widget) => Pages.Canvas.WorldToScreen(widget.Rect.WorldCenter);

    public void Click(UIComponent widget) => Host.Click(PlaceOf(widget));

    public void Dispose() => Host.Dispose();

    public sealed class MenuPage : BaseUIPage
    {
        public Button Start { get; private set; } = null!;
        public Button Other { get; private set; } = null!;

        protected override void Layout() => this.Column().Wide(420).At(0, 0).With(menu =>
        {
            Start = menu.Button("sample/buy", () => Send("OPEN")).Default();
            Other = menu.Button("sample/volume", null, ButtonStyle.Plain);
        });
    }
}
