namespace Gravelight.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneRequest
{
    internal SceneRequest(Func<IEnumerable<string>> perform) => Perform = perform;

    /// <summary>While false, the change is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>The change, in pieces that a step may hold the world still for.</summary>
    internal Func<IEnumerable<string>> Perform { get; }
}

/// <summary>Loads and unloads scenes by name. Changes wait for the end of the frame, so they may be asked for anywhere.</summary>
public static class SceneLoader
{
    static readonly Dictionary<string, Func<Scene, IEnumerable<string>>> _builders = [];
    static readonly List<Scene> _loaded = [];
    static readonly List<SceneRequest> _requests = [];

    const string ClosingPiece = "closing a scene";

    /// <summary>Holds the process's services, and the objects that outlive scene loads.</summary>
    public static Scene Persistent { get; private set; } = NewPersistent();

    /// <summary>Where new root objects go: the scene loaded last.</summary>
    public static Scene Active => _loaded.Count > 0 ? _loaded[^1] : Persistent;

    public static IReadOnlyList<Scene> Loaded => _loaded;

    public static event Action<Scene>? SceneLoaded, SceneUnloaded;

    /// <param name="build">Makes the scene's objects and binds its services. No hook runs until it has returned.</param>
    public static void Register(string name, Action<Scene> build) => Register(name, scene =>
    {
        build(scene);
        return [];
    });

    /// <param name="build">
    /// Makes the scene's objects and binds its services, in pieces, each ended by an item, that may be spread over steps. No
    /// hook runs until the last is done.
    /// </param>
    public static void Register(string name, Func<Scene, IEnumerable<string>> build) => _builders[name] = build;

    /// <summary>Replaces all loaded scenes. Of several such requests in one frame, the last holds.</summary>
    public static SceneRequest Load(string name)
    {
        _requests.Clear();
        return Request(Replace);

        IEnumerable<string> Replace()
        {
            CloseAll();
            yield return ClosingPiece;
            CollectYoung();
            yield return "collecting what the scenes left";
            foreach (var piece in Open(name)) yield return piece;
        }
    }

    public static SceneRequest LoadAdditive(string name) => Request(() => Open(name));

    public static SceneRequest Unload(string name) => Request(() => Close(name));

    /// <param name="held">
    /// Whether the changes are spread over the steps to come, behind the last picture (<see cref="HeldWork"/>), so that
    /// building a scene is never one long step; else they are made now.
    /// </param>
    internal static void ApplyRequests(bool held)
    {
        if (_requests.Count == 0) return;
        foreach (var request in _requests.FindAll(request => request.AllowActivation))
        {
            _requests.Remove(request);
            if (held) HeldWork.Begin(Performed(request));
            else HeldWork.RunAtOnce(Performed(request));
        }
    }

    static IEnumerable<string> Performed(SceneRequest request)
    {
        using (var pieces = request.Perform().GetEnumerator())
        {
            while (Next(pieces)) yield return pieces.Current;
        }

        request.IsDone = true;
    }

    /// <summary>A change that fails is logged, and is over.</summary>
    static bool Next(IEnumerator<string> pieces)
    {
        try
        {
            return pieces.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>
    /// Hands back the young objects the closed scenes left, in a step of its own: the scene to come is then built on a
    /// fresh allowance, and the collector does not halt a step of its building, which would run that step over.
    /// </summary>
    static void CollectYoung() => YoungObjects.Collect();

    internal static void CloseAll()
    {
        while (_loaded.Count > 0) Close(_loaded[^1]);
    }

    static SceneRequest Request(Func<IEnumerable<string>> perform)
    {
        _requests.Add(new SceneRequest(perform));
        return _requests[^1];
    }

    static IEnumerable<string> Open(string name)
    {
        var scene = new Scene(name, new Container(Persistent.Services)) { LoadedAt = Time.Precise };
        _loaded.Add(scene);
        foreach (var piece in scene.Assemble(_builders[name])) yield return piece;
        SceneLoaded?.Invoke(scene);
    }

    static IEnumerable<string> Close(string name)
    {
        if (_loaded.Find(scene => scene.Name == name) is { } scene) Close(scene);
        yield return ClosingPiece;
    }

    static void Close(Scene scene)
    {
        scene.Close();
        _loaded.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }

    static Scene NewPersistent() => new("Persistent", new Container());

    [ProcessReset]
    static void Reset()
    {
        _builders.Clear();
        _loaded.Clear();
        _requests.Clear();
        (Persistent, SceneLoaded, SceneUnloaded) = (NewPersistent(), null, null);
    }
}
