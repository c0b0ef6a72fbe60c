namespace Gravelight.Objects;

/// <summary>A weapon or passive item lying on the map.</summary>
public sealed class PickupWeapon : FloatingPickup
{
    Sprite? _icon;
    bool _triggerOnGet;

    public WeaponType WeaponType { get; private set; }

    /// <summary>Whether the item vanishes once the player can gain no level of it.</summary>
    public bool DespawnOnUnavailable { get; set; }

    /// <summary>
    /// How far below the player the item lies, as it is; but never over the item itself, which a weapon lying above the
    /// player would otherwise be drawn under, dimmed by its own shadow and glow.
    /// </summary>
    protected override float GroundDepth => MathF.Min(DistanceBelowPlayer, Depth - DepthLead);

    protected override bool ShadowFollows => false;

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        (_triggerOnGet, DespawnOnUnavailable) = (false, true);
    }

    public void SetWeaponType(WeaponType weapon)
    {
        WeaponType = weapon;
        var data = _gameManager.DataManager.GetConvertedWeapons().GetValueOrDefault(weapon)?.FirstOrDefault();
        setFrame(_icon = data is null ? null : SpriteManager.GetSprite(data.frameName));
        ToggleCursors(true);
    }

    /// <summary>A yellow-sign item that was carried away from its post brings its guard along.</summary>
    public void TriggerOnGet() =>
        _triggerOnGet |= WeaponType is WeaponType.SILVER or WeaponType.GOLD or WeaponType.LEFT or WeaponType.RIGHT;

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        if (DespawnOnUnavailable && !_gameManager.LevelUpFactory.DoesWeaponStoreContainWeaponType(WeaponType))
        {
            PickupCallback?.Invoke(this);
            Despawn();
        }
        else if (SafeXY() is var safe && safe != position)
        {
            position = safe;
            ResumeFloat();
        }
    }

    public override void GetTaken()
    {
        if (DisableGet) return;
        if (_triggerOnGet) TriggerSpawn();
        _gameManager.AddFoundWeaponToQueue(WeaponType);
        base.GetTaken();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FollowGuideOption();
    }

    protected override void ShowGuide() => ShowCursor(alpha: .75f, scale: 1.5f, _icon);
}
