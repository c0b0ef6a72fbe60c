namespace Gravelight.Data;

/// <summary>Finds enum members by exact name. <see cref="Enum.TryParse{T}(string, out T)"/> also takes "3" and "A,B".</summary>
public static class EnumNames
{
    public static bool TryParse<T>(string? name, out T member) where T : struct, Enum
    {
        member = default;
        return name is not null && Table<T>.Members.TryGetValue(name, out member);
    }

    public static T Parse<T>(string name) where T : struct, Enum =>
        TryParse(name, out T member) ? member : throw new FormatException($"'{name}' is no {typeof(T).Name}.");

    /// <summary>The member of that name, or none for an empty name.</summary>
    public static T? ParseOptional<T>(string name) where T : struct, Enum => name == "" ? null : Parse<T>(name);

    static class Table<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, T> Members = Enum.GetNames<T>().ToDictionary(name => name, Enum.Parse<T>);
    }
}
