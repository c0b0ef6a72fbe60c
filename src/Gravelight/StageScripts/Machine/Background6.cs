namespace Gravelight.Objects;

/// <summary>The works behind the parish: the stage of the director's fight and of the game's ending.</summary>
public sealed partial class Background6 : BaseBackground
{
    public const string Sheet = "background6";
    static readonly Vector2 DialCentre = new(10.12f, -4), DirecterPlace = new(10.12f, -5.2f);

    static readonly (ItemType Relic, string Icon)[] RelicIcons =
    [
        (ItemType.RELIC_TEAR, "Tear"), (ItemType.RELIC_RANDOMAZZO, "Tarots"), (ItemType.RELIC_TRUMPET, "trumpet"),
        (ItemType.RELIC_MIRROR, "mirror"), (ItemType.RELIC_GGOSPEL, "ggospel"), (ItemType.RELIC_GLASSMASK, "glassmask"),
        (ItemType.RELIC_BANGER, "banger"),
    ];

    Backdrop _backdrop = null!;
    TileSprite _ground = null!;
    MachineDial _dial = null!;
    WindowGrid _windows = null!;
    Pickup? _pickupDirecter;

    public DirecterManager DirecterMan { get; private set; } = null!;

    /// <summary>None until the fight begins.</summary>
    public EnemyDirecter? Directer { get; private set; }

    public MachineFire Fire { get; private set; } = null!;

    static Vector2 View => RenderingHelper.GetRendererSize();

    public override void Create()
    {
        base.Create();
        var isFightDue = Owns(ItemType.RELIC_MIRROR) && Owns(ItemType.RELIC_TRUMPET)
            && !Profile.UnlockedWeapons.Contains(WeaponType.JUBILEE);
        OverrideRunChoices(BgmType.BGM_Machine, isFightDue ? BgmModType.Forsaken : BgmModType.Normal);
        _backdrop = new(_mainCamera, "Background6SpritesRoot", Sheet);
        var ground = _backdrop.Root.Child(nameof(FakeTilingBackground)).Add<FakeTilingBackground>();
        ground.MakeBackground(ParadePictures[0]);
        _ground = ground.BgTile;

        // At the door, the player is shown that relics and golden eggs count for nothing here.
        SnatchedPowers.Show(_backdrop, Life, [.. RelicIcons.Where(entry => Owns(entry.Relic)).Select(entry => entry.Icon)]);
        SnappingHand.OfDirecter(_backdrop, Life, _camBounds).SnapEggs(_gameManager);

        _dial = new(GameObject, DialCentre, Life);
        Fire = new(_backdrop.Root, _camBounds);
        _windows = new(GameObject, View, Life);
        _pickupDirecter = _gameManager.MakeStagePickup(DirecterPlace, ItemType.DIRECTER);

        DirecterMan = new(this, _gameManager);
    }

    /// <summary>The last stem rings on over the ending, until the run's scene is gone.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        DirecterMan?.Cleanup();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_capturedScreenshot is not null) Shatter(_capturedScreenshot);
        _windows.Wrap(Player.position);
        CycleColour();
        DirecterMan.InternalUpdate(PauseSystem.DeltaTime);
    }
}
