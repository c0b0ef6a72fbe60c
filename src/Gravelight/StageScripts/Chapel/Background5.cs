/*
 * Dresses the chapel stage, decides how its last minute runs, and opens a hidden terrace. Create
 * builds the scenery, looks for the coffin and may place a bonus pickup, then sets one flag that
 * picks the final minute's roster and decides whether the schedule starts. Each frame the sky and
 * lights follow the player, and coming near the coffin opens the terrace. Cleanup drops the music
 * handler, restores the default roster and returns the equipment.
 */
namespace Gravelight.Objects;

/// <summary>The chapel: its sky and light, its terrace, and the schedule that leads to the final boss.</summary>
public sealed partial class Background5 : BaseBackground
{
    const int FinalMinute = 30, FaderDepth = 10000;
    static readonly Vector2 PeacockOffset = new(0, 2.56f);

    Backdrop _backdrop = null!;
    ChapelLights _lights = null!;
    SnappingHand _hand = null!;

    internal SnappingHand Hand => _hand;
    SpriteRenderer _whiteFader = null!;
    Pickup? _coffin;

    /// <summary>The run follows the script's schedule, and not only the stage's waves.</summary>
    bool _useReaperMinuteCheck;

    public DriftingSky Sky { get; private set; } = null!;

    public override void Create()
    {
        base.Create();
        HasMovingBg = !Profile.HasKilledTheFinalBoss;
        // A window fires it when it breaks.
        _gameManager.AddHiddenWeapon(WeaponType.WINDOW);
        GenerateSprites();
        SetupCoffinTrigger();
        SetupCosmoTrigger();

        _useReaperMinuteCheck = !Profile.HasKilledTheFinalBoss && Owns(ItemType.RELIC_YELLOW);
        // Reads the flag set just above, so the order matters: with the schedule on, minute 30
        // gets no enemies or bosses from the roster.
        UpdateEnemyAndBossData();
        if (_useReaperMinuteCheck) StartSchedule();
    }

    public override void Cleanup()
    {
        base.Cleanup();
        Mixer.Music.SongEnded -= OnIntroEnded;
        // The roster is held by the data manager and not by this object, so a run that emptied it
        // fills it again here.
        SetDefaultEnemyAndBossData();
        ReturnEquipment();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Sky.Drift(Player.Velocity.Y);
        _lights.Follow(PlayerPos);
        if (_coffin?.IsNear(Player) == true) OpenTerrace();
    }

    void GenerateSprites()
    {
        _backdrop = new(_mainCamera, "Background5SpritesRoot", DriftingSky.Sheet);
        _hand = SnappingHand.Glove(_backdrop, Life, _camBounds);
        Sky = new(_backdrop, redClimb: (.15f, .25f));
        if (Profile.SelectedInverse) Sky.Darken();
        _whiteFader = _backdrop.AddVeil("WhiteFader", "whiteDot", FaderDepth);
        _lights = new(_backdrop, Life, _camBounds);
    }

    void UpdateEnemyAndBossData()
    {
        if (_useReaperMinuteCheck) _gameManager.DataManager.SetRoster(StageType.CHAPEL, FinalMinute, enemies: [], bosses: []);
        else SetDefaultEnemyAndBossData();
    }

    void SetDefaultEnemyAndBossData() =>
        _gameManager.DataManager.SetRoster(StageType.CHAPEL, FinalMinute, [EnemyType.TRAINEE_R], [EnemyType.BOSS_XLDEATH2]);

    void SetupCoffinTrigger() => _coffin = PickupItemFactory.GetPickupItemFromWorld(ItemType.COFFIN);

    void SetupCosmoTrigger()
    {
        // A character missing from the egg count reads as 0 and so passes the last test.
        var isDue = Profile.UnlockedCharacters.Contains(CharacterType.ASSUNTA)
            && !Profile.UnlockedCharacters.Contains(CharacterType.PAVONE)
            && Owns(ItemType.RELIC_YELLOW)
            && Profile.CharacterEggCount.GetValueOrDefault(Profile.SelectedCharacter) <= 0;
        if (isDue && PickupItemFactory.GetPickupItemFromWorld(ItemType.NFT) is { } nft)
            PickupItemFactory.CreatePickup(nft.Transform.Position + PeacockOffset, ItemType.COSMO_PAVONE);
    }

    void OpenTerrace()
    {
        const int Left = 30, Right = 33, Top = -15, NarrowAbove = -17, Bottom = -21;
        // Cleared first, so OnUpdate calls this once even when the method returns early for want
        // of walls.
        _coffin = null;
        SoundManager.PlaySound(SfxType.Lid, new() { Volume = 2, Detune = -500 }, 150, 2);
        if (_stage.TilingTileset is not { } tileset || tileset.GetTilemapLayer("Walls") is not { } walls) return;

        // XMax lies one past the last cell, hence the - 1 when a turned map is mirrored on both
        // axes: with box.X -32 and box.XMax 32, x 30 becomes -31.
        var box = walls.CellBounds;
        for (var y = Bottom; y <= Top; y++)
        {
            // Rows -21 to -17 lose columns 30 to 33; rows -16 and -15 are one cell narrower on
            // each side and lose 31 and 32.
            var inset = y > NarrowAbove ? 1 : 0;
            for (var x = Left + inset; x <= Right - inset; x++)
                if (tileset.IsTurned) walls.ClearCell(box.X + box.XMax - 1 - x, box.Y + box.YMax - 1 - y);
                else walls.ClearCell(x, y);
        }

        walls.GameObject.Find<PhaserTilemap>()?.RefreshData();
    }
}
