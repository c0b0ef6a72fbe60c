namespace Gravelight.Objects;

/// <summary>The works behind the parish: the stage of the director's fight and of the game's ending.</summary>
public sealed partial class Background6 : BaseBackground
{
    const string Sheet = "background6";
    static readonly Vector2 DialCentre = new(10.12f, -4), DirecterPlace = new(10.12f, -5.2f);

    readonly Lifespan _life = new();

    /// <summary>What hangs under it travels with the camera.</summary>
    GameObject _spritesRoot = null!;

    TileSprite _backdrop = null!;
    MachineDial _dial = null!;
    WindowGrid _windows = null!;
    Pickup? _pickupDirecter;

    public DirecterManager DirecterMan { get; private set; } = null!;

    /// <summary>None until the fight begins.</summary>
    public EnemyDirecter? Directer { get; private set; }

    public MachineFire Fire { get; private set; } = null!;

    Vector2 ViewCentre => _mainCamera.Transform.Position;
    static Vector2 View => RenderingHelper.GetRendererSize();

    public override void Create()
    {
        base.Create();
        OverrideRunChoices();
        _spritesRoot = _mainCamera.GameObject.Child("Background6SpritesRoot");
        var ground = _spritesRoot.Child(nameof(FakeTilingBackground)).Add<FakeTilingBackground>();
        ground.MakeBackground(ParadePictures[0]);
        _backdrop = ground.BgTile;

        ShowRelics();
        SnapEggsAway();
        _dial = new(GameObject, DialCentre, _life);
        Fire = new(_spritesRoot, _camBounds);
        _windows = new(GameObject, View, _life);
        _pickupDirecter = _gameManager.MakeStagePickup(DirecterPlace, ItemType.DIRECTER);

        SoundManager.StopMusic(SoundManager.CurrentBgm);
        DirecterMan = new(this, _gameManager);
        _signalBus.Subscribe<CloseDirectorSignal>(DirecterMan.StartPhase0);
    }

    public override void Cleanup()
    {
        base.Cleanup();
        _life.End();
        DirecterMan.Cleanup();
        (GameManager.SfxVolumeFactor, _stage.StopCheckingMinutes) = (1, false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_capturedScreenshot is not null) Shatter(_capturedScreenshot);
        _windows.Wrap(Player.position);
        CycleColour();
        DirecterMan.InternalUpdate(PauseSystem.DeltaTime);
    }

    /// <summary>The fight is the same for everybody.</summary>
    void OverrideRunChoices()
    {
        var isFightDue = Profile.CollectedItems.Contains(ItemType.RELIC_MIRROR)
            && Profile.CollectedItems.Contains(ItemType.RELIC_TRUMPET) && !Profile.UnlockedWeapons.Contains(WeaponType.JUBILEE);
        Profile.SelectedMazzo = Profile.SelectedHyper = Profile.SelectedHurry = false;
        Profile.SelectedInverse = Profile.SelectedReapers = false;
        (Profile.SelectedStage, Profile.SelectedBGM) = (StageType.MACHINE, BgmType.BGM_Machine);
        Profile.SelectedBGMMod = isFightDue ? BgmModType.Forsaken : BgmModType.Normal;
    }
}
