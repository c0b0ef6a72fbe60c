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

    /// <summary>Its patch lies flat on the ground; only the flask turned.</summary>
    protected override bool SpinsWhileBurning => false;

    float PlayerPace => MathF.Max(Player.PlayerStats.MoveSpeed, 1);

    float GrownScale => MathF.Min(PlayerPace * _weapon.PArea() * _weapon.PSpeed(), MaxScale);

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        setDepth((PlayerPos.Y + ViewHeight - position.Y) * GameManager.PPU);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        if (IsBurning) Velocity = (PlayerPos - position).Normalized() * CreepSpeed * PlayerPace * _weapon.PSpeed();
    }

    protected override void Spread()
    {
        var duration = _weapon.PDuration();
        SetScaleToArea();
        _groundFx.SetAlpha(GroundAlpha);
        Life.Grow(_groundFx.Transform, 1, SpreadMs)
            .OnComplete(() => Life.Scale(Transform, GrownScale, duration - SpreadMs));
        Life.After(duration * (1 - FadeShare), () => Life.Fade(_groundFx, 0, duration * FadeShare));
    }

    /// <summary>
    /// Its flames die out where they are, in view or not: were it culled while it waits, and the wait began again at
    /// each cull, a patch left behind would never return to its pool.
    /// </summary>
    protected override void StartDespawn()
    {
        body.enable = false;
        base.StartDespawn();
        _isCullable = false;
    }
}
