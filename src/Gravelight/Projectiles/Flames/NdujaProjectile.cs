namespace Gravelight.Objects.Weapons;

/// <summary>A flame of the fiery breath, which is as brief whatever the duration stat.</summary>
public class NdujaProjectile : MisspellProjectile
{
    protected override int FlameAngleSteps => 0;
    protected override float GrowMs => 400;
    protected override bool GlowSwells => false;
}
