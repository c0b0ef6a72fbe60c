namespace Gravelight.Engine;

/// <summary>A template seen as one of a family: a table of these may hold the templates of many subclasses.</summary>
public interface ITemplate<out T> where T : Component
{
    /// <summary>Makes a copy. Its hooks run before this returns, unless its parent is itself still being built.</summary>
    /// <param name="injector">Injects every component of the copy before any hook runs.</param>
    T Create(Transform? parent = null, Vector2? position = null, Container? injector = null, bool active = true);
}

/// <summary>The recipe for an object: a function that dresses an empty one and returns its main component.</summary>
public sealed class Template<T>(Func<GameObject, T> build) : ITemplate<T> where T : Component
{
    public T Create(Transform? parent = null, Vector2? position = null, Container? injector = null, bool active = true)
    {
        var root = new GameObject(typeof(T).Name, parent);
        var partOfLargerBuild = root.IsBuilding;
        root.IsBuilding = true;
        var main = build(root);
        if (position is { } place) root.Transform.Position = place;
        if (!active) root.SetActive(false);
        if (!partOfLargerBuild) GameObject.FinishBuilding([root], injector is null ? null : injector.Inject);
        return main;
    }
}
