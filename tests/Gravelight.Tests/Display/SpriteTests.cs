/*
 * Covers sprites from lookup to screen: finding them by name and sheet, building and caching frame
 * lists, playing animations, tinting, placing, scrolling tiles, and the helpers for view size and
 * colour text. Lookup tests register blank sprites in SpriteManager first, and where no sheet is
 * given those belong to "test". A failed lookup returns null, and TakeFaults shows whether it also
 * logged, which differs between methods. The last tests are tables of plain input and output that
 * need no scene.
 */
namespace Gravelight.Tests;

public sealed class SpriteTests : DisplayFixture
{
    [Fact]
    public void Names_ignore_case_and_extension_the_first_duplicate_wins_outside_its_sheet_and_no_name_misses_within_one()
    {
        Sprite first = Blank("twin", "one"), second = Blank("Twin", "two"), d2 = Blank("batd_2"), fp = Blank("batf_p");
        SpriteManager.Register(first, second, d2, fp);

        Assert.Same(first, SpriteManager.GetSprite("TWIN.png"));
        // Naming a sheet reaches the second twin, which is otherwise hidden by the first; the
        // sheet name also ignores case and extension.
        Assert.Same(second, SpriteManager.GetSprite("twin", "Two.png"));
        Assert.Same(fp, SpriteManager.GetSprite("batf_p"));
        Assert.Null(SpriteManager.GetSprite(""));
        Assert.Null(SpriteManager.FindSprite("twin", "test"));
        Assert.Empty(TakeFaults());

        // Unlike GetSprite, this lookup does not strip the extension, so it misses and logs a
        // fault.
        Assert.Null(SpriteManager.GetSpriteFast("twin.png"));
        Assert.Null(Root.AddSprite(0, 0, "two", "").Sprite);
        Assert.Equal(["Could not find sprite : twin.png", "Sprite  does not exist in two"], TakeFaults());
    }

    [Fact]
    public void A_tile_sprite_without_a_sprite_name_looks_nothing_up()
    {
        SpriteManager.Register(Blank("tile", "two"));
        var tiles = new TileSpriteBuilder().SetSpriteInfo("two", "").SetParent(Root.Transform).Build();

        // The renderer must simply stay without a sprite, and the build must not log a failed
        // lookup.
        Assert.Null(tiles.SpriteRenderer.Sprite);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Frame_lists_are_cached_without_mixing_up_similar_requests()
    {
        SpriteManager.Register(SpriteManager.GenerateFrameNames(1, 12, 0, "zz").Select(name => Blank(name)));
        var twelve = SpriteManager.GetAnimation("zz", 1, 12, addLeadingZeros: false);

        Assert.Equal(12, twelve.Count);
        Assert.Same(twelve, SpriteManager.GetAnimation("zz", 1, 12, addLeadingZeros: false));
        // Prefix "zz" with 1 to 12 and prefix "zz1" with 1 to 2 both run together as "zz112", so a
        // cache key without separators would return the wrong list here.
        Assert.Equal(["zz11", "zz12"],
            SpriteManager.GetAnimation("zz1", 1, 2, addLeadingZeros: false).Select(frame => frame.Name));
        // A start above the end counts down. The missing zz0 is logged and left out, and leaves no
        // null in the list.
        Assert.Equal(["zz2", "zz1"], SpriteManager.GetAnimationFrames("zz", 2, 0).Select(frame => frame.Name));
        Assert.Equal(["Missing frame zz0"], TakeFaults());
    }

    [Fact]
    public void An_animation_is_known_by_the_whole_of_what_it_was_asked_for_with_in_any_case()
    {
        SpriteManager.Register(Blank("zz1"), Blank("zz2"));
        SpriteManager.GetAnimation("zz", 1, 2, addLeadingZeros: false, textureName: "test");
        SpriteManager.GetAnimationFrames("zz", 2, 1, 0, "test");

        // The known name is prefix, first, last, the leading-zeros flag or the padding, and sheet,
        // joined in that order: "zz", 1, 2, False, "test". Part of it, or the whole with something
        // added, does not match.
        Assert.True(SpriteManager.CheckIfAnimationExists("zz12FalseTEST"));
        Assert.True(SpriteManager.CheckIfAnimationExists("ZZ210test"));
        Assert.False(SpriteManager.CheckIfAnimationExists("zz"));
        Assert.False(SpriteManager.CheckIfAnimationExists("zz12Falsetest2"));
    }

    [Fact]
    public void A_material_type_outside_the_table_has_no_material()
    {
        Assert.Equal("DefaultParticles", MaterialManager.GetMaterial(MaterialType.Particles)?.Name);
        // One past the last value and one below the first must both give null instead of an index
        // error.
        Assert.Null(MaterialManager.GetMaterial((MaterialType)Enum.GetValues<MaterialType>().Length));
        Assert.Null(MaterialManager.GetMaterial((MaterialType)(-1)));
    }

    [Fact]
    public void Name_lists_with_equal_hash_codes_keep_their_own_frames()
    {
        SpriteManager.Register(Blank("zz1"), Blank("zz2"));
        // Arrays hash by identity and not by content, so new ones are made until two happen to
        // share a hash code. The dictionary keeps the earlier of the pair, and changing the later
        // one gives two lists with equal hashes but different names.
        var byHash = new Dictionary<int, string[]>();
        string[] list = ["zz1"];
        while (byHash.TryAdd(list.GetHashCode(), list)) list = ["zz1"];
        list[0] = "zz2";

        Assert.Equal("zz1", SpriteManager.GetAnimationFramesFast(byHash[list.GetHashCode()], "test")[0].Name);
        // A cache that trusted the hash code alone would return the zz1 frames stored by the call
        // before.
        Assert.Equal("zz2", SpriteManager.GetAnimationFramesFast(list, "test")[0].Name);
    }

    [Fact]
    public void An_animation_drops_the_remainder_stands_in_the_pause_and_completes_once()
    {
        Sprite[] frames = [Blank("a"), Blank("b"), Blank("c")];
        var (renderer, completions) = (Root.AddSprite(Vector2.Zero), 0);
        renderer.Animation().AddAnimation("die", frames, 8, shouldLoop: false, onComplete: () => completions++);

        // At 8 frames a second a picture lasts 7.5 host frames, so the change comes on the 8th and
        // the half frame left over is dropped. The next change is thus on the 16th; carrying the
        // rest over would already show the third picture at 15.
        Host.Advance(frames: 15);
        using (Pause()) Pass(1000);
        Assert.Same(frames[1], renderer.Sprite);
        // This makes 23 host frames: the last picture has been up since the 16th, and completion
        // is due on the 24th.
        Host.Advance(frames: 8);
        Assert.Equal((frames[2], 0), (renderer.Sprite, completions));
        Pass(1000);
        Assert.Equal((frames[2], 1), (renderer.Sprite, completions));
    }

    [Fact]
    public void A_completion_listener_may_switch_or_replay_the_animation_or_despawn_its_owner()
    {
        var (switching, despawning, idle) = (Root.AddSprite(Vector2.Zero), Root.AddSprite(Vector2.Zero), Blank("idle"));
        var (replaying, replays) = (Root.AddSprite(Vector2.Zero), 0);
        // At 100 pictures a second each lasts less than one host frame, so the animations complete
        // almost at once. The listener calls Play on the animation that is just completing, and
        // that new play must not be cancelled when the listener returns.
        replaying.Animation().AddAnimation("beat", [Blank("up"), Blank("down")], 100, false, onComplete: () =>
        {
            replays++;
            replaying.Animation().Play("beat");
        });
        switching.Animation()
            .AddAnimation("rise", [Blank("rise")], 100, false, onComplete: () => switching.Animation().Play("idle"))
            .AddAnimation("idle", [idle], 1, true);
        despawning.Animation().AddAnimation("die", [Blank("die")], 100, false,
            onComplete: () => despawning.GameObject.SetActive(false));
        Host.Advance(frames: 2);
        Assert.Same(idle, switching.Sprite);
        Host.Advance(frames: 6);
        Assert.True(replays >= 2, $"replayed {replays} times");

        // Once active again, the same object must be able to play its animation and despawn a
        // second time.
        despawning.GameObject.SetActive(true);
        despawning.Animation().Play("die");
        Host.Advance(frames: 1);
        Assert.False(despawning.GameObject.IsActive);
    }

    [Fact]
    public void Depths_round_to_even_and_only_a_Phaser_tint_resets_alpha()
    {
        var sprite = Root.AddPhaserSprite(0, 0).setAlpha(0.5f);
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(depth => sprite.setDepth(depth).Rend.SortingOrder));
        // The top byte AA is ignored and the alpha of 0.5 stays as 80, while text that is no
        // colour leaves the tint as it was.
        Assert.Equal("FF800080", sprite.Rend.SetTint(0xAAFF8000).SetTint("no colour").Color.ToHex());
        Assert.Equal("00FF00FF", sprite.setTint(0x00FF00).Rend.Color.ToHex());
    }

    [Fact]
    public void Origins_and_screen_places_count_from_the_top_left()
    {
        Camera.Main!.SetPosition(10, 10);
        var sprite = Root.AddPhaserSprite(0.5f, 1).setFrame(Blank("wide", width: 32, height: 16)).setOrigin(0);
        // Setting the factor twice must not move the sprite twice. The screen's top left corner
        // lies 3.42 left of the camera and 2.1375 above it, and the sprite's own Y counts
        // downwards from there.
        sprite.SetScrollFactor(0).SetScrollFactor(0);
        AssertNear(new(10 - 3.42f + 0.5f, 10 + 2.1375f - 1), new(sprite.Bounds.XMin, sprite.Bounds.YMax));
    }

    [Fact]
    public void A_tile_sprite_keeps_its_area_when_scaled_and_its_scroll_stands_in_the_pause()
    {
        SpriteManager.Register(Blank("ground", width: 100, height: 100));
        var tiles = Root.AddTileSprite(0, 0, "test", "ground").SetTileSize(4, 3).Build().SetTileScale(2);
        AssertNear(new(4, 3), tiles.SpriteRenderer.Bounds.Size);

        tiles.SetScrollSpeedX(0.5f);
        tiles.SetScrollOffsetY(1, cumulative: true);
        tiles.SetScrollOffsetY(1, cumulative: true);
        Pass(500);
        using (Pause())
        {
            Pass(700);
            // A speed set during the pause does not take hold: the original 0.5 over the two
            // unpaused half seconds gives 0.5, where a speed of 3 afterwards would give 1.75. The
            // Y offset is the two cumulative steps of 1.
            tiles.SetScrollSpeedX(3);
            Pass(100);
        }
        Pass(500);
        AssertNear(new(0.5f, 2), tiles.SpriteRenderer.Scroll);
    }

    [Fact]
    public void A_scroller_on_a_plain_material_names_its_renderer_and_stands_still()
    {
        var plain = Root.AddSprite(Vector2.Zero).SetName("Plain");
        plain.Sprite = Blank("plain");
        var scroller = plain.GameObject.Add<SpriteScroller>();
        scroller.SetScrollSpeedX(1);
        Pass(100);

        // The scroller switches itself off on finding the wrong material, so the fault is logged
        // once and not on each frame.
        Assert.False(scroller.Enabled);
        Assert.Equal(default, plain.Scroll);
        Assert.Equal(["Material on Plain (SpriteRenderer) must be set to 'ScrollableSprite' in order to use the SpriteScroller component."],
            TakeFaults());
    }

    /// <summary>
    /// Wide views keep 1.6 to 1 and tall ones 1 to 1.6. For 1280 by 1024 the width is 4.5 * 1.25 =
    /// 5.625 and the height 5.625 / 1.6 = 3.515625; for 500 by 1000 the width is 2.25 and the
    /// height 2.25 * 1.6 = 3.6.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 7.2f, 4.5f)]
    [InlineData(1280, 1024, 5.625f, 3.515625f)]
    [InlineData(500, 1000, 2.25f, 3.6f)]
    public void The_logical_view_keeps_its_ratio(float width, float height, float viewWidth, float viewHeight) =>
        AssertNear(new(viewWidth, viewHeight), RenderingHelper.GetRendererSize(3.6f, width / height));

    /// <summary>
    /// Size is the diagonal in pixels over the dots per inch. The first row is about 6.9 inches but
    /// more than twice as long as wide, so it fails; the second is about 10 inches and passes; the
    /// third is about 5.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 380, false)]
    [InlineData(1920, 1200, 226, true)]
    [InlineData(1280, 800, 300, false)]
    [InlineData(1368, 855, Engine.Host.StandardDpi, true)]
    public void A_tablet_is_a_screen_over_six_and_a_half_inches_less_than_twice_as_long_as_wide(
        float width, float height, float dotsPerInch, bool isTablet) =>
        Assert.Equal(isTablet, RenderingHelper.IsTablet(new(width, height), dotsPerInch));

    /// <summary>
    /// A channel is clamped to 0 to 1, scaled by 255 and rounded with halves going to even: 126.5
    /// becomes 126, or 7E, while 127.5 becomes 128, or 80.
    /// </summary>
    [Theory]
    [InlineData(1, .5f, 0, 1, "FF8000FF")]
    [InlineData(.5f / 255, 2.5f / 255, 126.5f / 255, 1, "00027EFF")]
    [InlineData(1.5f / 255, 3.5f / 255, -1, 2, "020400FF")]
    public void Hex_text_rounds_each_channel_to_even(float r, float g, float b, float a, string expected) =>
        Assert.Equal(expected, new Color(r, g, b, a).ToHex());

    /// <summary>
    /// Three or four digits are each doubled, so "#FF80" is FF, FF, 88 and alpha 00. Other lengths
    /// than 3, 4, 6 and 8 give null, as do bad digits and unknown names.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", "FF8000FF")]
    [InlineData("0xff8000", "FF8000FF")]
    [InlineData("FF800080", "FF800080")]
    [InlineData("#F80", "FF8800FF")]
    [InlineData("#F808", "FF880088")]
    [InlineData("#FF80", "FFFF8800")]
    [InlineData("Magenta", "FF00FFFF")]
    [InlineData("clear", "00000000")]
    [InlineData("FF80001", null)]
    [InlineData("#FF8000800", null)]
    [InlineData("#", null)]
    [InlineData("FF80zz", null)]
    [InlineData("rose", null)]
    public void Html_colours_parse(string text, string? expected) => Assert.Equal(expected, ColourHelper.TryParse(text)?.ToHex());

    /// <summary>
    /// This parser drops the prefixes, reads six digits and reads alpha only when exactly eight
    /// characters remain. So the seventh in "FF8000z" is ignored and alpha is FF, but "FF8000zz"
    /// has its last pair read and throws.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", "FF8000FF")]
    [InlineData("0xff8000", "FF8000FF")]
    [InlineData("FF8000FF", "FF8000FF")]
    [InlineData("FF800080", "FF800080")]
    [InlineData("0x#FF800080", "FF800080")]
    [InlineData("FF80001", "FF8000FF")]
    [InlineData("FF8000z", "FF8000FF")]
    [InlineData("#FF8000800", "FF8000FF")]
    [InlineData("#F80", null)]
    [InlineData("Magenta", null)]
    [InlineData("FF80zz", null)]
    [InlineData("FF8000zz", null)]
    public void Hex_colour_text_keeps_six_digits_and_eight_for_alpha(string text, string? expected)
    {
        if (expected is null) Assert.Throws<FormatException>(() => ColourHelper.HexToColor(text));
        else Assert.Equal(expected, ColourHelper.HexToColor(text).ToHex());
    }
}
