/*
 * Groups the terms of the JSON files under lang by language folder and term name, and fails where
 * a group holds more than one text.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Tests;

public class LanguageContentTests
{
    [Fact]
    public void No_two_files_of_a_language_disagree_about_a_term()
    {
        var conflicts =
            from file in Assets.List("lang", ".json")
            from term in JObject.Parse(Assets.ReadText(file)).Properties()
            group (string?)term.Value by (Language: file.Split('/')[1], term.Name) into texts
            where texts.Distinct().Count() > 1
            select texts.Key;
        Assert.Empty(conflicts);
    }
}
