namespace Gravelight.Framework;

/// <summary>A quick hash of a name, blind to the case of the letters A to Z. Different names may share one.</summary>
public readonly record struct StringHashCaseI(int Hash)
{
    const int Seed = 5381, Step = 33, OddWeight = 1566083941;

    public StringHashCaseI(ReadOnlySpan<char> name, bool ignoreExtension = false)
        : this(GetStrHashCode(ignoreExtension ? WithoutExtension(name) : name)) { }

    public static implicit operator StringHashCaseI(string? name) => name is null ? new(1) : new(name);

    /// <summary>A leading dot starts no extension.</summary>
    public static ReadOnlySpan<char> WithoutExtension(ReadOnlySpan<char> name) =>
        name.LastIndexOf('.') is > 0 and var dot ? name[..dot] : name;

    static int GetStrHashCode(ReadOnlySpan<char> name)
    {
        int even = Seed, odd = Seed;
        for (var i = 0; i < name.Length; i++)
        {
            ref var sum = ref i % 2 == 0 ? ref even : ref odd;
            sum = (sum * Step) ^ AsciiToLower(name[i]);
        }
        return even + odd * OddWeight;
    }

    /// <summary>Only A to Z: the table must agree with itself on every machine, whatever its culture.</summary>
    static int AsciiToLower(char c) => char.IsAsciiLetterUpper(c) ? c | 0x20 : c;
}
