namespace Gravelight.Objects.Weapons;

/// <summary>The dark bird, whose patch circles the other way.</summary>
public sealed class Silf2Weapon : SilfWeapon
{
    protected override BirdKind Kind { get; } =
        new("ProjectileBird", FirstFrame: 4) { MarkerTint = 0xff87ff, Perch = new(-0.24f, 0) };

    protected override int[] ZoneSenses { get; } = [-1];
}
