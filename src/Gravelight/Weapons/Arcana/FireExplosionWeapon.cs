namespace Gravelight.Objects.Weapons;

/// <summary>Bursts where fire strikes, and on the character when they are hit.</summary>
public sealed class FireExplosionWeapon : ExplosionWeapon
{
    const float RestMs = 500;

    Timer? _rest;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        _signalBus.Subscribe<CharacterLostShieldSignal>(ExplodeOnPlayer);
        _signalBus.Subscribe<CharacterReceivedDamageSignal>(ExplodeOnPlayer);
    }

    public override void Cleanup()
    {
        _signalBus.Unsubscribe<CharacterLostShieldSignal>(ExplodeOnPlayer);
        _signalBus.Unsubscribe<CharacterReceivedDamageSignal>(ExplodeOnPlayer);
        base.Cleanup();
    }

    void ExplodeOnPlayer()
    {
        if (_rest is { IsDone: false }) return;
        _rest = Life.Cooldown(RestMs);
        ExplodeAt(PlayerPos);
    }
}
