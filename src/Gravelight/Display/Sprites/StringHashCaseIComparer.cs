namespace Gravelight.Framework;

/// <summary>Keys a table by name, ignoring case. The names are compared too: the hash takes "batd_2" for "batf_p".</summary>
public sealed class StringHashCaseIComparer : IEqualityComparer<string>, IAlternateEqualityComparer<ReadOnlySpan<char>, string>
{
    public static StringHashCaseIComparer Instance { get; } = new();

    public bool Equals(string? x, string? y) => string.Equals(x, y, StringComparison.OrdinalIgnoreCase);

    public bool Equals(ReadOnlySpan<char> name, string other) => name.Equals(other, StringComparison.OrdinalIgnoreCase);

    public int GetHashCode(string name) => GetHashCode(name.AsSpan());

    public int GetHashCode(ReadOnlySpan<char> name) => new StringHashCaseI(name).Hash;

    public string Create(ReadOnlySpan<char> name) => name.ToString();
}
