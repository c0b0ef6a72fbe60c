namespace Gravelight.Objects;

/// <summary>The rain of eyes that stage scripts and bosses summon.</summary>
public sealed class ShootingEyesManager() : StrikeManager<ExplosionEye>("ExplosionEyes", ExplosionEye.Template, damage: 15)
{
    /// <summary>Removes every eye, also those still to fall.</summary>
    public void Stop()
    {
        foreach (var eye in Pool.Snapshot()) Log.Guard(eye.Despawn);
    }
}
