/*
 * Checks geometry, spline and time helpers, and two components that move or scale their object.
 * The first four tests call a helper directly and compare its result. The last two build a
 * GameObject and step Game.Advance, because the effect shows over several frames.
 */
namespace Gravelight.Tests;

public class ToolTests : PhysicsFixture
{
    [Fact]
    public void Spawn_points_fall_on_every_side_of_the_frame_and_never_inside_it()
    {
        Rect outer = new(-4, -3, 8, 6), inner = new(-3, -2, 6, 4);
        var points = Enumerable.Range(0, 400).Select(_ => MathTools.RandomOutside(outer, inner)).ToList();

        Assert.All(points, point => Assert.True(outer.Contains(point) && !inner.Contains(point)));
        // Casting truncates toward zero, which cuts the frame into a 3 by 3 grid with the inner
        // rectangle as cell (0, 0). Eight cells therefore mean four sides and four corners.
        Assert.Equal(8, points.Select(point => ((int)(point.X / 3), (int)(point.Y / 2))).Distinct().Count());
        // A width of 7 takes the inner right edge to 4, level with the outer one, and without a
        // margin there the result is zero.
        Assert.Equal(Vector2.Zero, MathTools.RandomOutside(outer, inner with { Width = 7 }));
    }

    [Fact]
    public void Rings_run_clockwise_from_the_top_and_arcs_include_both_ends()
    {
        AssertNear(new(2, 0), MathTools.GetPointsOnCircle(4, 2)[1]);
        AssertNear(new(-1, 0), MathTools.GetPoints(3, MathF.PI, 1)[2]);
        Assert.Equal([new Vector2(5, 0)], MathTools.GetPoints(1, MathF.PI, 5));
    }

    [Fact]
    public void A_spline_passes_through_its_points_and_keeps_a_straight_run_straight()
    {
        var spline = new PhaserSpline([new(0, 5), new(1, 1), new(2, 2), new(3, 3), new(4, 4)]);

        AssertNear(new(0, 5), spline.GetPoint(0));
        // Five points make four segments, so 0.625 falls at 2.5, halfway from (2, 2) to (3, 3) and
        // clear of the bend at the start.
        AssertNear(new(2.5f, 2.5f), spline.GetPoint(0.625f));
        AssertNear(new(4, 4), spline.GetPoint(1));
    }

    [Theory]
    [InlineData(65, "1:05")]
    [InlineData(600, "10:00")]
    [InlineData(59.5f, "0:59.5")]
    public void Times_read_as_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, GVLUtils.FormatTime(seconds));

    [Fact]
    public void A_shake_ignores_a_second_start_and_ends_where_it_began()
    {
        var shake = new GameObject().Add<Shake>();
        shake.Transform.Position = Vector2.One;
        shake.StartShake(0, Vector2.Zero);
        Game.Advance(frames: 2);
        Assert.NotEqual(Vector2.One, shake.Transform.Position);

        // The object is displaced at this moment, so a start accepted here could take the wrong
        // place for home.
        shake.StartShake(5, Vector2.One);
        Game.Advance(frames: 6);
        Assert.Equal(Vector2.One, shake.Transform.Position);
    }

    [Fact]
    public void An_object_hidden_while_unfolding_still_reaches_its_full_width_next_time()
    {
        var panel = new GameObject();
        panel.Transform.LocalScale = new(2, 3);
        panel.Add<XScaleOnEnable>();
        Game.Advance(frames: 3);
        Assert.InRange(panel.Transform.LocalScale.X, 0.01f, 1.9f);

        // Hidden partway, the panel must not take its present narrow X for the full width.
        panel.SetActive(false);
        panel.SetActive(true);
        Game.Advance(seconds: 1);
        AssertNear(new(2, 3), panel.Transform.LocalScale);
    }
}
