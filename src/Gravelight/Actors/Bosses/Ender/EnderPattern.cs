/*
 * Chooses and lays the final boss's damaging zones. Ender calls Pick with the share of health
 * left, then Lay with the player's position, which takes one pooled zone for each offset. The skin
 * decides whether they are columns or rows.
 */
namespace Gravelight.Objects;

/// <summary>One attack of the final boss: rows or columns of a damaging zone, laid across the player.</summary>
/// <param name="Offsets">From the player, in pixels: one zone each.</param>
sealed record EnderPattern(string Skin, bool Follows, float DurationMs, params float[] Offsets)
{
    const float Thickness = 100, Damage = 12, HitEveryMs = 500;
    const int HealthSteps = 9;

    static readonly EnderPattern
        Trainees = new(DamagingZone.SkinTrainees, true, 5000, 0),
        Coffins = new(DamagingZone.SkinCoffins, true, 10_000, 0),
        Explosions = new(DamagingZone.SkinExplosions, true, 9000, 0),
        Weapons = new(DamagingZone.SkinWeapons, true, 10_000, 0),
        DoubleTrainees = new(DamagingZone.SkinTrainees, false, 9000, -100, 100),
        DoubleCoffins = new(DamagingZone.SkinCoffins, true, 4000, -350, 350),
        DoubleExplosions = new(DamagingZone.SkinExplosions, false, 5000, -100, 100),
        DoubleWeapons = new(DamagingZone.SkinWeapons, false, 10_000, -150, 150);

    /// <summary>What it picks from, by the ninths of its health that it has lost.</summary>
    static readonly EnderPattern[][] Bands =
        [[Trainees], [Coffins], [DoubleTrainees, DoubleCoffins], [Explosions], [DoubleExplosions], [Weapons], [DoubleWeapons]];

    static readonly EnderPattern[] LastStand = [Trainees, Coffins, Weapons, Explosions];

    bool IsColumn => Skin is DamagingZone.SkinWeapons or DamagingZone.SkinCoffins;

    public static EnderPattern Pick(float healthShare)
    {
        // Full health gives band 0; half gives 9 - 4 = 5, Weapons, as 4.5 rounds to the even
        // number. Bands 7 and up, such as 10 for a share of -.1, fall to LastStand.
        var band = HealthSteps - MathF.Round(healthShare * HealthSteps);
        return Rng.Pick(band >= 0 && band < Bands.Length ? Bands[(int)band] : LastStand);
    }

    public void Lay(Vector2 player, float durationFactor)
    {
        var view = Camera.Main.OrthographicBounds().Size * GameManager.PPU;
        // Weapons and coffins stand as columns, 100 pixels wide and a view high, spread along X;
        // the others are rows spread along Y. Offsets of -350 and 350 put two columns 700 pixels
        // apart.
        var (size, across) = IsColumn ? (view.WithX(Thickness), Vector2.UnitX) : (view.WithY(Thickness), Vector2.UnitY);
        foreach (var offset in Offsets)
        {
            var zone = DamagingZone.Pool.Take(player + across * offset * GameManager.PPU_MUL);
            zone.Init(size, Damage, DurationMs * durationFactor, HitEveryMs, Skin, Follows);
            (zone.LockX, zone.LockY) = (!IsColumn, IsColumn);
        }
    }
}
