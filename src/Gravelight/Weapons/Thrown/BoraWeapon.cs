namespace Gravelight.Objects.Weapons;

/// <summary>Throws its flasks on a ring as tall as the view, from where they creep inwards.</summary>
public sealed class BoraWeapon : FlaskWeapon
{
    readonly Rota<Vector2> _directions = new(Places, i => Maths.Direction(MathF.PI / 2 - i * MathF.Tau / Places));

    /// <summary>Measured when the weapon joins: a later zoom of the view leaves the ring as it was.</summary>
    float _ringRadius;

    protected override float Mul => 333.33334f;

    public override Vector2 GetTargetPoint() => _directions.Next() * _ringRadius;

    protected override void OnStart()
    {
        base.OnStart();
        _ringRadius = HalfViewHeight;
    }
}
