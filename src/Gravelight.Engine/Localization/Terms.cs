using Newtonsoft.Json.Linq;

namespace Gravelight.Engine;

/// <summary>The game's texts by term. A language is a folder of flat JSON maps under lang/; English fills its gaps.</summary>
public static class Terms
{
    public const string English = "en";

    /// <summary>The term under which a language gives its own name.</summary>
    public const string NameTerm = "language/name";

    static readonly Dictionary<(string Language, string Term), string> Defined = [];
    static readonly System.Threading.Lock Installing = new();

    // Content never changes, so what was read of it outlives a process reset.
    static (string Root, OrderedDictionary<string, Lazy<Dictionary<string, string>>> Languages)? _installed;
    static string _language = English;

    /// <summary>Raised after <see cref="Language"/> has changed.</summary>
    public static event Action? Changed;

    /// <summary>The codes of the installed languages.</summary>
    public static IReadOnlyList<string> Languages => [.. Installed.Keys];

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

    static OrderedDictionary<string, Lazy<Dictionary<string, string>>> Installed
    {
        get
        {
            lock (Installing)
            {
                if (_installed?.Root != Assets.Root) _installed = (Assets.Root, FindLanguages());
                return _installed.Value.Languages;
            }
        }
    }

    static string? Find(string language, string term) =>
        Defined.GetValueOrDefault((language, term)) ?? Installed.GetValueOrDefault(language)?.Value.GetValueOrDefault(term);

    // A language that cannot be read is not remembered as such: the next lookup reads its files again.
    static OrderedDictionary<string, Lazy<Dictionary<string, string>>> FindLanguages()
    {
        var languages = new OrderedDictionary<string, Lazy<Dictionary<string, string>>>();
        foreach (var files in Assets.List("lang", ".json").GroupBy(path => path.Split('/')[1]))
            languages[files.Key] = new(() => Read(files), System.Threading.LazyThreadSafetyMode.PublicationOnly);
        return languages;
    }

    static Dictionary<string, string> Read(IEnumerable<string> files)
    {
        var texts = new Dictionary<string, string>();
        foreach (var file in files)
        {
            foreach (var (term, text) in Assets.Read(file, ReadFile)) texts[term] = text;
        }
        return texts;
    }

    /// <summary>A file is a flat map from terms to texts. A number reads as its digits and null as the empty text.</summary>
    static IEnumerable<(string Term, string Text)> ReadFile(string json) =>
    [
        .. JObject.Parse(json).Properties().Select(entry => entry.Value is JValue text
            ? (entry.Name, (string?)text ?? "")
            : throw new FormatException($"the term \"{entry.Name}\" is not text")),
    ];

    [ProcessReset]
    static void Reset()
    {
        (_language, Changed) = (English, null);
        Defined.Clear();
    }
}
