namespace Gravelight.Objects.Weapons;

/// <summary>Its patch creeps towards the character, and grows with their speed and its own.</summary>
public sealed class BoraProjectile : FlaskProjectile
{
    const float GroundAlpha = 0.2f, SpreadMs = 200, MaxScale = 12, CreepSpeed = 0.15f, FadeShare = 0.2f;

    protected override string GroundSprite => "overproofPuddle";
    protected override string[] FlameFrames => ["ProjectileFlameHoly2", "ProjectileFlameBlue2"];
    protected override float FlightMs => 300;
    protected override float SplashScale => 2;
    protected override int FlamesPerFrame => 1;
    protected override int SprayCount => 1;

    float Pace => MathF.Max(Player.PlayerStats.MoveSpeed, 1) * _weapon.PSpeed();

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SortBehind(viewHeights: -1);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        if (IsBurning) Velocity = (PlayerPos - position).Normalized() * CreepSpeed * Pace;
    }

    protected override void Spread()
    {
        var duration = _weapon.PDuration();
        SetScaleToArea();
        _groundFx.SetAlpha(GroundAlpha);
        Life.Grow(_groundFx.Transform, 1, SpreadMs)
            .OnComplete(() => Life.Scale(Transform, MathF.Min(Pace * _weapon.PArea(), MaxScale), duration - SpreadMs));
        Life.After(duration * (1 - FadeShare), () => Life.Fade(_groundFx, 0, duration * FadeShare));
    }

    protected override void StartDespawn()
    {
        body.enable = false;
        base.StartDespawn();
    }
}
