namespace Gravelight.Engine;

/// <summary>Objects and services that are made together and end together.</summary>
public sealed class Scene
{
    // Numbered, so that roots are walked in the order they came and still leave in constant time.
    readonly Dictionary<GameObject, int> _roots = [];
    int _nextRoot;

    internal Scene(string name, Container services) => (Name, Services) = (name, services);

    public string Name { get; }

    /// <summary>Engine seconds since the scene was loaded; the persistent scene counts from the start of the process.</summary>
    public float SinceLoaded => (float)(Time.Precise - LoadedAt);

    internal double LoadedAt { get; set; }

    /// <summary>The scene's own scope. It sees the process's services.</summary>
    public Container Services { get; }

    public GameObject[] Roots => [.. _roots.OrderBy(root => root.Value).Select(root => root.Key)];

    internal bool IsBuilding { get; private set; }
    internal Dictionary<string, IPool> NamedPools { get; } = [];

    /// <summary>The first component of a kind, inactive objects included. It walks the whole scene: keep the answer.</summary>
    public T? Find<T>() where T : class =>
        Roots.Select(root => root.FindInChildren<T>()).FirstOrDefault(match => match is not null);

    public List<T> All<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots) root.Collect(found, includeInactive);
        return found;
    }

    internal void AddRoot(GameObject root) => _roots[root] = _nextRoot++;

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);

    /// <summary>
    /// Builds all, injects all, runs the creation and enable hooks, and only then initialises the services: in pieces, each
    /// ended by an item, so that a long build can be spread over steps.
    /// </summary>
    internal IEnumerable<string> Assemble(Func<Scene, IEnumerable<string>> build)
    {
        const string Building = "building a scene";
        IsBuilding = true;
        foreach (var piece in build(this)) yield return piece;
        new GameObject("Services").Add(new ServiceTicker(Services));
        IsBuilding = false;
        var roots = Roots;
        Services.InjectServices();
        yield return Building;
        foreach (var piece in GameObject.FinishBuilding(roots, Services.Inject, "finishing a scene")) yield return piece;
        yield return "finishing a scene";
        Services.InitializeServices();
        yield return "starting a scene's services";
    }

    internal void Close()
    {
        Services.DisposeServices();
        // Destroy hooks may leave new roots behind.
        while (_roots.Count > 0)
        {
            var roots = Roots;
            for (var i = roots.Length - 1; i >= 0; i--)
            {
                roots[i].DestroyNow();
                _roots.Remove(roots[i]);
            }
        }

        Services.Signals.EndScope();
    }

    sealed class ServiceTicker(Container services) : Component
    {
        protected internal override int FrameOrder => FramePhase.Tickables;

        protected internal override void OnFrame() => services.Tick();
    }
}
