namespace Gravelight.Objects.Weapons;

/// <summary>Keeps the count of the damage that enemies take by touching the character under the bloodline arcana.</summary>
public sealed class DivineBloodlineWeapon : Weapon
{
    protected override FiringMode FiringMode => FiringMode.Manual;

    /// <summary>It never fires, so only its own pool is emptied, and it stays awake.</summary>
    public override void Cleanup()
    {
        _firingTimer?.Cancel();
        ProjectileGroup.Cleanup();
    }
}
