/*
 * Checks how bad names and damaged content are reported: sprite and term names misspelt in source
 * text, files that are missing or unreadable, paths that lead out of their folder, and a language
 * whose term is not text. Damage is done to a ContentCopy, which has to exist before the assets or
 * the game read anything. Faults surface either as an exception's message or, once the game's
 * guard has caught them, as the host's failure text.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Tests;

public sealed class ContentTests
{
    [Theory]
    [InlineData("""row.Label("lang/menu_strat");""", "no term 'lang/menu_strat'")]
    [InlineData("""o.AddSprite(new(0, 1), "vfx", dark ? "WhiteDot" : "WihteDot");""", "no sprite 'WihteDot'")]
    [InlineData("""new() { _frame = ["WhiteDot.png", "WhiteDo"] };""", "no sprite 'WhiteDo'")]
    [InlineData("""SpriteManager.GetAnimationFrames("laef", 0, 19);""", "no sprite 'laef'")]
    [InlineData("""backdrop.AddVeil("Presence", "moonGlwo", 0);""", "no sprite 'moonGlwo'")]
    public void A_name_misspelt_in_the_source_is_found_with_its_line(string line, string reason) =>
        Assert.Equal([new CheckFault("A.cs(2)", reason)], CodeNamesRule.Examine("A.cs", "\n" + line));

    [Fact]
    public void A_file_that_cannot_be_used_is_named_and_ends_the_game()
    {
        using var host = HeadlessHost.Start();
        Assets.DemandComplete();
        Assert.Contains("content/data/lost.json", Assert.Throws<AssetException>(() => Assets.ReadText("data/lost.json")).Message);

        // The file list is not JSON, so parsing it fails. Guard turns that exception into a
        // failure text and a request to quit instead of letting it through.
        Log.Guard(() => Assets.Read("files.txt", JObject.Parse));
        Assert.True(host.QuitRequested);
        Assert.Contains("content/files.txt is missing or damaged", host.Failure);
        host.Entries.Clear();
    }

    /// <summary>
    /// Paths are judged by where they end up. "./here/../../FOREST.png" stays within content but
    /// leaves content/maps and is refused, while "./under/.././FOREST.png" comes back to
    /// content/maps and is read, so its sentence is null.
    /// </summary>
    [Theory]
    [InlineData("maps/FOREST.tmj", "\"image\":\"FOREST.png\"", "\"image\":\"../../.../evil.png\"",
        "content/maps/FOREST.tmj is missing or damaged (its \"image\" names \"../../.../evil.png\", outside the folder content/maps)")]
    [InlineData("maps/FOREST.tmj", "\"image\":\"FOREST.png\"", "\"image\":\"./here/../../FOREST.png\"",
        "content/maps/FOREST.tmj is missing or damaged (its \"image\" names \"./here/../../FOREST.png\", outside the folder content/maps)")]
    [InlineData("maps/FOREST.tmj", "\"image\":\"FOREST.png\"", "\"image\":\"/evil.png\"",
        "content/maps/FOREST.tmj is missing or damaged (its \"image\" names \"/evil.png\", outside the folder content/maps)")]
    [InlineData("files.txt", "atlas/page1.png", "../../evil.png",
        "content/files.txt is missing or damaged (its line 3 names \"../../evil.png\", outside the folder content)")]
    [InlineData("maps/FOREST.tmj", "\"image\":\"FOREST.png\"", "\"image\":\"./under/.././FOREST.png\"", null)]
    public void A_file_named_by_the_content_is_read_only_from_within_the_folder_it_is_named_in(
        string file, string written, string damage, string? sentence)
    {
        using var content = new ContentCopy();
        content.Edit(file, text => text.Replace(written, damage));
        var reading = Record.Exception(() =>
        {
            Assets.DemandComplete();
            Assets.Map("FOREST");
        });
        Assert.Equal(sentence is null ? null : $"The game's file {sentence}.", reading?.Message);
    }

    [Fact]
    public void An_added_language_with_a_term_that_is_not_text_ends_the_game_once_the_languages_are_listed()
    {
        // Declared before the game, so it is disposed after it and the files outlast their reader.
        using var content = new ContentCopy();
        content.Write("lang/zz/menus.json", $$"""{ "{{Terms.NameTerm}}": "Zed", "lang/menu_start": { "a": 1 } }""");
        using var game = TestGame.StartMenu();
        // The menu starts despite the damaged language; the fault appears only when the list of
        // languages is opened.
        game.Click("lang/menu_options").Click("Language");
        Assert.Equal(
            "The game's file content/lang/zz/menus.json is missing or damaged (the term \"lang/menu_start\" is not text).",
            game.Failure);
        game.Entries.Clear();
    }
}
