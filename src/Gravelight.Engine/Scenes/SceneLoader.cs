namespace Gravelight.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneRequest
{
    internal SceneRequest(Action perform) => Perform = perform;

    /// <summary>While false, the change is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal Action Perform { get; }
}

/// <summary>Loads and unloads scenes by name. Changes wait for the end of the frame, so they may be asked for anywhere.</summary>
public static class SceneLoader
{
    static readonly Dictionary<string, Action<Scene>> _builders = [];
    static readonly List<Scene> _loaded = [];
    static readonly List<SceneRequest> _requests = [];

    /// <summary>Holds the process's services, and the objects that outlive scene loads.</summary>
    public static Scene Persistent { get; private set; } = NewPersistent();

    /// <summary>Where new root objects go: the scene loaded last.</summary>
    public static Scene Active => _loaded.Count > 0 ? _loaded[^1] : Persistent;

    public static IReadOnlyList<Scene> Loaded => _loaded;

    public static event Action<Scene>? SceneLoaded, SceneUnloaded;

    /// <param name="build">Makes the scene's objects and binds its services. No hook runs until it has returned.</param>
    public static void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>Replaces all loaded scenes. Of several such requests in one frame, the last holds.</summary>
    public static SceneRequest Load(string name)
    {
        _requests.Clear();
        return Request(() =>
        {
            CloseAll();
            Open(name);
        });
    }

    public static SceneRequest LoadAdditive(string name) => Request(() => Open(name));

    public static SceneRequest Unload(string name) => Request(() =>
    {
        if (_loaded.Find(scene => scene.Name == name) is { } scene) Close(scene);
    });

    internal static void ApplyRequests()
    {
        if (_requests.Count == 0) return;
        foreach (var request in _requests.FindAll(request => request.AllowActivation))
        {
            _requests.Remove(request);
            Log.Guard(request.Perform);
            request.IsDone = true;
        }
    }

    internal static void CloseAll()
    {
        while (_loaded.Count > 0) Close(_loaded[^1]);
    }

    static SceneRequest Request(Action perform)
    {
        _requests.Add(new SceneRequest(perform));
        return _requests[^1];
    }

    static void Open(string name)
    {
        var scene = new Scene(name, new Container(Persistent.Services)) { LoadedAt = Time.Precise };
        _loaded.Add(scene);
        scene.Assemble(_builders[name]);
        SceneLoaded?.Invoke(scene);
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
