namespace Gravelight.Framework;

/// <summary>Small general-purpose operations.</summary>
public static partial class Extensions
{
    /// <summary>The list must not be empty.</summary>
    public static T PickRnd<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static void Shuffle<T>(this IList<T> list) => Rng.Shuffle(list);

    public static string Shuffle(this string text)
    {
        var characters = text.ToCharArray();
        Rng.Shuffle(characters);
        return new string(characters);
    }

    public static void RemoveWhere<T>(this ICollection<T> collection, Func<T, bool> condition)
    {
        foreach (var match in collection.Where(condition).ToList()) collection.Remove(match);
    }

    public static T GetOrAddComponent<T>(this Component owner) where T : Component, new() => owner.GameObject.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this GameObject owner) where T : Component, new() => owner.GetOrAdd<T>();
}
