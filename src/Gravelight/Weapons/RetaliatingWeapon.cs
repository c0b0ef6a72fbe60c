namespace Gravelight.Objects.Weapons;

/// <summary>A weapon that strikes back when a blow costs the character health or a shield, and then rests.</summary>
public abstract class RetaliatingWeapon : Weapon
{
    Timer? _rest;

    protected virtual float RestMs => 500;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        _signalBus.Subscribe<CharacterLostShieldSignal>(OnBlow);
        _signalBus.Subscribe<CharacterReceivedDamageSignal>(OnBlow);
    }

    public override void Cleanup()
    {
        _signalBus.TryUnsubscribe<CharacterLostShieldSignal>(OnBlow);
        _signalBus.TryUnsubscribe<CharacterReceivedDamageSignal>(OnBlow);
        base.Cleanup();
    }

    protected abstract void ExplodeOnPlayer();

    void OnBlow()
    {
        if (Life.TryRest(ref _rest, RestMs)) ExplodeOnPlayer();
    }
}
