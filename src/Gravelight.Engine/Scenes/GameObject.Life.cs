namespace Gravelight.Engine;

public sealed partial class GameObject
{
    bool _dying;

    /// <summary>While set, components wait for their hooks, so that none sees a half-built object.</summary>
    internal bool IsBuilding { get; set; }

    /// <summary>Still here, but only until the end of the frame.</summary>
    internal bool IsDoomed { get; private set; }

    public GameObject SetActive(bool active)
    {
        if (IsActiveSelf == active || _dying) return this;
        IsActiveSelf = active;
        RefreshActive();
        Transform.Parent?.GameObject.NotifyChildrenChanged();
        return this;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        GameLoop.DestroyLater(this);
        Transform.Parent?.GameObject.NotifyChildrenChanged();
    }

    public void DestroyNow()
    {
        if (_dying) return;
        SetActive(false);
        _dying = true;
        foreach (var component in _components.ToArray()) component.End();
        DestroyChildrenNow();
        IsDestroyed = true;
        Pool?.Forget(this);
        Transform.Detach();
        Scene.RemoveRoot(this);
    }

    public void DestroyChildrenNow()
    {
        var children = Transform.Children.ToArray();
        for (var i = children.Length - 1; i >= 0; i--)
            if (children[i].Parent == Transform) children[i].GameObject.DestroyNow();
    }

    /// <summary>Ends the building of some objects: all are prepared (injected), then all created, then all enabled.</summary>
    internal static void FinishBuilding(ReadOnlySpan<GameObject> roots, Action<Component>? prepare)
    {
        var components = StopBuilding(roots);
        if (prepare is not null) components.ForEach(prepare);
        components.ForEach(Create);
        components.ForEach(Release);
    }

    /// <summary>The same, in pieces, each ended by an item, that a long build can spread over steps.</summary>
    internal static IEnumerable<string> FinishBuilding(GameObject[] roots, Action<Component>? prepare, string piece)
    {
        // Enough to be worth a piece, few enough to keep a piece short.
        const int ComponentsAPiece = 64;
        var components = StopBuilding(roots);
        foreach (var stage in new[] { prepare ?? (static _ => { }), Create, Release })
        {
            for (var i = 0; i < components.Count; i++)
            {
                stage(components[i]);
                if (i % ComponentsAPiece == ComponentsAPiece - 1) yield return piece;
            }
        }
    }

    static List<Component> StopBuilding(ReadOnlySpan<GameObject> roots)
    {
        List<Component> components = [];
        foreach (var root in roots)
        {
            root.StopBuilding();
            root.Collect(components, includeInactive: true);
        }

        return components;
    }

    static void Create(Component component) => component.Create();

    static void Release(Component component) => component.Release();

    internal void OnReparented()
    {
        if (Transform.Parent is { GameObject: var parent })
        {
            Scene.RemoveRoot(this);
            MoveTo(parent.Scene);
            parent.NotifyChildrenChanged();
        }
        else
        {
            Scene.AddRoot(this);
        }

        RefreshActive();
    }

    void StopBuilding()
    {
        IsBuilding = false;
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].GameObject.StopBuilding();
    }

    void MoveTo(Scene scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var child in Transform.Children) child.GameObject.MoveTo(scene);
    }

    void RefreshActive()
    {
        // Flags first, so that every hook sees the whole branch in its new state.
        if (UpdateActiveFlags()) RunActivationHooks();
    }

    bool UpdateActiveFlags()
    {
        var active = IsActiveSelf && (Transform.Parent?.GameObject.IsActive ?? true);
        if (active == IsActive) return false;
        IsActive = active;
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].GameObject.UpdateActiveFlags();
        return true;
    }

    void RunActivationHooks()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Refresh();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            child.GameObject.RunActivationHooks();
            // A hook may have taken the child away; its successor must not be passed over.
            if (child.Parent != Transform) i--;
        }
    }
}
