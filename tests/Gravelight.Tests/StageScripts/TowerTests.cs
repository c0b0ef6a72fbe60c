/*
 * Moves the player up and down the tower and checks the scenery, relic, runes and boss that go
 * with the height. The layers and rune strips hang below the main camera, so Layer and Showing
 * search there. JumpTo sets the height, and where things also change with time, the tests advance
 * further before they read.
 */
namespace Gravelight.Tests;

public class TowerTests
{
    const string NoWaves = "[{ enemies: [], bosses: [], events: [], minimum: 0 }]";

    static SpriteRenderer Layer(string name) =>
        Camera.Main.GameObject.AllInChildren<SpriteRenderer>().First(layer => layer.GameObject.Name == name);

    /// <summary>
    /// Looks at the camera's direct children and skips inactive ones, so strips that exist but are
    /// switched off don't count.
    /// </summary>
    static int Showing<T>() where T : RuneStrip => Camera.Main.Transform.Children.Count(
        child => child.GameObject.IsActive && child.GameObject.Find<T>() is not null);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Climbing_sinks_the_landscape_or_upside_down_lifts_it(bool inverse)
    {
        using var game = StageRig.Watch(StageType.TOWER, NoWaves, profile => profile.SelectedInverse = inverse);
        game.JumpTo(10.24f, 123);
        var peaks = Layer("sPeaks").Transform.Position.Y;
        // The peaks end 1.8 units outside the view, below its lower edge normally and above its
        // upper edge in the inverse stage.
        Assert.Equal(inverse ? StageRig.View.YMax + 1.8f : StageRig.View.YMin - 1.8f, peaks, .02f);
    }

    [Fact]
    public void Climbing_sets_the_relic_gliding()
    {
        using var game = StageRig.Watch(StageType.TOWER, NoWaves);
        var relic = PickupItemFactory.GetRelicItemFromWorld(ItemType.RELIC_RANDOMAZZO)!;
        // The glide reaches a quarter of the view's width to either side of where the relic first
        // stood, so home must be read before the climb.
        var (home, reach) = (relic.position.X, StageRig.View.Width / 4);
        game.JumpTo(10.24f, 123);
        Assert.Equal(home - reach, relic.position.X, .05f);
        game.Advance(seconds: 10);
        Assert.Equal(home + reach, relic.position.X, .05f);

        game.Touch(relic);
        var left = relic.position;
        game.Advance(seconds: 2);
        Assert.Equal(left, relic.position);
    }

    [Fact]
    public void The_depths_darken_until_the_sorceress_is_beaten()
    {
        using var game = StageRig.Watch(StageType.TOWER, NoWaves);
        game.JumpTo(8, -491.52f);
        Assert.Equal(.5f, Layer("sFog").Color.A, .01f);
        Assert.Equal((8, 0), (Showing<RuneStripVfx>(), Showing<RuneStripVfx2>()));

        game.JumpTo(8, -740);
        game.Advance(seconds: 1);
        Assert.Equal((0, 8), (Showing<RuneStripVfx>(), Showing<RuneStripVfx2>()));
        // Compared with true because Current may be null: having no music at all passes as silence
        // too.
        Assert.NotEqual(true, Mixer.Music.Current?.IsPlaying);

        game.Slay(game.Living(EnemyType.BOSS_XLLEDA).Single());
        game.Advance(frames: 2);
        Assert.Equal((0f, 0), (Layer("sFog").Color.A, Showing<RuneStripVfx2>()));
        Assert.True(game.HasSaved(CharacterType.VERANDA));
    }

    [Fact]
    public void Runes_climb_at_half_their_size_and_letters_at_their_own()
    {
        using var game = StageRig.Watch(StageType.TOWER, NoWaves);
        game.JumpTo(8, -491.52f);
        game.Advance(seconds: 1);
        // This query runs anew at each use, so the same variable yields the rune strips now and
        // the letter strips after the next jump. Fixing it with ToArray here would keep the old
        // strips.
        var strips = Camera.Main.Transform.Children.Select(child => child.GameObject).Where(strip => strip.IsActive);
        var runes = strips.SelectMany(strip => strip.AllInChildren<SpriteRenderer>()).Where(rune => rune.GameObject.Name == "Rune");

        Assert.Equal(8 * 5, runes.Count());
        // Rocked by at most 15 degrees, a rune drawn at half its size fits well within its frame's height.
        Assert.All(runes, rune => Assert.InRange(rune.Bounds.Height, .3f * rune.Sprite!.Size.Y, .7f * rune.Sprite.Size.Y));
        game.JumpTo(8, -740);
        game.Advance(seconds: 1);
        var letters = strips.SelectMany(strip => strip.AllInChildren<WorldText>()).ToArray();
        Assert.Equal(8 * 12, letters.Length);
        Assert.All(letters, letter => Assert.Equal(Vector2.One, letter.Transform.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hills_flash_with_the_tune_unless_flashing_is_off(bool flashing)
    {
        using var game = StageRig.Watch(StageType.TOWER, NoWaves, profile => profile.FlashingVFXEnabled = flashing);
        game.Advance(seconds: 88.9f);
        // One equality covers both cases: at 88.9 seconds the alpha must exceed .5 with flashing
        // on and must not with it off.
        Assert.Equal(flashing, Layer("sFlash").Color.A > .5f);
        game.Advance(seconds: 1);
        Assert.Equal(0, Layer("sFlash").Color.A, .001f);
    }

    [Fact]
    public void The_inverse_bridge_has_its_boss_and_a_sky_that_fills_the_view()
    {
        using var game = StageRig.Watch(StageType.TOWERBRIDGE, NoWaves, profile => profile.SelectedInverse = true);
        Assert.Single(game.Living(EnemyType.BRIDGE_BOSS));
        // Growing the sky by a hundredth keeps rounding at the edges from failing the check.
        Assert.True(MathTools.ContainsRect(Layer("sBackground").Bounds.Grown(.01f), StageRig.View));
    }
}
