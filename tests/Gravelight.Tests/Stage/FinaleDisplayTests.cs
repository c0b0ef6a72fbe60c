/*
 * Checks where the imitation level bar places its parts in the camera's view, and how its colour
 * follows the flashing option. Both tests create the bar from its template and call Init before
 * reading it.
 */
namespace Gravelight.Tests;

public class FinaleDisplayTests
{
    [Fact]
    public void A_fake_level_bar_lies_along_the_top_of_the_view()
    {
        using var game = StageRig.Empty();
        var bar = FakePlayerUILevelUp.Template.Create();
        bar.Init(Vector2.Zero);
        var view = Camera.Main.OrthographicBounds();
        // Y grows upwards, so this is the top left corner and the negative offsets below lead down
        // into the view.
        var top = new Vector2(view.XMin, view.YMax);

        Assert.Equal(top + new Vector2(view.Width / 2, -.09f), bar.ProgressBox.Transform.Position);
        Assert.Equal(top + new Vector2(.05f, -.05f), bar.ProgressBar.Transform.Position);
        var text = bar.LevelText.Transform.Position;
        Assert.Equal(view.XMax - .24f, text.X, 3);
        Assert.Equal(view.YMax - .02f, text.Y, 3);
    }

    [Fact]
    public void A_fake_level_bars_colours_run_on_while_the_flashing_is_off_and_show_where_they_are_once_it_is_on()
    {
        using var game = StageRig.Empty(profile => profile.FlashingVFXEnabled = false);
        var bar = FakePlayerUILevelUp.Template.Create();
        bar.Init(Vector2.Zero);
        game.Advance(frames: 10);
        Assert.Equal(Color.FromRgb(0x2266dd), bar.ProgressBar.Rend.Color);

        game.Profile.FlashingVFXEnabled = true;
        game.Advance(frames: 1);
        // Eleven frames at .5 each give 5.5. Had the count stood still during the ten frames
        // without flashing, it would be .5.
        Assert.Equal(Glow.ColourAt(11 * .5f), bar.ProgressBar.Rend.Color);
    }
}
