namespace Gravelight.Objects;

/// <summary>A stained window that lets in a deadly light when it is broken in view. It drops nothing.</summary>
public sealed class PropWindow : Destructible
{
    const float Drop = 0.09f;

    public static new Template<PropWindow> Template { get; } = new(o => o.Add<PropWindow>());

    public override void Init(PropType destructibleType)
    {
        base.Init(destructibleType);
        position -= new Vector2(0, Drop);
    }

    protected override void OnDestroyed()
    {
        var player = _gameManager.Player;
        if (!Rect.FromCenter(player.position, Camera.Main!.OrthographicBounds().Size).Contains(position)) return;
        _gameManager.PlayerOptions.IncreaseDestroyedPropCount(DestructibleType);

        // Only the chapel's script hands this weapon out.
        player.WeaponsManager.GetWeaponByType(WeaponType.WINDOW, searchHidden: true)?.FireOneProjectile(position, 0);
    }
}
