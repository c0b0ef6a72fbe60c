/*
 * Builds and runs the hidden stage. Create sets up the lens, the scenery and the rosary, strips
 * the player's powers, and schedules the music and the props. OnUpdate then drifts the sky, aims
 * the glare and checks how near the rosary is. SetMad switches the sky and the player's walk
 * together, and the finale uses it to turn both back. Cleanup undoes the forced flashing and stops
 * the emitters and the wind.
 */
namespace Gravelight.Objects;

/// <summary>The hidden stage: stripped of all powers, the player has 95 seconds to reach the rosary.</summary>
public sealed partial class BackgroundX : BaseBackground
{
    const string MadWalk = "uwalk";
    const int MostProps = 108, FaderDepth = 10000, DefaultWalkFps = 8;
    const float MusicAtMs = 4000, XpDebt = 65535, SlowestWalk = 1, FastestWalk = 1.3f;

    [Inject] readonly Container _container = null!;
    Backdrop _backdrop = null!;
    SpriteRenderer _whiteFader = null!;
    ShootingEyesManager _shootingEyesManager = null!;
    FishEye _fishEye = null!;
    MaddenerGlare _glare = null!;
    ReaperFlock _reapers = null!;

    public DriftingSky Sky { get; private set; } = null!;

    public override void Create()
    {
        base.Create();
        _fishEye = new(_mainCamera, radius: .3125f);
        InitShootingEyesManager();
        // This has to come before RemovePowers, which hangs its icons on _backdrop.
        GenerateSprites();
        AddRosary();
        AddYellowParticles();
        RemovePowers();
        SetupCharacterAnimation();
        _gameManager.CanPause = false;
        UpdatePlayerOptions();
        Life.After(MusicAtMs, StartMusic);
        PlaceProps();
        SetupTimers();
    }

    public override void Cleanup()
    {
        base.Cleanup();
        Profile.IsFlashingForced = false;
        foreach (var emitter in _yellowEmitters) emitter.StopEmitting();
        _reapers.StopRedEmitters();
        SoundManager.StopSound(SfxType.Wind);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Sky.Drift(Player.Velocity.Y);
        // There may be no maddener yet, and the glare has nothing to follow until there is.
        if (_enemyMaddener is not null) _glare.Aim(_enemyMaddener, PlayerPos);
        _shootingEyesManager.InternalUpdate();
        CheckDistanceFromRosary();
    }

    void InitShootingEyesManager()
    {
        _shootingEyesManager = _container.Make<ShootingEyesManager>();
        _shootingEyesManager.Initialize();
    }

    void GenerateSprites()
    {
        // The backdrop comes first, as the sky, the fader and the reapers are all built on it.
        _backdrop = new(_mainCamera, "BackgroundXSpritesRoot", DriftingSky.Sheet);
        Sky = new(_backdrop, redClimb: (.2f, .15f));
        _whiteFader = _backdrop.AddVeil("WhiteFader", "whiteDot", FaderDepth);
        (_glare, _reapers) = (new(this), new(_backdrop, _camBounds.Size));
    }

    /// <summary>
    /// Icons are chosen before the stats change, because each test reads the value about to be
    /// lost. A MoveSpeed of 1.5 shows the Wing and drops to 1.3, while .8 shows none and is raised
    /// to 1.
    /// </summary>
    void RemovePowers()
    {
        var stats = Player.PlayerStats;
        List<string> icons = ["Crown", "ArmorIron", "Tarots"];
        // TakeEggs removes the bonuses as well as counting the eggs, so call it only once.
        if (SnatchedPowers.TakeEggs(_gameManager) > 0) icons.Add("goldenegg");
        if (stats.Revivals > 0) icons.Add("Tiramisu");
        if (Profile.SelectedHurry) icons.Add("Tear");
        if (stats.MoveSpeed > FastestWalk) icons.Add("Wing");

        Player.Xp = -XpDebt;
        (stats.Revivals, stats.Growth, stats.Armor) = (0, 0, 0);
        stats.MoveSpeed = Math.Clamp(stats.MoveSpeed, SlowestWalk, FastestWalk);
        // The sound is requested for each icon as it appears, not once for the whole ring.
        SnatchedPowers.Show(_backdrop, Life, icons,
            onAppear: () => SoundManager.PlaySound(SfxType.Haha, new() { Volume = .9f }, 10_000, 1));
    }

    /// <summary>A character that has no mad look keeps its own.</summary>
    void SetupCharacterAnimation()
    {
        var data = _gameManager.DataManager.GetConvertedCharacterData()[Profile.SelectedCharacter][0];
        // A sprite named "abc01.png" gives the stem "madabc", and "madabc01" is looked up to see
        // whether a mad look exists. If not, MadWalk is never registered and SetMad leaves the
        // animation alone.
        var stem = "mad" + data.spriteName.Replace("01.png", "");
        if (data.walkingFrames <= 0 || SpriteManager.FindSprite(stem + "01", data.textureName) is null) return;
        var frames = SpriteManager.GetAnimationFrames(stem, 1, data.walkingFrames, new Vector2(.5f, 0), 2, data.textureName);
        Player.SpriteAnimation.AddAnimation(MadWalk, frames, data.walkFrameRate ?? DefaultWalkFps, true, autoSetAnimation: false);
    }

    void SetMad(bool isMad)
    {
        Alias = Sky.IsRed = isMad;
        if (Player.SpriteAnimation.ContainsAnim(MadWalk)) Player.SpriteAnimation.SetAnimation(isMad ? MadWalk : "walk");
    }

    void UpdatePlayerOptions()
    {
        // Silence holds until StartMusic picks the stage's tune four seconds after Create.
        OverrideRunChoices(BgmType.NONE);
        Profile.IsFlashingForced = true;
    }

    void StartMusic()
    {
        Profile.SelectedBGM = BgmType.BGM_Chapet;
        _gameManager.SetupMusicBanger();
    }

    void PlaceProps()
    {
        // The limit is set before each prop is made. With no locations the loop does not run and
        // the limit stays as it was.
        foreach (var place in _stage.DestructibleLocations)
        {
            _stage.MaxDestructibles = MostProps;
            _stage.MakeDestructible(_stage.DestructibleType, place + _stage.TilingTileset!.DefaultMapPosition);
        }
    }
}
