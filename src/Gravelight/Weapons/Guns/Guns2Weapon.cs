namespace Gravelight.Objects.Weapons;

/// <summary>The second pistol, which keeps its own time until a first one takes it over.</summary>
public class Guns2Weapon : PistolWeapon
{
    bool _isTakenOver;

    protected override WeaponType? CompanionType => WeaponType.GUNS2_COUNTER;
    protected override FiringMode FiringMode => _isTakenOver ? FiringMode.Manual : FiringMode.Timer;

    public void GiveUpOwnPace()
    {
        if (_isTakenOver) return;
        _isTakenOver = true;

        // The shots still to come of its last volley leave all the same.
        _firingTimer?.Cancel();
        ProjectileGroup.Cleanup();
    }

    public override void CheckArcanas()
    {
        FreezeUnderJewels();
        base.CheckArcanas();
    }
}
