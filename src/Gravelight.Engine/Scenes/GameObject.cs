namespace Gravelight.Engine;

/// <summary>A named node of a scene: a transform, the components on it, and its children.</summary>
public sealed partial class GameObject : IDestroyable
{
    readonly List<Component> _components = [];

    /// <summary>Makes an object at its parent's origin, or at the world's in the active scene.</summary>
    public GameObject(string name = "Object", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Scene = parent?.GameObject.Scene ?? SceneLoader.Active;
        IsBuilding = parent?.GameObject.IsBuilding ?? Scene.IsBuilding;
        Layer = parent?.GameObject.Layer ?? 0;
        if (parent is null) Scene.AddRoot(this);
        else Transform.SetParent(parent, keepWorld: false);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Which cameras see the object. A new child takes its parent's.</summary>
    public int Layer { get; set; }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Active itself, and under active ancestors only.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>A child was added, removed, moved among its siblings, or switched on or off.</summary>
    public event Action? ChildrenChanged;

    internal IPool? Pool { get; set; }

    /// <summary>The object's place among its pool's live members; -1 while it rests.</summary>
    internal int PoolIndex { get; set; } = -1;

    /// <summary>Makes a child.</summary>
    public GameObject Child(string name) => new(name, Transform);

    /// <summary>Adds a component. Its creation and enable hooks run at once, unless a template or scene is being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        if (!IsBuilding) component.Release();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>The first match on this object or below it, inactive objects included.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
            match = Transform.Children[i].GameObject.FindInChildren<T>();
        return match;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.GameObject.FindInParents<T>();

    /// <summary>Every match on this object or below it, parents first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public GameObject? FindChild(string name) => Transform.Children.FirstOrDefault(c => c.GameObject.Name == name)?.GameObject;

    public override string ToString() => Name;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsActive) return;
        foreach (var component in _components)
            if (component is T match) found.Add(match);
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].GameObject.Collect(found, includeInactive);
    }

    internal void NotifyChildrenChanged() => ChildrenChanged?.Invoke();

    internal void Remove(Component component) => _components.Remove(component);
}
