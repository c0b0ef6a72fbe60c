/*
 * Draws icons for pickups, chests and map tokens at their scaled offsets from the player. Populate
 * runs each time the component is enabled and rebuilds the icons from current positions, so a map
 * that stays enabled keeps its old picture. Icons of the lesser pickups are also kept in
 * _smallIcons, so that SetPickups can show or hide them by the profile's setting without a
 * rebuild.
 */
namespace Gravelight.UI;

/// <summary>The pause page's map: a square round the character, with what lies beyond it pinned to its border.</summary>
public sealed class MapManager : UIComponent
{
    const float UnitsPerWorldUnit = 2.5f, GridScrollSpeed = 1, IconSide = 48, SmallScale = .75f, Border = 30;

    static readonly ItemType[] LesserPickups =
        [ItemType.VACUUM, ItemType.ROSARY, ItemType.OROLOGION, ItemType.NFT, ItemType.ROAST, ItemType.CLOVER, ItemType.GILDED];

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly GameManager _gameManager = null!;
    readonly List<Image> _smallIcons = [];
    Image _grid = null!;

    /// <summary>The parent of the icons.</summary>
    public UIRect Icons { get; private set; } = null!;

    public static MapManager AddTo(UIComponent parent, float side) => parent.Child(new MapManager()).Size(side).With(map =>
    {
        map.Picture(RunArt.Get("mapSheet"));
        map._grid = map.Child(new Image { Sprite = RunArt.Get("mapGrid"), IsTiled = true }).Stretch(Border);
        map.Icons = map.Box("Icons").Stretch(Border);
    });

    public void Populate()
    {
        Icons.Clear();
        // The list refers to icons just cleared, so it must be emptied with them, or
        // ShowSmallIcons would act on removed ones.
        _smallIcons.Clear();
        _grid.TileOffset = _gameManager.Player.Transform.Position * GridScrollSpeed;
        var lesser = PickupItemFactory.GetAllPickupsOfTypes(LesserPickups);
        Log.Info($"witemcount : {lesser.Count}");
        foreach (var pickup in lesser)
        {
            _smallIcons.Add(Place(pickup, SmallScale));
            Log.Info($"Adding small sprite for : {pickup.PickupType}");
        }

        foreach (var chest in PickupItemFactory.GetAllPickupsOfTypes(ItemType.TREASURE)) Place(chest);
        foreach (var pickup in _gameManager.StagePickups) Place(pickup);
        foreach (var token in _gameManager.MapTokens)
            Place(SpriteManager.GetSprite(token.frameName, token.texture), new(token.x, token.y));
        ShowSmallIcons();
    }

    public void SetPickups()
    {
        Log.Info("Toggling pickups");
        ShowSmallIcons();
    }

    void ShowSmallIcons() => _smallIcons.ForEach(icon => icon.SetShown(_gameManager.Profile.ShowSmallMapIcons));

    protected override void OnEnable() => Populate();

    Image Place(Pickup pickup, float scale = 1) => Place(SpriteOf(pickup), pickup.Transform.Position, scale);

    Image Place(Sprite? sprite, Vector2 position, float scale = 1)
    {
        var side = new Vector2(Icons.Width);
        var icon = Icons.Icon(IconSide * scale, sprite).At(Align.BottomLeft);
        // Positions count from the bottom left corner, and the centred pivot puts the icon's
        // middle on the point, so an icon held at the border straddles it.
        icon.Rect.Pivot = Align.Center.Point();
        var offset = (position - _gameManager.Player.Transform.Position) * UnitsPerWorldUnit;
        // With a side of 500, a pickup 80 world units to the right lands at 250 + 200 = 450; one
        // at 120 would land at 550 and is held at 500. Each axis is clamped on its own.
        icon.Rect.AnchoredPosition = Vector2.Clamp(side / 2 + offset, Vector2.Zero, side);
        return icon;
    }

    /// <summary>
    /// An empty coffin borrows the icon of COFFIN.
    /// </summary>
    Sprite? SpriteOf(Pickup pickup) => pickup switch
    {
        PickupWeapon weapon => _data.IconOf(weapon.WeaponType),
        PickupRelic relic => _data.IconOf(relic.ItemType),
        _ => _data.IconOf(pickup.PickupType == ItemType.COFFIN_EMPTY ? ItemType.COFFIN : pickup.PickupType),
    };
}
