namespace Gravelight.Objects.Weapons;

/// <summary>Keeps a damaging circle on the character, and shows it as a slowly turning haze.</summary>
public sealed class GarlicWeapon : Weapon
{
    const float TurnMs = 6000, PulseMs = 1000, DimAlpha = 0.1f, BrightAlpha = 0.3f;

    SpriteRenderer Aura => field ??= AddPart("auraCheese");

    protected override FiringMode FiringMode => FiringMode.Accumulator;
    protected override bool ScalesWithArmor => true;
    protected override bool CarriesShots => true;

    public override int PAmount() => 1;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        UpdateRendererScaleToArea();
        Life.Spin(Aura.Transform, TurnMs);
        Life.Swell(Aura, DimAlpha, BrightAlpha, PulseMs);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        UpdateRendererScaleToArea();
    }

    /// <summary>A level-up's volley comes in the pause, when no frame refreshes the haze: it must show the new reach.</summary>
    public override void Fire()
    {
        UpdateRendererScaleToArea();
        EchoUnderAstronomia();
        base.Fire();
    }

    public override void CheckArcanas()
    {
        HurryUnderTragic();
        base.CheckArcanas();
    }

    void UpdateRendererScaleToArea() =>
        Aura.SetScale(PArea() * GarlicProjectile.ScalePerArea).SetDepthMultiplied(HalfViewHeight - Player.Depth);
}
