namespace Gravelight.Objects.Weapons;

/// <summary>Throws its flasks at uneven distances.</summary>
public sealed class HolyWaterWeapon : FlaskWeapon
{
    /// <summary>As shares of the view's shorter side.</summary>
    const float NearestShare = 0.25f, ShareSpread = 0.1f;

    readonly Rota<float> _angles = new(Places, i => i * MathF.Tau / Places);
    readonly Rota<float> _shares = new Rota<float>(Places, i => NearestShare + ShareSpread * i / Places).Shuffle();

    /// <summary>The view's shorter side when the weapon joins: a later zoom of the view leaves the distances as they were.</summary>
    float _shorterSide;

    protected override float Mul => 166;
    protected override bool ScalesWithArmor => true;

    public override Vector2 GetTargetPoint() => Maths.Direction(-GetAngle()) * GetRadius();

    public override bool LevelUp()
    {
        _shares.Shuffle();
        return base.LevelUp();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var view = Camera.Main!.OrthographicBounds().Size;
        _shorterSide = MathF.Min(view.X, view.Y);
    }

    float GetAngle() => _angles.Next();

    float GetRadius() => _shares.Next() * _shorterSide;
}
