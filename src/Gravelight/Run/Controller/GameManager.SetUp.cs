/*
 * Builds a run out of the profile's choices and sets it going. InitializeGameSession hands the
 * iterator SetUpPieces to HeldWork, and each yield in it is a point where the work can be left and
 * taken up again. The pieces lean on one another: the player and magnet come first, then purchased
 * bonuses, the stage, the weapons, the lights and the music. Play is resumed only after these, and
 * the start of the run is recorded last.
 */
namespace Gravelight.Framework;

public sealed partial class GameManager
{
    const float PlayerBodyRadius = 9;
    const float FirstLevelXp = 5;
    static readonly Vector2 MagnetOffset = new(0, .12f);

    ExplosionManager? _explosionManager;
    GameplayCheatCodeManager? _cheats;

    /// <summary>
    /// Builds the run behind the last picture, a piece a step, so that no step is long enough to be seen as a stall; the
    /// clock stands still meanwhile, so the run is the one built in a single step.
    /// </summary>
    public void InitializeGameSession() => HeldWork.Begin(SetUpPieces());

    /// <summary>
    /// Calling this runs nothing; the body advances only as its pieces are drawn. A step moved
    /// across a yield may therefore run in a later step than its old neighbours.
    /// </summary>
    IEnumerable<string> SetUpPieces()
    {
        const string Piece = "run set-up";
        RunArtAhead.Begin(DataManager);
        using (FramePhases.Measure("waiting for the seal pictures")) PentagramManager.WaitUntilBaked();
        // A player quicker than the workers sees the last picture held a little longer, not a stalled step.
        foreach (var wait in HeldWork.WaitFor(CompiledAhead.Done)) yield return wait;
        CompiledAhead.Wait();
        // Holds the field still between the pieces, until ResumeGame near the end lets it go.
        PauseSystem.Pause();
        Cleanup();
        ApplyRunChoices();

        PhysicsManager.InitPhysicsGroups(this);
        // Making the player takes most of a step's share.
        yield return HeldWork.EndOfStep;
        using (FramePhases.Measure("making the player")) GeneratePlayerCharacter();
        yield return Piece;
        // Needs the magnet, which GeneratePlayerCharacter has just made.
        PhysicsManager.InitPhysicsColliders(Magnet);
        ApplyPurchasedPowerUpData();
        LootManager.Init();
        LevelUpFactory.CalculateXpFactor();
        LevelUpFactory.CalculateWeights();
        RestoreFinalBossFlag();
        yield return Piece;

        foreach (var piece in Stage.InitStage(Profile.SelectedStage)) yield return piece;
        // Read only after the loop above has drawn the stage's pieces to the end.
        BGMan = Stage.TilingBackground;
        yield return Piece;
        yield return HeldWork.EndOfStep;
        AddStartingWeapon();
        yield return "starting weapons";
        CameraRig.Main.SnapToTargets();
        UpdateTouchControls(Profile.JoystickVisible);
        // Asks the stage whether it has lights and how many destructibles it allows, so the stage
        // must be ready.
        SetupLighting();
        if (Profile.SelectedStage == StageType.SINKING || HasRelic(ItemType.RELIC_GLASSMASK)) Stage.SpawnMerchant();
        yield return "the camera, the controls and the lights";
        // Comes after the stage and the starting weapons: it may play the stage's song, and it
        // looks for GATTI among the weapons held.
        SetupMusic();
        yield return "the run's music";
        GenerateCheatCodeManager();
        _explosionManager = Container.Make<ExplosionManager>();
        _explosionManager.Initialize();
        yield return Piece;

        ResumeGame();
        (_secondsTickerTimer, _canRunTickerTimer) = (0, true);
        SpellsManager.ActivateSpells();
        SignalBus.Fire<GameSessionInitializedSignal>();
        // From here on, OnDestroy tears the run down through ResetGameSession.
        _isGameRunning = true;
        yield return Piece;
        foreach (var piece in RecordRunStart()) yield return piece;
    }

    void GenerateCheatCodeManager()
    {
        // Kept in a field so that ResetGameSession can dispose of it.
        _cheats = Container.Make<GameplayCheatCodeManager>();
        _cheats.Initialize();
    }

    bool HasRelic(ItemType relic) => Profile.CollectedItems.Contains(relic);

    void Cleanup()
    {
        StagePickups.Clear();
        SfxVolumeFactor = 1;
        SoundManager.Cleanup();
    }

    void ApplyRunChoices()
    {
        // Once true, these two stay true, whatever later runs select.
        Profile.HasUsedTrumpet |= Profile.SelectedReapers;
        Profile.HasUsedMirror |= Profile.SelectedInverse;
        // Standing choices hold for one run only; the player makes them anew in the next.
        AlwaysCoinBag = AlwaysRoast = AlwaysRandomLimitBreak = false;
        CanInterrupt = CanShowGameOverRewardAd = true;
        _targetTick = Profile.SelectedHurry ? .5f : 1;
    }

    void GeneratePlayerCharacter()
    {
        var type = Profile.SelectedCharacter;
        Log.Info($"Generating Player Character: {type}");
        // Stored as the active character at once, because the magnet zone made below is attached
        // through Player.
        var player = GameSessionData.ActiveCharacter = CharacterFactory.GetCharacterTemplate(type).Create();
        Container.InjectAll(player.GameObject);
        GenerateMagnetZone();

        scene.add.existing(player);
        player.setOrigin(.5f, 1);
        player.body!.setCircle(PlayerBodyRadius);
        player.body.setOffset(6, 16);
        player.body.immovable = true;
        PlayerGroup.add(player);

        player.InitCharacter(type);
        CameraRig.Main.Follow(player.Transform);
        // Must follow InitCharacter, which sets the character up for its type. ReleaseInterruption
        // will weigh this experience against the level-up threshold.
        if (player.CurrentCharacterData.exLevels > 0) player.Xp = FirstLevelXp;
        if (Profile.SelectedGoldenEggs) EggManager.ApplyBonuses();
    }

    void GenerateMagnetZone()
    {
        Player.Magnet = Magnet = MagnetZone.Template.Create(Player.Transform, injector: Container);
        Magnet.Init();
        Magnet.Transform.LocalPosition = MagnetOffset;
    }

    void ApplyPurchasedPowerUpData()
    {
        foreach (var stat in PlayerStats.GetOwnedPowerUps().Values) ApplyPlayerStat(stat, Player);
    }

    void ApplyPlayerStat(PlayerStat stat, CharacterController character)
    {
        // A power-up that the data does not know is passed over.
        if (!DataManager.AllPowerUps.TryGetValue(stat._Type, out var ranks)) return;
        // A profile may hold more ranks than the data has; those are passed over.
        foreach (var rank in ranks.Take(stat._Level))
        {
            // Ranks add up: at level 3 the first three entries are applied one after another, not
            // just the third.
            var bonus = rank.ToRecord<ModifierStats>();
            character.PlayerStats.Upgrade(bonus);
            // A rank may raise the maximum, so health is filled again after each one and the run
            // starts at full health.
            character.SetHealth(character.MaxHp());
            Magnet.Grow(bonus.Magnet);
        }
    }

    /// <summary>A profile may hold every proof of the kill and still lack the flag.</summary>
    void RestoreFinalBossFlag() => Profile.HasKilledTheFinalBoss |=
        Profile.KillCount.GetValueOrDefault(EnemyType.BOSS_ENDER) >= 1
        && HasRelic(ItemType.RELIC_GGOSPEL)
        && Profile.UnlockedArcanas.Contains(ArcanaType.T00_KILLER);

    void AddStartingWeapon()
    {
        var data = Player.CurrentCharacterData;
        // These go straight to the facade and not through LevelWeaponUp, so starting weapons are
        // not marked as seen here.
        WeaponsFacade.AddWeapon(Player.StartingWeaponType, Player);
        foreach (var name in data.exWeapons ?? []) WeaponsFacade.AddWeapon(EnumNames.Parse<WeaponType>(name), Player);
        foreach (var name in data.hiddenWeapons ?? []) WeaponsFacade.AddHiddenWeapon(EnumNames.Parse<WeaponType>(name), Player);
    }

    /// <summary>
    /// Not an iterator itself: the session, the cleared run data and the raised run count are all
    /// done as soon as it is called. Only the saving that it returns is spread over pieces, and by
    /// then the game is already running.
    /// </summary>
    IEnumerable<string> RecordRunStart()
    {
        GameStatsTracker.InitSession();
        PlayerOptions.ClearRunData();
        var record = CharacterSaveManager.GetCharacterStageData();
        record.startedRun++;
        CharacterSaveManager.SetCharacterStageData(record);
        return PlayerOptions.SaveInPieces();
    }
}
