namespace Gravelight.Engine.Tests;

public class RngTests
{
    // These seeds were found by search: their draws reach each end of the range early.
    [Theory]
    [InlineData(472447, 18, 0f)]
    [InlineData(801560, 15, 1f)]
    public void A_value_reaches_both_ends_of_its_range(int seed, int draw, float end)
    {
        Rng.Seed(seed);
        var values = Enumerable.Range(0, draw + 1).Select(_ => Rng.Value).ToArray();
        Assert.Equal(end, values[draw]);
        Assert.All(values, value => Assert.InRange(value, 0, 1));
    }
}
