namespace Gravelight.Objects;

/// <summary>A cart that rolls away over the crowd when it is broken in view. It drops nothing.</summary>
public sealed class PropCart : Destructible
{
    public static new Template<PropCart> Template { get; } = new(o => o.Add<PropCart>());

    protected override void OnDestroyed()
    {
        if (!Camera.Main!.IsObjectVisible(Rend)) return;
        _gameManager.PlayerOptions.IncreaseDestroyedPropCount(DestructibleType);
        if (_gameManager.AddHiddenWeapon(WeaponType.CART) is CartWeapon weapon) weapon.RollFrom(position);
        else Log.Fault("Something went wrong, the player should have a hidden weapon of type CART.");
    }
}
