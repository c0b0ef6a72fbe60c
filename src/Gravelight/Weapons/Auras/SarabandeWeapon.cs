namespace Gravelight.Objects.Weapons;

/// <summary>The hidden weapon that turns each heal into a ring of damage.</summary>
public sealed class SarabandeWeapon : Weapon
{
    /// <summary>The damage of the next ring.</summary>
    public float HealAmount { get; set; }

    protected override FiringMode FiringMode => FiringMode.Manual;

    public override int PAmount() => 1;

    public override float PPower() => HealAmount;
}
