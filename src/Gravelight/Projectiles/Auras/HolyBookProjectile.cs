/*
 * Supplies OrbitProjectile with its page emitter and a size easing that starts fast and slows
 * down.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A circling book.</summary>
public sealed class HolyBookProjectile : OrbitProjectile
{
    protected override ParticleSystemConfig PagesConfig =>
        new() { _frame = ["Page"], _speed = 50, _lifespan = 300, _alpha = (0.7f, 0), _frequency = 200 };

    protected override Easing SizeEase => Easing.OutQuad;
}
