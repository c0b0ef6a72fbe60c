namespace Gravelight.Tests.Display;

public class ShatterTests
{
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
        var areas = shapes.SelectMany(shape => ShatterMaths.Triangulate(shape).Chunk(3))
            .Select(corners => MathF.Abs(ShatterMaths.Turn(corners[0], corners[1], corners[2])) / 2);

        Assert.Equal(pieces, shapes.Count);
        Assert.Equal(1, areas.Sum(), tolerance: 1e-4f);
        Assert.Equal(shapes, ShatterShapes.Generate(details));
        Assert.NotEqual(shapes, ShatterShapes.Generate(details with { RandomSeed = 7 }));
    }
}
