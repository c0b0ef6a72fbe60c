/*
 * Builds the treasure page's widgets and wires them to the show. Layout makes the panel, the stage
 * inside it, then the chest, effects and buttons, and last an animator with one clip for each
 * entry of _playbackLevels. LayOutStage hangs the reels on those entries and ClipOf reads them to
 * time its cues, so the stage has to come before the animator. MakeParticles stays apart from
 * Layout, as ShowParts runs it as a step of the first show.
 */
namespace Gravelight.UI;

public sealed partial class OpenTreasurePage
{
    /// <summary>
    /// MouthY is 72 less than OpenChestY, and the beams, ribbons and heat all start from it. The
    /// fountains add the 72 back and so sit at -144, level with the opened chest. Move the two
    /// together.
    /// </summary>
    const float ClosedChestY = 60, OpenChestY = -144, MouthY = -216, ChestPixel = 6, PrizeDistance = 456;

    Animator _animator = null!;
    UIRect _panel = null!, _chest = null!, _beams = null!, _treasureMask = null!, _gravityWellPosition = null!;
    UIComponent _title = null!, _countPanel = null!, _finalCoinsPanel = null!;
    UISpriteAnimation _idleChest = null!, _openChest = null!, _vfxAnimation = null!;
    Image _yellowBackground = null!, _heatBackground = null!, _bgOverlay = null!, _fireworksFlash = null!;
    Label _coinsCount = null!, _finalCoins = null!;
    SinScaler _countPulse = null!;
    Button _openButton = null!, _doneButton = null!;
    TreasureInfoPanel _infoPanel = null!;
    TreasureRibbonTrailGenerator _ribbons = null!;
    TreasureFireworksManager _fireworks = null!;
    ParticleEmitterManager _fountains = null!, _embers = null!;
    /// <summary>
    /// Null until MakeParticles has run, which is how ShowParts tells that the particles are still
    /// to be made.
    /// </summary>
    ParticleSystem? _powerParticles;

    /// <summary>The first reel stands upright, and the others fan out to its left and right in turn.</summary>
    static float FanAngle(int index, int count) => (index + 1) / 2 * (index % 2 == 0 ? -1 : 1) * (count > 3 ? 19 : 26);

    protected override void Layout()
    {
        _vfxAnimation = this.FlipBook("burst", frames: 8, fps: 24, pixelSize: 12);
        _panel = this.Box("Panel").Size(Theme.WindowWidth, 1104).At(0, 6).Framed(Surface.Panel);
        // Has to come early: it sets _fireworksFlash, which the fireworks manager takes below, and
        // fills the Reels lists that ClipOf counts.
        _panel.Box("Stage").Stretch(18).Clipped().With(LayOutStage);
        _ribbons = _panel.Child(new TreasureRibbonTrailGenerator()).At(0, MouthY);
        _chest = _panel.Box("Chest").At(0, ClosedChestY);
        _idleChest = _chest.FlipBook("chestIdle", frames: 8, fps: 16, ChestPixel, shown: true);
        _openChest = _chest.FlipBook("chestOpen", frames: 5, fps: 16, ChestPixel);
        _fountains = _panel.Emitters(Align.Center, 0, MouthY + 72);
        _fireworks = _panel.Child(new TreasureFireworksManager { WhiteBackground = _fireworksFlash, MaxOffset = new(280, 130) })
            .At(0, 210);
        _gravityWellPosition = _panel.Box("Well").At(0, 120);
        LayOutWidgets();

        _animator = this.Add(new Animator { NormalizedTime = 0 });
        // Flags count levels from 1 and the array from 0, so entry 0 answers to Play1. A clip
        // binds to _fireworks and to its reels as it is built, so both must exist by now.
        foreach (var (index, show) in _playbackLevels.Index()) _animator.When(FlagOf(index + 1), ClipOf(show));
    }

    void LayOutStage(UIRect stage)
    {
        _yellowBackground = stage.Picture(Flourishes.Art("chestDawn"));
        _heatBackground = stage.Sunburst(1800, Color.FromRgb(0x6a3010), secondsATurn: 14).At(0, MouthY);
        _bgOverlay = stage.Light("softLight", Color.White.WithAlpha(0)).Named("BGOverlay").Size(900).At(0, MouthY);
        _embers = stage.Emitters(Align.Bottom);
        // The fanfare's fireworks flash this one; the page flashes only its overlay.
        _fireworksFlash = stage.Light("softLight", Color.White.WithAlpha(0)).Stretch(-300);
        // Holds the reels of all the levels at once. ResetShow picks out those of the current
        // level, and hiding this box hides the whole lot.
        _treasureMask = stage.Box("Reels");
        _beams = _treasureMask.Box("Beams").At(0, MouthY);
        foreach (var show in _playbackLevels)
        {
            // FanAngle divides in whole numbers: five colours give 0, 19, -19, 38 and -38, and
            // three give 0, 26 and -26.
            foreach (var (index, color) in show.BeamColors.Index())
                show.Reels.Add(TreasureReelUI.AddTo(_beams, color, FanAngle(index, show.BeamColors.Length), PrizeDistance));
        }
    }

    void LayOutWidgets()
    {
        _title = _panel.Label("lang/treasure_header").Sized(Theme.HugeText).Gilded().OneLine().At(0, 390);
        _infoPanel = TreasureInfoPanel.AddTo(_panel).Size(Theme.WindowWidth - 78, 150).At(0, 438);
        _countPanel = CoinPlate(label => _coinsCount = label);
        _countPulse = _countPanel.Add(new SinScaler { Min = 1, Max = 1.12f, Speed = 8 });
        _finalCoinsPanel = CoinPlate(label => _finalCoins = label.Tint(Theme.Gold));
        _openButton = _panel.Button("lang/treasure_open", OpenTreasure, ButtonStyle.Confirm).Size(330, 96).At(0, -330);
        _openButton.Caption.Large();
        _doneButton = _panel.Button("lang/treasure_done", ClaimTreasure, ButtonStyle.Confirm).Wide(330).At(0, -468);

        // Returns the plate, for showing and hiding, and hands its label over through keep. Both
        // plates get the same spot, so AnimationFinished can swap the running count for the final
        // sum.
        UIComponent CoinPlate(Action<Label> keep) => _panel.Row().Framed(Surface.Plate).Size(330, 78).At(0, -372)
            .With(plate => keep(plate.Label().Large().OneLine().Grow()));
    }

    void MakeParticles()
    {
        _powerParticles = _embers.CreateUIEmitter(new()
        {
            _frame = ["PfxYellow", "PfxRed", "PfxHoly"],
            _x = (0, 2.1f),
            _speedY = (-90, -240),
            _scale = (1, 0),
            _frequency = 16,
            _blendMode = BlendMode.Add,
        });
        // One fountain for each reel, at the reel's own angle. A second call would append another
        // set, hence the null check in ShowParts.
        foreach (var show in _playbackLevels)
            show.Coins.AddRange(show.Reels.Select((_, index) => MakeFountain(FanAngle(index, show.Reels.Count))));
    }

    /// <summary>
    /// The spray is 36 degrees wide around 270 plus the lean, so a lean of 19 gives 271 to 307.
    /// </summary>
    ParticleSystem MakeFountain(float lean) => _fountains.CreateUIEmitter(new()
    {
        _frame = SpriteManager.GenerateFrameNames(1, 5, 2, "coin-spin-gold_"),
        _fps = 14,
        _angle = (252 + lean, 288 + lean),
        _speed = (170, 290),
        _gravity = 300,
        _lifespan = 2300,
        _scale = (.7f, .7f),
        _frequency = 60,
    });
}
