/*
 * Seats 2,000 spectators around the arena, 500 to a stand, and keeps them moving. The constructor
 * picks the sprites and fills the four stands, storing each figure's speed and limits in its
 * BobData. Jiggle, called once per update, moves every figure by its speed and turns it round at
 * those limits.
 */
namespace Gravelight.Objects;

/// <summary>Four stands of spectators, each jiggling on the spot, all drawn as one batch.</summary>
sealed class Crowd
{
    const int FiguresPerStand = 500;
    const float Sway = .02f, Hop = .04f, Liveliness = .01f, PixelSize = .01f;
    static readonly Vector2 Origin = new(.18f, -19.625f);

    // In pixels, measured from the origin.
    static readonly Rect LeftStand = new(320, 384, 256, 1024), RightStand = LeftStand with { X = 1440 };
    /// <summary>
    /// Scaled by PixelSize, the bottom stand spans 2.88 to 16.96 across and 3.84 to 5.12 up.
    /// </summary>
    static readonly Rect BottomStand = new(288, 384, 1408, 128), TopStand = BottomStand with { X = 320, Y = 1424 };

    static readonly string[] Townsfolk =
    [
        "Zivirud", "Arca", "Christine", "Concetta", "Dommario", "Gennaro", "Giovanna", "Zorave",
        "Krochi", "Lama", "Old3", "Pasqualina", "Poppea", "Porta", "Pugnala", "Suora",
    ];

    readonly Blitter _blitter;
    readonly Sprite?[] _figures;

    public Crowd(GameManager gameManager)
    {
        _blitter = gameManager.CreateBlitter(Origin, "Boss Rash Crowd Blitter").SetDepth(0);
        _figures = gameManager.Profile.SelectedInverse
            ? [SpriteManager.GetSprite("Migno1_0", "enemies"), SpriteManager.GetSprite("Werewolf1_0", "enemies")]
            : [.. Townsfolk.Select(name => SpriteManager.GetSprite($"stkl{name}_0", "enemies3"))];
        Fill(LeftStand, _ => true);
        Fill(RightStand, _ => false);
        Fill(BottomStand, MostlyFacesTheMiddle);
        Fill(TopStand, MostlyFacesTheMiddle);
    }

    public void Jiggle()
    {
        var bobs = _blitter.Children;
        for (var i = 0; i < bobs.Count; i++)
        {
            // The new speeds are written through this local, so the code relies on BobData being a
            // reference type.
            var motion = bobs[i].BobData;
            var place = bobs[i].Position += new Vector2(motion.Vx, motion.Vy);
            if (place.X > motion.Right || place.X < motion.Left) motion.Vx = -motion.Vx;
            // Bottom is the figure's starting height, so one that starts downwards turns on its
            // first step and hops upwards from its seat.
            if (place.Y > motion.Top || place.Y < motion.Bottom) motion.Vy = -motion.Vy;
        }
    }

    /// <summary>
    /// Left of 8.32 all are mirrored, from there to 16 about half, and beyond 16 none. The random
    /// draw happens only from 8.32 on, so changing the order of the tests shifts later draws.
    /// </summary>
    static bool MostlyFacesTheMiddle(float x) => x < 8.32f || (Rng.Value >= .5f && x <= 16);

    /// <summary>Seats a stand's figures in the order they are drawn, each taking its draws in turn: place, mirror, motion.</summary>
    void Fill(Rect stand, Func<float, bool> isMirrored)
    {
        for (var i = 0; i < FiguresPerStand; i++)
        {
            var x = (Rng.Value * stand.Width + stand.X) * PixelSize;
            var place = new Vector2(x, (Rng.Value * stand.Height + stand.Y) * PixelSize);
            // Sprites are dealt in rotation. With 16 townsfolk, 500 seats make 31 full rounds, and
            // the first four names get one seat more.
            var bob = _blitter.CreateBob(place, _figures[i % _figures.Length]);
            if (isMirrored(place.X)) bob.Scale.X = -1;
            var motion = bob.BobData;
            (motion.Vx, motion.Vy) = ((Rng.Value - .5f) * Liveliness, (Rng.Value - .5f) * Liveliness);
            (motion.Left, motion.Right, motion.Bottom, motion.Top) = (place.X - Sway, place.X + Sway, place.Y, place.Y + Hop);
        }
    }
}
