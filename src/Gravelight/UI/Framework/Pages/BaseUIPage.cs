namespace Gravelight.UI;

/// <summary>A full-screen page. The view graph shows and hides its view; the page hears of it through four hooks.</summary>
public abstract partial class BaseUIPage : UIComponent
{
    protected bool _UseScreenSpaceCamera = true;

    public View View { get; private set; } = null!;
    public bool ShouldLog { get; set; }

    protected SignalBus SignalBus { get; private set; } = null!;

    /// <summary>Makes a page, hidden, that fills its parent.</summary>
    public static T Build<T>(UIComponent parent) where T : BaseUIPage, new()
    {
        var template = new Template<T>(owner =>
        {
            var view = owner.Rect().Stretch().Add(new View());
            var page = owner.Add(new T { View = view });
            page.Layout();
            return page;
        });
        return template.Create(parent.Transform, injector: parent.GameObject.Scene.Services);
    }

    /// <summary>Makes the page's widgets. It runs before injection, so no service is at hand yet.</summary>
    protected abstract void Layout();

    protected override void OnCreate()
    {
        View.ShowStarted = () => OnShowStart(GameObject);
        View.ShowFinished = () => OnShowFinish(GameObject);
        View.HideStarted = () => OnHideStart(GameObject);
        View.HideFinished = () => OnHideFinish(GameObject);
        PrepareScrolling();
    }

    protected virtual void OnShowStart(GameObject obj)
    {
        if (_UseScreenSpaceCamera) UseScreenSpaceCamera();
        LogTransition("Show : Start");
        StartRoutine(ReparseLabels());
    }

    protected virtual void OnShowFinish(GameObject obj) => LogTransition("Show : Finish");

    protected virtual void OnHideStart(GameObject obj) => LogTransition("Hide : Start");

    protected virtual void OnHideFinish(GameObject obj) => LogTransition("Hide : Finish");

    protected override void OnFrame()
    {
        if (InputAction.UISubmit.WasPressed && View.TakesInput) OnEnterPressed();
        if (_hasScrollView) Scroll();
    }

    protected virtual void OnEnterPressed() { }

    void Construct(SignalBus signalBus) => SignalBus = signalBus;

    void UseScreenSpaceCamera()
    {
        var canvas = Rect.Canvas!.Root;
        canvas.IsWorldSpace = false;
        if (canvas.Camera?.Name == PageCanvas.CameraName) return;
        canvas.Camera = GameObject.Scene.Roots.FirstOrDefault(root => root.Name == PageCanvas.CameraName)?.Find<Camera>();
    }

    /// <summary>
    /// Makes every label under the page read its current text again: escapes off for a frame, then back as each had them.
    /// A label that keeps its escapes off (one showing a path) stays so.
    /// </summary>
    IEnumerable<Wait> ReparseLabels()
    {
        yield return Wait.NextFrame;
        var labels = GameObject.AllInChildren<Label>().Select(label => (label, label.ParsesEscapes)).ToList();
        foreach (var (label, _) in labels) label.ParsesEscapes = false;
        yield return Wait.NextFrame;
        foreach (var (label, parses) in labels) label.ParsesEscapes = parses;
    }

    void LogTransition(string transition)
    {
        if (ShouldLog) Log.Info($"{Name} {transition}");
    }
}
