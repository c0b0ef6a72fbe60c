namespace Gravelight.Objects.Weapons;

/// <summary>The white bird's companion, whose patch is smaller and nearer.</summary>
public sealed class SilfCounterWeapon : SilfWeapon
{
    protected override BirdKind Kind { get; } =
        new("ProjectileBird_C", FirstFrame: 1) { Perch = new(0.36f, 0.24f), ZoneDistance = 1.5f, ZoneRadius = 0.5f };

    public override void CheckArcanas() => FreezeUnderJewels();
}
