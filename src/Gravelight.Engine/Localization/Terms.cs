using Newtonsoft.Json.Linq;

namespace Gravelight.Engine;

/// <summary>The game's texts by term. A language is a folder of flat JSON maps under lang/; English fills its gaps.</summary>
public static class Terms
{
    public const string English = "en";

    /// <summary>The term under which a language gives its own name.</summary>
    public const string NameTerm = "language/name";

    // Content never changes, so what was read of it outlives a process reset.
    static readonly Lazy<OrderedDictionary<string, Lazy<Dictionary<string, string>>>> Installed = new(FindLanguages);
    static readonly Dictionary<(string Language, string Term), string> Defined = [];
    static string _language = English;

    /// <summary>Raised after <see cref="Language"/> has changed.</summary>
    public static event Action? Changed;

    /// <summary>The codes of the installed languages.</summary>
    public static IReadOnlyList<string> Languages => [.. Installed.Value.Keys];

    /// <summary>The current language's code. One that is not installed reads as English.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            if (value == _language) return;
            _language = value;
            Log.Guard(Changed);
        }
    }

    /// <summary>A missing term is a fault, and gives the empty text.</summary>
    public static string Get(string term)
    {
        if (!TryGet(term, out var text)) Log.Fault($"Missing term \"{term}\"");
        return text;
    }

    public static bool TryGet(string term, out string text)
    {
        var found = Find(_language, term) ?? Find(English, term);
        text = found ?? "";
        return found is not null;
    }

    /// <summary>What a language calls itself.</summary>
    public static string NameOf(string language) => Find(language, NameTerm) ?? (language == English ? "English" : language);

    /// <summary>Adds or overrides a term until the next process reset.</summary>
    public static void Define(string term, string text, string language = English) => Defined[(language, term)] = text;

    static string? Find(string language, string term) =>
        Defined.GetValueOrDefault((language, term)) ?? Installed.Value.GetValueOrDefault(language)?.Value.GetValueOrDefault(term);

    static OrderedDictionary<string, Lazy<Dictionary<string, string>>> FindLanguages()
    {
        var languages = new OrderedDictionary<string, Lazy<Dictionary<string, string>>>();
        foreach (var files in Assets.List("lang", ".json").GroupBy(path => path.Split('/')[1]))
            languages[files.Key] = new(() => Read(files));
        return languages;
    }

    static Dictionary<string, string> Read(IEnumerable<string> files)
    {
        var texts = new Dictionary<string, string>();
        foreach (var file in files)
        {
            foreach (var (term, text) in Assets.Read(file, JObject.Parse)) texts[term] = (string?)text ?? "";
        }
        return texts;
    }

    [ProcessReset]
    static void Reset()
    {
        (_language, Changed) = (English, null);
        Defined.Clear();
    }
}
