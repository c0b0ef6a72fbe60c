namespace Gravelight.Objects.Weapons;

/// <summary>Throws its flasks on a ring as tall as the view, from where they creep inwards.</summary>
public sealed class BoraWeapon : FlaskWeapon
{
    readonly Rota<Vector2> _directions = new(Places, i => Maths.Direction(MathF.PI / 2 - i * MathF.Tau / Places));

    protected override float Mul => 333.33334f;

    public override Vector2 GetTargetPoint() => _directions.Next() * HalfViewHeight;
}
