namespace Gravelight.Objects.Weapons;

/// <summary>Strikes along a line that steps round the character like the hand of a clock.</summary>
public class LancetWeapon : Weapon
{
    /// <summary>The step that points straight up. Step 0 points right.</summary>
    protected const int Noon = 9;

    const int Steps = 12, Lancets = 6;
    const float Spacing = 0.5f;

    protected int _ticks = Noon - 1;

    public override int PAmount() => Lancets;

    public override void Fire()
    {
        _ticks = (_ticks + 1) % Steps;
        var direction = Maths.Direction(-MathF.Tau * _ticks / Steps);
        for (var index = 0; index < Lancets; index++) FireOneLancet(index, direction);
        LancetPierceEffect.Play(PlayerPos, direction);
        FollowIntervalChange();
        OnStruck();
    }

    protected virtual void OnStruck() => EchoUnderAstronomia();

    void FireOneLancet(int index, Vector2 direction) => FireOneProjectile(PlayerPos + direction * Spacing * (index + 1), index);
}
