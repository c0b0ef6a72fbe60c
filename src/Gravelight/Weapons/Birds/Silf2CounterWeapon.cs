namespace Gravelight.Objects.Weapons;

/// <summary>The dark bird's companion, which no arcana changes.</summary>
public sealed class Silf2CounterWeapon : SilfWeapon
{
    protected override BirdKind Kind { get; } = new("ProjectileBird_C", FirstFrame: 4) { Perch = new(-0.36f, 0.24f) };
    protected override int[] ZoneSenses { get; } = [-1];

    public override void CheckArcanas() { }
}
