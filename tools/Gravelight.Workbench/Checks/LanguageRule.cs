using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gravelight.Workbench;

/// <summary>The font can write every text, and the game asks for every term of its pages: one that is not is misspelt.</summary>
sealed class LanguageRule : ICheckRule
{
    const string PageTerms = "lang/";

    public IEnumerable<CheckFault> Check()
    {
        var code = string.Concat(Sources.GameCode.Select(File.ReadAllText));
        var data = string.Concat(Assets.List("data").Select(Assets.ReadText));
        var words = Regex.Matches(code + data, @"\w+").Select(word => Plain(word.Value)).ToHashSet();

        // Whole, or as a beginning in the code and an end that is some word of the code or the data. Some callers leave
        // the page prefix to the describing method, so a beginning may also stand in the code without it.
        bool IsAskedFor(string term) => code.Contains($"\"{term}\"") || Enumerable.Range(1, term.Length - 1)
            .Any(cut => term[cut - 1] is '/' or '_' && words.Contains(Plain(term[cut..])) && IsBegun(term[..cut]));
        bool IsBegun(string beginning) =>
            code.Contains(beginning) || beginning.Length > PageTerms.Length && code.Contains($"\"{beginning[PageTerms.Length..]}");

        foreach (var file in Assets.List("lang", ".json"))
        {
            foreach (var term in Assets.Read(file, JObject.Parse).Properties())
            {
                var place = $"content/{file}({((IJsonLineInfo)term).LineNumber})";
                if (term.Name.StartsWith(PageTerms) && !IsAskedFor(term.Name))
                    yield return new(place, $"nothing asks for {term.Name}");
                foreach (var lacking in $"{term.Value}".Where(letter => letter != '\n' && !Font.Main.Has(letter)))
                    yield return new(place, $"the font has no '{lacking}'");
            }
        }
    }

    static string Plain(string word) => word.Replace("_", "").ToLowerInvariant();
}
