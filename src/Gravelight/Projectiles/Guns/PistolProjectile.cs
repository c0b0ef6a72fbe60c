namespace Gravelight.Objects.Weapons;

/// <summary>One arm of a pistol's cross. A companion's cross is steeper. The ball never turns.</summary>
public abstract class PistolProjectile : Projectile
{
    const float HandHeight = 0.12f, CentsPerArm = 100;

    static readonly Vector2[] Quadrants = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    /// <summary>How far each arm of the cross rises from the level, in degrees.</summary>
    protected virtual float ArmDegrees => 30;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(8);
        SetScaleToArea(0.5f);
        position += new Vector2(0, HandHeight);
        var arm = Maths.Direction(ArmDegrees * Maths.Deg2Rad) * Quadrants[index % Quadrants.Length];
        ApplyPlayerFacingVelocity(arm, rotate: false);
        SoundManager.PlaySound(SfxType.Guns1, new() { Volume = 0.2f, Detune = CentsPerArm * index }, 200, 12);
    }

    /// <summary>Flies back the way it came while it has bounces, and after that spends a pierce.</summary>
    /// <returns>Whether it turned back.</returns>
    protected bool ReverseOrPierce()
    {
        var bounced = SpendBounce();
        if (bounced) Velocity = -Velocity;
        else Pierce();
        return bounced;
    }
}
