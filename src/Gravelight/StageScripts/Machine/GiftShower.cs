/*
 * Showers the player with gems and coins on two fixed schedules. StartGifts sets off the fake gold
 * fever, zeroes the XP multiplier and puts all the rounds on the given Lifespan. Each round calls
 * SendGem or SendCoins, which take their places from Ring at that moment, so that gifts start
 * round wherever the player then stands.
 */
namespace Gravelight.Objects;

/// <summary>The clusters of gems and rings of coins that fly to the player all through the finale.</summary>
sealed class GiftShower(GameManager gameManager)
{
    const int Rounds = 120, GemsPerCluster = 108, RingPoints = 32, PlainClusters = 31, PlainRings = 21;
    const float ClusterEveryMs = 500, RingEveryMs = 1000, FirstRingMs = 500, ClusterSpacing = .32f, CoinWorth = 10;

    /// <summary>
    /// Repeats act as weights for Rng.Pick: 9 in 13 gems are blue, 3 green and 1 red.
    /// </summary>
    static readonly string[] GemFrames = [.. Enumerable.Repeat("GemBlue", 9), .. Enumerable.Repeat("GemGreen", 3), "GemRed"];

    static readonly ItemType[] Money =
        [.. Enumerable.Repeat(ItemType.COIN, 5), ItemType.COINBAG1, ItemType.COINBAG2, ItemType.COINBAGMAX];

    public void StartGifts(Lifespan life)
    {
        gameManager.TriggerFakeGoldFever(100_000);
        gameManager.ArcanaManager.XpMultiplier = 0;
        foreach (var round in Enumerable.Range(0, Rounds))
        {
            // Clusters come from 0 to 59.5 seconds and turn mixed at round 31, 15.5 seconds in.
            // Rings come from .5 to 119.5 seconds and turn mixed at 21.5.
            life.After(round * ClusterEveryMs, () => SendGem(isMixed: round >= PlainClusters));
            life.After(round * RingEveryMs + FirstRingMs, () => SendCoins(isMixed: round >= PlainRings));
        }
    }

    /// <summary>Places round the player, just out of sight, clockwise from the right.</summary>
    List<Vector2> Ring()
    {
        var (centre, size) = (gameManager.Player.position, RenderingHelper.GetRendererSize() * 1.4f);
        var points = new Ellipse(0, 0, size.X, size.Y).GetPoints(RingPoints);
        return points.ConvertAll(point => centre + point with { Y = -point.Y });
    }

    void SendGem(bool isMixed)
    {
        var centre = Rng.Pick(Ring());
        for (var i = 0; i < GemsPerCluster; i++)
        {
            // The distance cycles through 0, .32, .64 and .96, which puts 27 of the 108 gems at
            // the centre and 27 on each of three circles.
            var place = centre + Maths.Direction(-i * MathF.Tau / GemsPerCluster) * (ClusterSpacing * (i % 4));
            var gem = gameManager.MakeGemIgnoreAllTheLimits(place, 1);
            (gem.GoToPlayer, gem.Time) = (true, 1);
            if (isMixed) gem.SetFrame(Rng.Pick(GemFrames));
        }
    }

    void SendCoins(bool isMixed)
    {
        // Each coin is 1 slower than the one before it, so the ring reaches the player as a
        // spiral. Places for which no pickup is made are skipped.
        foreach (var (i, place) in Ring().Index())
            if (gameManager.MakePickup(place, isMixed ? Rng.Pick(Money) : ItemType.COIN) is { } coin)
                (coin.GoToPlayer, coin.Time, coin.Speed, coin.Value) = (true, 1, Pickup.DefaultSpeed - i, coin.Value * CoinWorth);
    }
}
