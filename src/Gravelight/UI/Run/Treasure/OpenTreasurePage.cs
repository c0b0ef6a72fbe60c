/*
 * Takes a chest from its signal to the claim. CacheTreasure settles the level, which picks the
 * Playback that everything else reads. OnShowStart then queues ShowParts, which clears the last
 * show, fetches the prizes, loads the reels and brings the page in. The open button leads to
 * OpenTreasure and Play, the done button to ClaimTreasure, and AnimateOut ends by hiding the view.
 * The hide handlers stop what is still running and fire the closing signals.
 */
namespace Gravelight.UI;

/// <summary>Opens a chest with a show of reels, ribbons and coins. The prizes themselves are the treasure factory's.</summary>
public sealed partial class OpenTreasurePage : BaseUIPage
{
    const float InSeconds = .13f, OutSeconds = .2f, IdleSeconds = 3.0000002f, GraceMillis = 1000;
    /// <summary>
    /// Must equal the length of _playbackLevels: _level is clamped to it, and that keeps the index
    /// in Playback within the array.
    /// </summary>
    const int GrandestLevel = 3;

    [Inject] readonly TreasureFactory _treasureFactory = null!;
    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    List<TreasurePrizeTypePair> _prizes = [];
    int _level = 1;
    Tween? _idleTimer;

    public IReadOnlyList<TreasureReelUI> Reels => Playback.Reels;

    PlayerOptionsData Profile => _playerOptions.Config;
    TreasurePlaybackSettings Playback => _playbackLevels[_level - 1];

    public void OpenTreasure()
    {
        _idleTimer?.Kill();
        // _isPlaying stays set until the next ResetShow, so another press can't start the show
        // again.
        if (!_isPlaying) Play();
    }

    public void ClaimTreasure()
    {
        Log.Info("Claiming Treasure");
        // Comes first because it disables the done button, so that a second press can't claim
        // again while the page spins out.
        AnimateOut();
        _treasureFactory.ClaimPrizes();
    }

    /// <summary>
    /// The show is set up behind the last picture of the run, a part a step, so that no step is long enough to be seen as a
    /// stall; the world stands still meanwhile, so the show is the one set up in a single step.
    /// </summary>
    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        // ShowParts is an iterator, so none of it runs at this call; each yield ends one step.
        HeldWork.Begin(ShowParts());
    }

    IEnumerable<string> ShowParts()
    {
        if (_powerParticles is null) MakeParticles();
        yield return "the chest's particles";
        // Has to precede LoadReel, because resetting a reel takes away its icon and switches off
        // its strip.
        ResetShow();
        SoundManager.PlaySound(Profile.ClassicMusic ? SfxType.ThingFound : SfxType.ThingFoundB, new() { Volume = .7f });
        _prizes = _treasureFactory.GetPrizes();
        yield return "resetting the chest page";
        // Zip ends with the shorter list: a prize beyond the last reel is not shown, and a reel
        // beyond the last prize stays blank.
        foreach (var (prize, reel) in _prizes.Zip(Reels))
        {
            LoadReel(reel, prize);
            yield return "the chest's reels";
        }

        _ribbons.MakeRibbons();
        yield return "the chest's ribbons";
        if (_level == GrandestLevel) _ribbons.MakeRibbons3();
        yield return "the grandest chest's ribbons";
        AnimateIn();
        yield return "the chest's intro";
    }

    protected override void OnHideStart(GameObject obj)
    {
        base.OnHideStart(obj);
        _infoPanel.Reset();
        _idleTimer?.Kill();
        // Whoever hides the page, it leaves the way a claim does; after a claim the parts are already gone.
        AnimateOut();
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        _salvo?.Kill();
        FireworksManager.Clear();
        foreach (var reel in Reels) reel.Reset();
        // Last, so that listeners hear of the finished chest when the fireworks and reels are
        // already cleared.
        FireTreasureFinishedEvents();
    }

    void FireTreasureFinishedEvents()
    {
        SignalBus.Fire(new SetCharacterInvincibilityForMillisSignal(GraceMillis));
        SignalBus.Fire(new OpenTreasureCompletedSignal(_prizes.Exists(prize => prize.prizeType == PrizeType.EVO_ARCANA)));
    }

    // Subscribed here, ahead of the treasure factory, so that the prizes are made for the raised level.
    void Construct(SignalBus signalBus) => signalBus.Subscribe<OpenTreasureSignal>(signal => CacheTreasure(signal.Data));

    void CacheTreasure(Treasure treasure)
    {
        // The raised level is written back for the factory to use, while _level is held to the
        // shows there are. With a minimum of 2 a level 1 chest becomes 2 in both; a level of 5
        // stays 5 in the treasure but plays show 3.
        treasure.level = Math.Max(treasure.level, GM.Core.ArcanaManager.MinTreasureChestLevel);
        _level = Math.Clamp(treasure.level, 1, GrandestLevel);
    }

    void LoadReel(TreasureReelUI reel, TreasurePrizeTypePair prize)
    {
        // The order matters: the types that don't take their icon from a weapon are matched before
        // the VOID test, whatever their prizeWeapon is. RANDOM keeps the empty icon left by Reset
        // but still gets a strip. A VOID weapon returns early and gets neither.
        switch (prize)
        {
            case { prizeType: PrizeType.FILLER or PrizeType.EVO_ARCANA }:
                reel.SetRewardIcon(_data.AllItems[prize.prizeItem].frameName);
                break;
            case { prizeType: PrizeType.RANDOM }:
                break;
            case { prizeWeapon: WeaponType.VOID }:
                Log.Error("Getting void weapon returned in prizes");
                return;
            default:
                reel.SetRewardIcon(_data.FirstLevelOf(prize.prizeWeapon).frameName);
                break;
        }

        reel.GenerateWeapons(prize.prizeType);
    }

    void ResetShow()
    {
        _isPlaying = _canSkip = _isPastSkipPoint = false;
        // Goes through the reels of all levels, since the last chest may have been of another
        // level.
        foreach (var reel in _playbackLevels.SelectMany(playback => playback.Reels))
        {
            reel.Reset();
            reel.SetShown(Reels.Contains(reel));
        }

        KillHeat();
        _yellowBackground.Alpha = _heatBackground.Alpha = _bgOverlay.Alpha = 0;
        _coinTween?.Kill();
        foreach (var part in new UIComponent[] { _doneButton, _finalCoinsPanel, _countPanel, _treasureMask, _openChest })
            part.SetShown(false);
        foreach (var part in new UIComponent[] { _title, _idleChest, _openButton }) part.SetShown(true);
        // The title was shrunk to nothing by StartPlayingCoins and the open chest by AnimateOut.
        _title.Transform.LocalScale = _doneButton.Transform.LocalScale = _openChest.Transform.LocalScale = Vector2.One;
        _chest.Y = ClosedChestY;
        _idleChest.Reset();
        _infoPanel.Reset();
        _countPulse.Enabled = false;
        FireworksManager.Clear();
    }

    void AnimateIn()
    {
        _vfxAnimation.Play();
        // The button can't be pressed until its own entrance is over.
        _openButton.Enabled = false;
        _panel.SpinIn(fromScale: new Vector2(-.2f, -.1f)).OnComplete(() =>
        {
            Rattle();
            // The chest rattles once on landing and then every IdleSeconds, until OpenTreasure or
            // OnHideStart kills the timer.
            _idleTimer = Tweener.Delay(IdleSeconds, Rattle).Repeat().BoundTo(this);
        });
        _openButton.SpinIn(InSeconds).After(Flourishes.SpinSeconds + .3f).OnComplete(() =>
        {
            _openButton.Enabled = true;
            _openButton.Select();
        });

        void Rattle() => _idleChest.Play(hideWhenDone: false);
    }

    void AnimateOut()
    {
        _doneButton.Enabled = false;
        _treasureMask.SetShown(false);
        _doneButton.SpinOut(OutSeconds, Flourishes.HalfTurn);
        _openChest.Transform.TweenScale(0, OutSeconds);
        _panel.SpinOut(OutSeconds).OnComplete(View.Hide);
    }
}
