/*
 * Offers sets of places for a given number of pictures. For returns the choices, each an array of
 * points, and Row and Grid build the regular ones.
 */
namespace Gravelight.UI;

/// <summary>Ways to stand some pictures in a box that runs from -1 to 1 on both axes.</summary>
public static class Arrangements
{
    public const int MostPictures = 16;

    static readonly float[] Thirds = [-1, 0, 1], Quarters = [-1, -.33f, .33f, 1];
    static readonly Vector2 LowLeft = new(-1, -1), LowRight = new(1, -1), TopRight = new(1, 1), TopLeft = new(-1, 1);
    static readonly Vector2 Middle = Vector2.Zero;

    /// <summary>
    /// Zero gives one arrangement without places. Nine takes the first nine of the four-by-four
    /// grid: two full rows and one more. Twenty gets 16 places.
    /// </summary>
    public static Vector2[][] For(int count) => count switch
    {
        1 => [[Middle]],
        2 => [[LowLeft, TopRight], [TopLeft, LowRight], Row(-1, 1)],
        3 => [[LowLeft, Middle, TopRight], [TopLeft, Middle, LowRight], Row(Thirds)],
        4 => [[LowLeft, LowRight, TopRight, TopLeft], Row(Quarters)],
        5 => [[LowLeft, LowRight, Middle, TopRight, TopLeft], Row(-1, -.5f, 0, .5f, 1)],
        6 => [Grid(Thirds, -1, 1), Row(-1, -.6f, -.2f, .2f, .6f, 1)],
        7 => [[.. Grid(Thirds, -1, 1), Middle], Row(-.75f, -.5f, -.25f, 0, .25f, .5f, .75f)],
        8 => [Grid(Quarters, -1, 1)],
        _ => [Grid(Quarters, Quarters)[..Math.Min(count, MostPictures)]],
    };

    static Vector2[] Row(params float[] xs) => Grid(xs, 0);

    /// <summary>
    /// Runs along x first, then on to the next y, so Grid(Thirds, -1, 1) gives the three low places
    /// before the three high ones.
    /// </summary>
    static Vector2[] Grid(float[] xs, params float[] ys) => [.. ys.SelectMany(y => xs.Select(x => new Vector2(x, y)))];
}
