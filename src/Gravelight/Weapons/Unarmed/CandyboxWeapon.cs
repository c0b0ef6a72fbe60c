namespace Gravelight.Objects.Weapons;

/// <summary>Offers any ordinary weapon, and puts the greater box on offer for later.</summary>
public sealed class CandyboxWeapon() : ChooserWeapon("normal")
{
    public override void OnWeaponAdded()
    {
        base.OnWeaponAdded();
        if (CurrentWeaponData.addEvolvedWeapon is { } greater) _levelUpFactory.AddLateWeapon(greater);
    }
}
