namespace Gravelight.Objects.Weapons;

/// <summary>A hidden weapon that removes itself after a while. <see cref="Weapon.TotalTime"/> is its running time.</summary>
public abstract class FireBreathWeapon : Weapon
{
    const float LifetimeMs = 10_000;

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        TotalTime += PauseSystem.DeltaMs;
        if (TotalTime > Player.PlayerStats.Duration * LifetimeMs)
            _signalBus.Fire(new RemoveHiddenWeaponFromCharacterSignal(Type));
    }
}
