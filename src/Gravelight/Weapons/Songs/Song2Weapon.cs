namespace Gravelight.Objects.Weapons;

/// <summary>Plays one band of sound at a time, whatever the amount.</summary>
public class Song2Weapon : Weapon
{
    public override int PAmount() => 1;

    public override int SecondaryPAmount() => base.PAmount();

    public override void Fire()
    {
        base.Fire();
        EchoUnderAstronomia();
    }

    public override void CheckArcanas()
    {
        ExplodeUnderTwilight();
        base.CheckArcanas();
    }
}
