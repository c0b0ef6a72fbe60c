namespace Gravelight.Engine;

/// <summary>
/// A scene's map from event names to the views they bring up. Senders announce each event twice, before and after their own
/// change of state and possibly around further events; only the first announcement acts.
/// </summary>
public sealed class ViewGraph : Component
{
    static readonly List<ViewGraph> Graphs = [];
    static readonly Stack<string> AwaitingEcho = [];
    static int _frame;

    readonly Dictionary<string, Action> _reactions = [];
    readonly List<View[]> _history = [];

    /// <summary>Raised for each announcement, echoes included.</summary>
    public static event Action<string>? Announced;

    /// <summary>Opened in the scene's first frame, before any event.</summary>
    public View? First { get; set; }

    public static void Send(string eventName)
    {
        Announced?.Invoke(eventName);
        // An echo comes within the same call, so whatever still waits from an earlier frame never had one.
        if (_frame != Time.Frame) AwaitingEcho.Clear();
        _frame = Time.Frame;
        if (AwaitingEcho.TryPeek(out var awaited) && awaited == eventName)
        {
            AwaitingEcho.Pop();
            return;
        }

        AwaitingEcho.Push(eventName);
        foreach (var graph in Graphs.ToArray()) graph._reactions.GetValueOrDefault(eventName)?.Invoke();
    }

    /// <summary>On this event these views replace the ones that are up; with none given, those just hide.</summary>
    public ViewGraph On(string eventName, params View[] views) => On(eventName, () => Open(views));

    /// <summary>On this event the views that were up before the present ones return.</summary>
    public ViewGraph BackOn(string eventName) => On(eventName, GoBack);

    /// <summary>Any other reaction, such as showing a view that then stays. Several may share an event.</summary>
    public ViewGraph On(string eventName, Action reaction)
    {
        _reactions[eventName] = _reactions.GetValueOrDefault(eventName) + reaction;
        return this;
    }

    /// <summary>Replaces the views that are up. Coming back to earlier ones forgets the way taken since.</summary>
    public void Open(params View[] views)
    {
        var leaving = _history.LastOrDefault([]);
        var earlier = _history.FindIndex(visited => visited.SequenceEqual(views));
        if (earlier >= 0) _history.RemoveRange(earlier, _history.Count - earlier);
        _history.Add(views);
        foreach (var view in leaving.Except(views)) view.Hide();
        // A view that is starting to show may send an event that moves on already.
        using var showing = FramePhases.Measure("showing pages");
        foreach (var view in views)
            if (_history[^1].Contains(view)) view.Show();
    }

    protected override void OnCreate() => Graphs.Add(this);

    protected internal override void OnFirstFrame()
    {
        if (First is not null) Open(First);
    }

    protected override void OnDestroy() => Graphs.Remove(this);

    void GoBack()
    {
        if (_history.Count > 1) Open(_history[^2]);
    }

    [ProcessReset]
    static void Reset()
    {
        Graphs.Clear();
        AwaitingEcho.Clear();
        Announced = null;
    }
}
