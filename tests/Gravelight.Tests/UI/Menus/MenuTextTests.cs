/*
 * Checks text and controls on the credits, options and warning pages as the widgets end up holding
 * them. The tests find widgets by searching a page's children and compare them with the terms or
 * the profile. The warning test resets static flags first, as those outlive a single game.
 */
namespace Gravelight.Tests;

public sealed class MenuTextTests
{
    [Fact]
    public void The_credits_open_with_the_name_on_a_line_of_its_own_and_the_first_heading_on_the_next()
    {
        using var game = TestGame.StartMenu();
        var text = game.Click("lang/menu_credits").Find<MenuCreditsPage>().GameObject.AllInChildren<Label>()
            .Single(label => label.Text.StartsWith("GRAVELIGHT", StringComparison.Ordinal)).Text;
        // The name is followed by a space and the term by another, so the line break matched below
        // comes from the start of the term itself.
        Assert.StartsWith("GRAVELIGHT " + Terms.Get("lang/credits_gameBy") + " ", text);
        Assert.StartsWith("GRAVELIGHT \nA game by Quillmoor\n", text);
        Assert.EndsWith("StbImageWriteSharp" + new string('\n', 18) + "For everyone who leaves a light on <sprite=0>", text);
    }

    [Fact]
    public void The_options_read_the_profile_once_and_then_follow_only_their_own_controls()
    {
        using var game = TestGame.StartMenu();
        var panel = game.Click("lang/menu_options").Find<OptionsPanel>();
        game.Keys(Key.Escape);
        (game.Profile.FlashingVFXEnabled, game.Profile.MusicVolume) = (!game.Profile.FlashingVFXEnabled, .25f);
        game.Profile.CollectedItems.Add(ItemType.RELIC_MIRROR);
        game.Click("lang/menu_options");

        var boxes = panel.GameObject.AllInChildren<TickBoxUI>();
        var flashing = boxes.Single(box => box.Name == "lang/options_flashing");
        var invert = boxes.Single(box => box.Name == "lang/options_invert");
        // The profile was flipped after the first opening, so its negation is the value the panel
        // read then; opening it again must not read the profile anew.
        Assert.Equal(!game.Profile.FlashingVFXEnabled, flashing.IsOn);
        Assert.NotEqual(.25f, panel.MusicSlider.Value);
        Assert.False(invert.GameObject.IsActive);
    }

    [Fact]
    public void A_label_that_keeps_its_escapes_off_keeps_them_off_once_its_page_has_shown()
    {
        using var game = TestGame.StartMenu();
        (AppWarningState.HasShown, WarningPage.Corrupt) = (false, false);
        SceneLoader.Load(SceneNames.MainMenu);
        game.Advance(seconds: .5f);
        var page = game.Find<WarningPage>();
        Assert.False(page.WarningText.ParsesEscapes);
        Assert.All(page.GameObject.AllInChildren<Label>().Where(label => label != page.WarningText),
            label => Assert.True(label.ParsesEscapes));
    }
}
