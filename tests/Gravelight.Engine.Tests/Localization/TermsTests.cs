/*
 * Checks how Terms looks up a text: in the chosen language first, then in English, and with a
 * logged defect when neither has it. The last test points Assets.Root at a temporary content
 * folder with broken language files, then mends them and looks the terms up again under a new
 * host.
 */
namespace Gravelight.Engine.Tests;

public class TermsTests
{
    /// <summary>
    /// A JSON object where a term's string belongs: the file still parses, and only the term is
    /// wrong.
    /// </summary>
    const string NotText = """{ "a": 1 }""";
    [Fact]
    public void Another_language_falls_back_to_English_term_by_term()
    {
        using var host = HeadlessHost.Start();
        Terms.Define("yes", "Yes");
        Terms.Define("no", "No");
        Terms.Define("yes", "Ja", "nl");
        var changes = 0;
        Terms.Changed += () => changes++;

        Terms.Language = "nl";
        // Setting the same language again must not raise Changed, hence the single change expected
        // below.
        Terms.Language = "nl";
        Assert.Equal(("Ja", "No", 1), (Terms.Get("yes"), Terms.Get("no"), changes));
    }

    [Fact]
    public void A_missing_term_is_a_fault_unless_it_was_only_probed()
    {
        using var host = HeadlessHost.Start();
        Assert.False(Terms.TryGet("nothing", out _));
        Assert.Empty(host.Defects);

        Assert.Equal("", Terms.Get("nothing"));
        // RemoveAll counts the defects and takes them out of the host's entries in one go.
        Assert.Equal(1, host.Entries.RemoveAll(entry => entry.IsDefect));
    }

    [Fact]
    public void A_translation_that_is_not_text_names_its_file_and_term_and_is_read_again_once_mended()
    {
        var content = Directory.CreateTempSubdirectory("gravelight-").FullName;
        var (english, added) = (Path.Combine(content, "lang/en/menus.json"), Path.Combine(content, "lang/zz/menus.json"));
        var shipped = File.ReadAllText(Path.Combine(Assets.Root, "lang/en/menus.json"));
        Directory.CreateDirectory(Path.GetDirectoryName(english)!);
        Directory.CreateDirectory(Path.GetDirectoryName(added)!);
        // Only the value "Start" is spoilt, so the message has to name that one term among the
        // others in the file.
        File.WriteAllText(english, shipped.Replace("\"Start\"", NotText));
        File.WriteAllText(added, $$"""{ "{{Terms.NameTerm}}": {{NotText}} }""");
        var root = Assets.Root;
        try
        {
            Assets.Root = content;
            (string Language, string Term, Action Lookup)[] failures =
            [
                ("en", "lang/menu_start", () => Terms.Get("lang/menu_start")),
                ("zz", Terms.NameTerm, () => Terms.NameOf("zz")),
            ];
            foreach (var (language, term, lookup) in failures)
            {
                // Each failure gets a host of its own, so that host.Failure can only hold the
                // sentence of this lookup.
                using var host = HeadlessHost.Start();
                Log.Guard(lookup);
                var sentence = $"content/lang/{language}/menus.json is missing or damaged (the term \"{term}\" is not text)";
                Assert.Equal($"The game's file {sentence}.", host.Failure);
                host.Entries.Clear();
            }

            File.WriteAllText(english, shipped);
            File.WriteAllText(added, $$"""{ "{{Terms.NameTerm}}": "Zed" }""");
            using var mended = HeadlessHost.Start();
            Assert.Equal(("Start", "Zed"), (Terms.Get("lang/menu_start"), Terms.NameOf("zz")));
        }
        finally
        {
            // The root is shared by the whole process, so it is put back even when an assertion
            // fails.
            Assets.Root = root;
            Directory.Delete(content, recursive: true);
        }
    }
}
