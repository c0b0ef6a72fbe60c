/*
 * Keeps the hidden weapons through which some arcanas act, and passes game events on to them. Each
 * reference stays null until its arcana is applied and AddHidden returns a weapon of the expected
 * class, and the trigger methods do nothing on null. GrowColdExplosion is the exception to this
 * event-driven use, since OnTick calls it to raise a weapon's power with the run time.
 */
namespace Gravelight.Framework;

// The hidden weapons that arcanas bring. Asking one to fire does nothing while its arcana is not active.
public sealed partial class ArcanaManager
{
    const float SarabandeShareOfHeal = .1f, FireExplosionArea = 1.5f, SecondsPerColdPower = 300;

    static readonly WeaponType[] Companions =
    [
        WeaponType.GUNS_COUNTER, WeaponType.GUNS2_COUNTER, WeaponType.SILF_COUNTER, WeaponType.SILF2_COUNTER,
        WeaponType.GATTI_COUNTER,
    ];

    Weapon? _sarabandeWeapon;
    BloodAstronomiaWeapon? _bloodAstronomiaWeapon;
    ColdExplosionWeapon? _coldExplosionWeapon;
    GemCannonWeapon? _gemCannonWeapon;

    public FireExplosionWeapon? FireExplosionWeapon { get; private set; }
    public Weapon? DivineBloodlineWeapon { get; private set; }

    public void ActivateHeartOfFireRetaliation()
    {
        // This can be called from outside as well as by T19_FIRE, and a second call must not add
        // another weapon.
        if (FireExplosionWeapon is not null) return;
        FireExplosionWeapon = AddHidden(WeaponType.FIREEXPLOSION) as FireExplosionWeapon;
        FireExplosionWeapon?.CurrentWeaponData.area = FireExplosionArea;
    }

    public void TriggerSarabande(float healed)
    {
        if (_sarabandeWeapon is not SarabandeWeapon sarabande) return;
        // The amount has to be set before firing: healing 20 gives 2.
        sarabande.HealAmount = healed * SarabandeShareOfHeal;
        sarabande.Fire();
    }

    public void TriggerFireExplosion(Vector2 position) => FireExplosionWeapon?.ExplodeAt(position);

    public void TriggerColdExplosion(Vector2 position) => _coldExplosionWeapon?.ExplodeAt(position);

    public void TriggerGemCannon(float damage, string frameName) => _gemCannonWeapon?.Throw(damage, frameName);

    /// <summary>Answers one of the player's weapons with a blood volley of its kind.</summary>
    public void TriggerAstronomia(Weapon weapon) => _bloodAstronomiaWeapon?.Answer(weapon);

    Weapon? AddHidden(WeaponType type) => _gameManager.AddHiddenWeapon(type);

    /// <summary>
    /// Power is 1 at the start, 2 after 300 seconds and 3 after 600.
    /// </summary>
    void GrowColdExplosion(float runSeconds) =>
        _coldExplosionWeapon?.CurrentWeaponData.power = runSeconds / SecondsPerColdPower + 1;
}
