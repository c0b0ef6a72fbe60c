namespace Gravelight.Framework;

/// <summary>Small general-purpose operations.</summary>
public static class Extensions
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

    /// <summary>In pixels of the screen.</summary>
    public static Vector2 GetSize(this UIRect rect) => rect.Size * (rect.Canvas?.ScaleFactor ?? 1);

    /// <summary>The box that a widget of a canvas covers, in pixels from the screen's bottom left.</summary>
    public static Rect RectTransformToScreenSpace(this UIRect rect, bool cutDecimals = false)
    {
        return Rect.FromMinMax(OnScreen(rect.Bounds.Min), OnScreen(rect.Bounds.Max));

        Vector2 OnScreen(Vector2 corner)
        {
            var point = rect.Canvas!.WorldToScreen(rect.Transform.TransformPoint(corner));
            return cutDecimals ? Vector2.Truncate(point) : point;
        }
    }
}
