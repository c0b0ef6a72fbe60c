namespace Gravelight.Objects.Weapons;

/// <summary>The cats' companions, who have other coats and deeper voices.</summary>
public sealed class GattiCounterWeapon : GattiWeapon
{
    public GattiCounterWeapon() => CatBaseFrames = ["cat4_i0", "cat6_i0", "cat5_i0"];

    public override float GetPlusMinus() => base.GetPlusMinus() - 2;

    public override void ChangeBmRate(int level) { }

    public override void CheckArcanas() { }
}
