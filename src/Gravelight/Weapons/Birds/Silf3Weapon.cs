/*
 * Runs one bird over two zones that start together and circle in opposite senses. SilfWeapon hands
 * out targets in blocks of twelve, so 0 to 11 fall in the first zone, 12 to 23 in its mirror.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Both birds in one, with a wider patch circling each way.</summary>
public sealed class Silf3Weapon : SilfWeapon
{
    public override float FlightMs => 400;

    protected override BirdKind Kind { get; } =
        new("ProjectileBird", FirstFrame: 7) { MarkerTint = 0xffffff, ZoneRadius = 0.75f, Pace = 1 };

    protected override int[] ZoneSenses { get; } = [1, -1];

    public override void CheckArcanas()
    {
        // The lead of pi radians starts both companions' zones half a turn ahead of this bird's.
        AddBirdUnderAquarius(WeaponType.SILF_COUNTER, MathF.PI);
        AddBirdUnderAquarius(WeaponType.SILF2_COUNTER, MathF.PI);
        base.CheckArcanas();
    }
}
