namespace Gravelight.Objects.Weapons;

/// <summary>Charges the character's shield, and shows an aura whose colour tells how many charges there are.</summary>
public abstract class ShieldWeapon : Weapon
{
    const int MaxCharges = 3;
    const float AuraScale = 1.25f, WaistHeight = 0.14f;
    const float TurnMs = 12_000, PulseMs = 2000, DimAlpha = 0.3f, BrightAlpha = 0.6f;

    /// <summary>Whether each firing also fires its projectile.</summary>
    public bool HasThorns { get; set; }

    public SpriteRenderer Aura => field ??= AddPart(AuraSprite).SetScale(AuraScale).SetLocalPosition(0, WaistHeight);

    protected abstract string AuraSprite { get; }

    /// <summary>For one, two and three charges.</summary>
    protected abstract (uint One, uint Two, uint Three) Tints { get; }

    public override int PAmount() => 1;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        Aura.SetVisible(false);
        Life.Spin(Aura.Transform, TurnMs);
        Life.Swell(Aura, DimAlpha, BrightAlpha, PulseMs);
        _signalBus.Subscribe<CharacterLostShieldSignal>(OnLostShield);
        DelayAFrame();
    }

    public override bool LevelUp()
    {
        if (!base.LevelUp()) return false;
        if (_dataManager.GetConvertedWeapons()[Type][Level - 1].shieldInvulTime is { } gained)
        {
            Player.ShieldInvulTime += gained;
            OnShieldInvulTimeGained();
        }
        return true;
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        Aura.SetDepthMultiplied(Player.Depth - HalfViewHeight);
    }

    public override void Fire()
    {
        if (Player.PlayerStats.Shields < Math.Min(CurrentWeaponData.charges, MaxCharges)) Player.PlayerStats.Shields++;
        CheckColor();
        OnCharged();
        if (HasThorns) base.Fire();
        else FollowIntervalChange();
    }

    public override void Cleanup()
    {
        base.Cleanup();
        _signalBus.Unsubscribe<CharacterLostShieldSignal>(OnLostShield);
    }

    protected virtual void OnLostShield(CharacterLostShieldSignal signal) => CheckColor();

    /// <summary>After a firing has charged the shield and shown its colour, before any thorns or timer change.</summary>
    protected virtual void OnCharged() { }

    /// <summary>After a level has lengthened the character's rest after a shield is spent.</summary>
    protected virtual void OnShieldInvulTimeGained() { }

    /// <summary>The first charge comes on the frame after the weapon joins.</summary>
    void DelayAFrame() => Life.After(0, Fire);

    void CheckColor()
    {
        uint? tint = Player.PlayerStats.Shields switch { 1 => Tints.One, 2 => Tints.Two, 3 => Tints.Three, _ => null };
        Aura.SetVisible(tint is not null).SetTint(tint ?? 0xffffff);
    }
}
