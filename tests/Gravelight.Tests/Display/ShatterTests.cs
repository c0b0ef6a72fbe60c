/*
 * Checks the cutting of a picture into pieces at two levels. ShatterShapes is tested alone on the
 * geometry it generates from ShatterDetails, and ShatterVFX is tested on a sprite, where Shatter
 * hides the picture and returns the pieces and Destroy brings the picture back. Both levels use
 * the same cut patterns and measure coverage by adding up triangle areas. The remaining tests fix
 * what happens when shattering is repeated, undone too often or fails.
 */
namespace Gravelight.Tests.Display;

public class ShatterTests : DisplayFixture
{
    /// <summary>
    /// Pairs a cut pattern with its expected number of pieces. In the grids, 2 horizontal and 3
    /// vertical cuts leave 3 rows of 4, so 12.
    /// </summary>
    public static TheoryData<ShatterDetails, int> Cuts => new()
    {
        { ShatterDetails.Glass, 39 },
        { ShatterDetails.Glass with { Radials = 1 }, 13 },
        { new() { Horizontal = new(2), Vertical = new(3), Randomness = 1 }, 12 },
        { new() { Horizontal = new(2, 3, 0.6f), Vertical = new(3, 4, 0.6f) }, 12 },
    };

    [Theory, MemberData(nameof(Cuts))]
    public void The_pieces_cover_the_picture_exactly_once_and_a_seed_repeats_them(ShatterDetails details, int pieces)
    {
        var shapes = ShatterShapes.Generate(details);
        // Turn gives twice the signed area of a triangle, hence the halving. The shapes lie in a
        // unit square, so a total of 1 means that gaps and overlaps do not show in the sum.
        var areas = shapes.SelectMany(shape => ShatterMaths.Triangulate(shape).Chunk(3))
            .Select(corners => MathF.Abs(ShatterMaths.Turn(corners[0], corners[1], corners[2])) / 2);

        Assert.Equal(pieces, shapes.Count);
        Assert.Equal(1, areas.Sum(), tolerance: 1e-4f);
        // The same details must give the same shapes again, so the randomness has to come from
        // RandomSeed alone.
        Assert.Equal(shapes, ShatterShapes.Generate(details));
        Assert.NotEqual(shapes, ShatterShapes.Generate(details with { RandomSeed = 7 }));
    }

    [Theory, MemberData(nameof(Cuts))]
    public void A_broken_picture_draws_its_pieces_in_clockwise_triangles_that_cover_it_once(ShatterDetails details, int pieces)
    {
        const int Side = 64;
        var pane = Root.AddSprite(Vector2.Zero);
        pane.Sprite = Blank("pane", width: Side, height: Side);

        var triangles = pane.GameObject.Add(new ShatterVFX { Details = details }).Shatter()
            .Select(piece => piece.Sprite!.Triangles!).ToArray();

        Assert.Equal(pieces, triangles.Length);
        // Clockwise triangles have a negative turn, and zero is allowed for flat ones. As no sign
        // is mixed in, the negated sum halved is the covered area in pixels, 64 * 64 = 4096.
        var turns = triangles.SelectMany(corners => corners.Chunk(3)).Select(t => ShatterMaths.Turn(t[0], t[1], t[2])).ToArray();
        Assert.All(turns, turn => Assert.True(turn <= 0, $"a triangle turns anticlockwise by {turn}"));
        Assert.Equal(Side * Side, -turns.Sum() / 2, tolerance: 0.5f);
    }

    [Fact]
    public void A_second_shatter_keeps_the_first_pieces_and_destroy_takes_away_only_the_latest()
    {
        var pane = Root.AddSprite(Vector2.Zero).SetName("Pane");
        pane.Sprite = Blank("pane", width: 64, height: 64);
        var glass = pane.GameObject.Add(new ShatterVFX { Details = ShatterDetails.Glass });

        var first = glass.Shatter();
        var second = glass.Shatter();
        Assert.Equal(["Pane - ShatterVFX", "Pane - ShatterVFX (2)"], pane.GameObject.Transform.Children.Select(c => c.GameObject.Name));
        // The picture is hidden while it lies in pieces, and shows again after Destroy even though
        // the first set of pieces is still active.
        Assert.False(pane.Enabled);

        glass.Destroy();
        Host.Advance(frames: 1);
        Assert.True(pane.Enabled);
        Assert.All(first, piece => Assert.True(piece.GameObject.IsActive));
        Assert.All(second, piece => Assert.True(piece.GameObject.IsDestroyed));
        // Destroying the latest set frees its name, so the next container is "(2)" again and not
        // "(3)".
        Assert.Equal("Pane - ShatterVFX (2)", glass.Shatter()[0].Transform.Parent!.GameObject.Name);
    }

    [Fact]
    public void Destroying_pieces_that_are_not_there_warns_and_changes_nothing()
    {
        var pane = Root.AddSprite(Vector2.Zero);
        pane.Sprite = Blank("pane");
        var glass = pane.GameObject.Add(new ShatterVFX());

        // This call comes before any shatter and the last one below follows a Destroy, so these
        // two warn; the one in between has pieces to remove and stays silent.
        glass.Destroy();
        glass.Shatter();
        glass.Destroy();
        glass.Destroy();

        Assert.True(pane.Enabled);
        Assert.Equal(2, Host.Entries.Count(entry => entry is { Level: LogLevel.Warning } && entry.Message.Contains("initialised again")));
    }

    [Fact]
    public void After_a_failed_shatter_the_effect_shows_and_removes_nothing()
    {
        var empty = Root.AddSprite(Vector2.Zero).GameObject.Add(new ShatterVFX());
        // A renderer without a sprite cannot be cut: the result is an empty list, not an
        // exception, and Error stays set even after Destroy.
        Assert.Empty(empty.Shatter());
        empty.Destroy();
        Assert.True(empty.Error);

        var pane = Root.AddSprite(Vector2.Zero);
        pane.Sprite = Blank("pane");
        // Zero radials produce no pieces, so the picture must remain visible and the container
        // made for them must be inactive.
        var uncut = pane.GameObject.Add(new ShatterVFX { Details = ShatterDetails.Glass with { Radials = 0 } });
        Assert.Empty(uncut.Shatter());
        uncut.Destroy();

        Assert.True(uncut.Error && pane.Enabled);
        Assert.False(uncut.Container!.GameObject.IsActive);
        Assert.Contains(TakeFaults(), fault => fault.Contains("no shattered pieces") && fault.Contains("too much transparency"));
        // Destroy after a failed shatter is silent, unlike Destroy with nothing shattered before
        // it.
        Assert.DoesNotContain(Host.Entries, entry => entry.Level == LogLevel.Warning);
    }
}
