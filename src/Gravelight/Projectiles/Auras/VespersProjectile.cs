/*
 * Supplies OrbitProjectile with pages that start opaque, two to a _quantity, and an even pace of
 * growing and shrinking.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A circling black book, which sheds more.</summary>
public sealed class VespersProjectile : OrbitProjectile
{
    protected override ParticleSystemConfig PagesConfig =>
        new() { _frame = ["Page2"], _speed = 50, _quantity = 2, _lifespan = 300, _alpha = (1, 0), _frequency = 100 };

    protected override Easing SizeEase => Easing.Linear;
}
