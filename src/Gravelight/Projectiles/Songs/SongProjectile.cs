/*
 * Tops up the band's motes by weapon area at each launch, and fades them out once the band has
 * broken.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A band that gains motes as it widens, and scatters them when it ends.</summary>
public sealed class SongProjectile : BandProjectile
{
    const float FadeMs = 1000;

    /// <summary>
    /// The count is read again for each row. At area 3 a first use runs through them all to 600
    /// motes a batch, and later uses add 100 each until 1000.
    /// </summary>
    static readonly (float FromArea, int Below, int Adds)[] Refills =
        [(0, 100, 100), (1.5f, 200, 100), (2, 300, 100), (2.5f, 500, 200), (3, 1000, 100)];

    protected override float MaxDetune => 500;

    protected override void FillBatches()
    {
        foreach (var (fromArea, below, adds) in Refills)
            if (_weapon.PArea() >= fromArea && BobCount < below) AddBobs(adds);
    }

    protected override Vector2 SpeedOfBob(int index) => new((index % 7 + 1) * 0.5f, 5);

    protected override void Break()
    {
        base.Break();
        FadeOut(FadeMs);
    }
}
