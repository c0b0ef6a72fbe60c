namespace Gravelight.Objects.Weapons;

// The arcana effects that many families share. Each does nothing while its arcana is not active: call them from CheckArcanas.
public partial class Weapon
{
    const int PierceAll = 65535;
    const float JewelsFreezeChance = 0.25f, FireShare = 0.5f;

    protected void ExplodeUnderTwilight() => ExplodeOnExpire |= HasActiveArcanaOfType(ArcanaType.T02_TWILIGHT);

    protected void HurryUnderTragic() => _cooldownAffectedByMovement |= HasActiveArcanaOfType(ArcanaType.T03_TRAGIC);

    protected void CritUnderSlash() => CanCrit |= HasActiveArcanaOfType(ArcanaType.T16_SLASH);

    /// <summary>Gives one more shot to a weapon that the starting arcana does not favour.</summary>
    protected void OneMoreUnderBeginning()
    {
        if (Arcanas.Beginning.Count > 0 && !Arcanas.Beginning.Contains(Type)) GrantBeginningBonus(1);
    }

    protected void FreezeUnderJewels()
    {
        if (HasActiveArcanaOfType(ArcanaType.T14_JEWELS)) FreezeChance = JewelsFreezeChance;
    }

    /// <returns>Whether the arcana is active.</returns>
    protected bool BounceUnder(ArcanaType arcana, int bounces, bool pierceAll = false)
    {
        if (!HasActiveArcanaOfType(arcana)) return false;
        _bonusBounces = bounces;
        if (pierceAll) Penetrating = PierceAll;
        return true;
    }

    /// <summary>Gives the fire arcana's explosions half this weapon's power.</summary>
    protected void SharePowerUnderFire(bool onlyIfGreater = false)
    {
        if (!HasActiveArcanaOfType(ArcanaType.T19_FIRE) || Arcanas.FireExplosionWeapon?.CurrentWeaponData is not { } fire) return;
        fire.power = MathF.Max(CurrentWeaponData.power * FireShare, onlyIfGreater ? fire.power : 0);
    }

    /// <summary>For <see cref="Fire"/>: lets the blood arcana answer the volley with one of its own.</summary>
    protected void EchoUnderAstronomia()
    {
        if (Arcanas.HasAstronomia) Arcanas.TriggerAstronomia(this);
    }
}
