namespace Gravelight.Objects.Weapons;

/// <summary>Throws flasks at places that go round the character like the hours of a clock.</summary>
public abstract class FlaskWeapon : Weapon
{
    protected const int Places = 12;

    protected override FiringMode FiringMode => FiringMode.Accumulator;

    /// <summary>Where the next flask is to land, from the character.</summary>
    public abstract Vector2 GetTargetPoint();

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        HurryUnderTragic();
    }
}
