/*
 * Tries out display components one at a time, along with a few pure helpers for hashing, easing,
 * colours and stored tables. A typical test adds a component to the fixture's scene, lets time go
 * by with Pass or Host.Advance, and reads the resulting transform, sprite or material.
 */
namespace Gravelight.Tests;

/// <summary>The small display components and tools.</summary>
public class ComponentTests : DisplayFixture
{
    [Fact]
    public void Objects_turn_pulse_and_undo_their_parents_scale_also_in_the_pause()
    {
        // A scale of 2 is undone by 0.5. A scale of 0 has no inverse, so that axis falls back to
        // 1.
        Root.Transform.LocalScale = new(2, 0);
        var normal = Root.Child("Normal").Add<ScaleNormaliser>();
        var turning = new GameObject().Add(new Rotate { Speed = 90 });
        var pulsing = new GameObject().Add(new SinScaler { Min = 1, Max = 2, Speed = MathF.PI });
        // In 500 ms a turn of 90 degrees a second reaches 45, and the sine reaches π/2, its peak,
        // where the scale equals Max.
        using (Pause()) Pass(500);

        AssertNear(new(.5f, 1), normal.Transform.LocalScale);
        Assert.Equal(45, turning.Transform.LocalAngle, .01f);
        AssertNear(new(2), pulsing.Transform.LocalScale);
    }

    [Fact]
    public void A_pulse_keeps_the_time_of_its_scene_and_not_of_its_own_making()
    {
        // The pulse is made 250 ms into the scene and read at 500 ms, at the peak. Counted from
        // its own making it would only be at π/4, short of Max.
        Pass(250);
        var pulsing = new GameObject().Add(new SinScaler { Min = 1, Max = 2, Speed = MathF.PI });
        Pass(250);
        AssertNear(new(2), pulsing.Transform.LocalScale);
    }

    [Fact]
    public void A_curve_is_scaled_and_mirrored_and_replaces_the_one_before()
    {
        var curve = Root.Add(
            new CurveConfig { Points = [new(10, 20), new(0, 0)], Scale = 2, InvertPositiveNegative = true, Mirror = true });
        curve.Generate();
        // The second call must replace the first spline, which Assert.Single confirms after a
        // frame has passed.
        curve.Generate();
        Pass(20);
        // Scale divides, so (10, 20) becomes (5, 10), and the two flags together turn only the
        // sign of y here.
        AssertNear(new(5, -10), Assert.Single(Root.Components.OfType<Spline>()).PointAt(0));
    }

    [Fact]
    public void A_clip_starts_transparent_and_loops_its_numbered_sprites()
    {
        SpriteManager.Register(Blank("reel_0"), Blank("reel_1"));
        var player = VideoPlayerHelper.Template.Create();
        player.SetClip(VideoPlayerHelper.LoadClip("reel"));
        player.Play();

        Assert.Equal(0, player.VideoRenderer.Material.Color.A);
        // The first sprite must show before any time passes; each wait of 90 ms then moves on by
        // one, and after the last the clip starts over.
        foreach (var expected in new[] { "reel_0", "reel_1", "reel_0" })
        {
            Assert.Equal(expected, player.VideoRenderer.Sprite?.Name);
            Pass(90);
        }
    }

    [Fact]
    public void A_pixelated_picture_comes_into_focus_during_the_pause()
    {
        var picture = Root.AddSprite(Blank("picture"));
        Root.Add<PixelationTool>().AnimateIn();
        var material = Assert.IsType<PixelateMaterial>(picture.SharedMaterial);
        Assert.Equal(12, material.CellsAcross);
        // The focus has to run on time that the pause does not stop; after 2.1 seconds it is
        // complete.
        using (Pause()) Pass(2100);
        Assert.Equal(140, material.CellsAcross);
    }

    [Fact]
    public void Debug_lines_last_one_frame_and_must_be_finite()
    {
        Root.Add<DebugLineRenderer>();
        GVLDebug.DrawDebugRect(0, 0, 1, 1);
        GVLDebug.DrawDebugCircle(0, 0, 1);
        GVLDebug.DrawDebugLine(0, 0, float.NaN, 1);
        GVLDebug.DrawDebugLine(float.NegativeInfinity, 0, 1, 1);
        GVLDebug.DrawDebugLine(float.MaxValue, float.MaxValue, 0, 0);
        // The rectangle gives 4 lines, the circle 32, and the line from MaxValue 1, as that is
        // still finite. The lines with NaN and infinity are dropped.
        Assert.Equal(4 + 32 + 1, GVLDebug.Lines.Count);
        Pass(20);
        Assert.Empty(GVLDebug.Lines);
    }

    [Fact]
    public void A_cleaned_label_has_a_whole_size_and_an_edge_of_its_own_colour()
    {
        var label = Root.Add(new Label { FontSize = 20.6f, Color = Color.Red });
        Root.Add<TextCleanup>().MatchColour();
        Pass(20);
        Assert.Equal((21, Color.Red), (label.FontSize, label.EdgeColor));
    }

    [Fact]
    public void Templates_are_reassembled_one_a_frame()
    {
        Template<Rotate> part = new(o => o.Add<Rotate>());
        Root.Add(new TemplateReassembler { Templates = [part, part, part] });
        Host.Advance(frames: 1);
        // One or two parts are accepted after the first frame, but never all three at once.
        Assert.InRange(Root.Transform.Children.Count, 1, 2);
        Host.Advance(frames: 2);
        Assert.Equal(3, Root.Transform.Children.Count);
    }

    /// <summary>
    /// Null has a hash of its own instead of failing. The numbers are fixed, so any change to the
    /// hash function shows here.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("", 371857150)]
    [InlineData("aBC", 1099313834)]
    public void Names_hash_without_regard_to_case(string? name, int hash) => Assert.Equal(hash, ((StringHashCaseI)name).Hash);

    [Fact]
    public void A_stored_table_keeps_the_last_of_a_repeated_key_and_only_whole_pairs()
    {
        // The second 'a' overwrites 1 with 3 but keeps its first place, and 'c' has no value and
        // is dropped.
        var table = new EngineSerializedDictionary<char, int> { keyData = ['a', 'b', 'a', 'c'], valueData = [1, 2, 3] };
        table.OnAfterDeserialize();
        table.OnBeforeSerialize();
        Assert.Equal([('a', 3), ('b', 2)], table.keyData.Zip(table.valueData));
    }

    /// <summary>
    /// With ends 0 and 1 and the control at 0.5, the curve gives 2 · 0.7 · 0.3 · 0.5 + 0.3² = 0.3,
    /// the input itself.
    /// </summary>
    [Fact]
    public void A_bezier_with_its_control_half_way_is_straight() => Assert.Equal(.3f, EasingUtils.Bezier(.3f, .5f), 1e-6f);

    /// <summary>
    /// Adding 0.1 ten times in single precision ends at 1.0000001, which multiplying the step would
    /// not. A single point is just the start, with no step to divide out.
    /// </summary>
    [Theory]
    [InlineData(8, 1f), InlineData(11, 1.0000001f), InlineData(1, 0f)]
    public void Eased_samples_walk_in_equal_steps_added_one_to_the_next(int points, float last)
    {
        var values = EasingUtils.GetEasedValues(0, 1, Easing.Linear, points);
        Assert.Equal((points, 0f, last), (values.Length, values[0], values[^1]));
    }

    /// <summary>
    /// Red ends up in the lowest byte, then green and blue, with full alpha on top.
    /// </summary>
    [Fact]
    public void Colours_are_packed_red_first() => Assert.Equal(0xFF563412, ParticleSystemGenerator.HexToColor(0x123456));
}
