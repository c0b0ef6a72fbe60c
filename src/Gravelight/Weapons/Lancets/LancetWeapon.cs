namespace Gravelight.Objects.Weapons;

/// <summary>Strikes along a line that steps round the character like the hand of a clock.</summary>
public class LancetWeapon : Weapon
{
    /// <summary>The step that points straight up. Step 0 points right.</summary>
    protected const int Noon = 9;

    const int Steps = 12, Lancets = 6;
    const float Spacing = 0.5f;

    protected int _ticks = Noon - 1;

    /// <summary>The one icicle of this weapon, which each strike starts again.</summary>
    LancetPierceEffect Icicle => field ??= LancetPierceEffect.Single();

    public override int PAmount() => Lancets;

    public override void Fire()
    {
        var direction = Turn();
        Icicle.Shoot(PlayerPos, direction);
        FireLancets(direction);
        FollowIntervalChange();
        EchoUnderAstronomia();
    }

    public override void Cleanup()
    {
        base.Cleanup();
        HidePierces();
    }

    protected virtual void HidePierces() => Icicle.Melt();

    /// <summary>On to the next step of the clock; its direction.</summary>
    protected Vector2 Turn()
    {
        _ticks = (_ticks + 1) % Steps;
        return Maths.Direction(-MathF.Tau * _ticks / Steps);
    }

    protected void FireLancets(Vector2 direction)
    {
        for (var index = 0; index < Lancets; index++) FireOneProjectile(PlayerPos + direction * Spacing * (index + 1), index);
    }
}
