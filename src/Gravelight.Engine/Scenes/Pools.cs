namespace Gravelight.Engine;

/// <summary>The pools that are found by name. A name is registered with the active scene and goes with it.</summary>
public static class Pools
{
    static Dictionary<string, IPool> Named => SceneLoader.Active.NamedPools;

    /// <summary>The pool of this name, made from the template if the scene has none yet.</summary>
    public static Pool<T> GetOrAdd<T>(string name, ITemplate<T> template, Container? injector = null) where T : Component =>
        Find<T>(name) ?? (Pool<T>)(Named[name] = new Pool<T>(template, name, injector));

    public static Pool<T>? Find<T>(string name) where T : Component => (Pool<T>?)Named.GetValueOrDefault(name);

    public static Pool<T> Get<T>(string name) where T : Component =>
        Find<T>(name) ?? throw new KeyNotFoundException($"The scene has no pool '{name}'.");

    public static void ReleaseAll()
    {
        foreach (var pool in Named.Values.ToArray()) pool.ReleaseAll();
    }

    /// <summary>Returns an object to whichever pool it came from. One that came from none is only deactivated.</summary>
    public static void ReturnToPool(this GameObject member)
    {
        if (member.Pool is { } pool) pool.Release(member);
        else member.SetActive(false);
    }

    /// <summary>Whether the object lies unused in a pool.</summary>
    public static bool IsResting(this GameObject member) => member is { Pool: not null, PoolIndex: < 0 };
}
