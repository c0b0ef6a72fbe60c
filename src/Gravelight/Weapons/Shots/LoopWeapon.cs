namespace Gravelight.Objects.Weapons;

/// <summary>The evolved lightning, which strikes each place twice.</summary>
public sealed class LoopWeapon : LightningWeapon
{
    protected override bool ScalesWithArmor => false;
}
