/*
 * Runs the show on a clock of its own. Play zeroes _animationTime and raises the level's flag;
 * from then on OnFrame adds the frame's time and passes it to the animator as a share of
 * AnimationLength. The clip made by ClipOf moves the chest and calls the other methods at their
 * cues: the lid, the coins, the reveals, the end. Skip does no more to the clock than move it
 * forward, so the cues after that point still come from the clip. _isPlaying stays true after the
 * last cue, until ResetShow clears it.
 */
namespace Gravelight.UI;

// From the press of the open button to the done button.
public sealed partial class OpenTreasurePage
{
    /// <summary>
    /// LidTime is both the end of the chest's drop and the cue for OpenChest, so the lid opens as
    /// the chest lands. ExtraFireworkOffset is a distance in the viewport, not in the page's units.
    /// </summary>
    const float LidTime = .3f, SecondsBetweenReveals = .22f, AdmiringSeconds = 1, ExtraFireworkOffset = .13f;

    /// <summary>
    /// Level n is entry n - 1. The number of BeamColors sets the number of reels, and the first
    /// colour goes to the upright one.
    /// </summary>
    readonly TreasurePlaybackSettings[] _playbackLevels =
    [
        new()
        {
            AnimationLength = 9.573f, RevealTime = 6.4f, ClassicJingle = SfxType.Treasure1, Jingle = SfxType.Treasure1B,
            RibbonAmount = 2, RibbonLoopAmount = 2, BeamColors = ["0x3f7dff"],
        },
        new()
        {
            AnimationLength = 14.588f, RevealTime = 10.6f, ClassicJingle = SfxType.Treasure2, Jingle = SfxType.Treasure2B,
            RibbonAmount = 4, RibbonLoopAmount = 4, BeamColors = ["0xb04cff", "0xff4ca8", "0xff4ca8"],
        },
        new()
        {
            AnimationLength = 19.077f, RevealTime = 14.4f, ClassicJingle = SfxType.Treasure3, Jingle = SfxType.Treasure3B,
            RibbonAmount = 8, RibbonLoopAmount = 5, BeamColors = ["0xff3040", "0x3f7dff", "0x3f7dff", "0x30e070", "0x30e070"],
        },
    ];

    float _animationTime;
    bool _isPlaying, _canSkip, _isPastSkipPoint;
    Tween? _coinTween, _salvo;

    SfxType Jingle => Profile.ClassicMusic ? Playback.ClassicJingle : Playback.Jingle;
    Image[] HeatLayers => [_yellowBackground, _heatBackground, _bgOverlay];

    static bool AsksToSkip =>
        InputAction.UICancel.WasPressed || InputAction.UICancelController.WasPressed || Input.WasPointerPressed
        || Input.WasSecondaryPressed;

    /// <summary>A show may be skipped by a player who has sat through enough of them.</summary>
    public static bool MaySkip(int level, PlayerOptionsData profile)
    {
        var counts = profile.PickupCount;
        var (all, grand) = (counts.GetValueOrDefault(ItemType.TREASURE), counts.GetValueOrDefault(ItemType.STATS_TREASURE_3));
        // The grandest show has rules of its own. Below it, more than 50 chests in all or a single
        // grandest one is enough; failing that, STATS_TREASURE_1 must have reached 5 for level 1,
        // or 3 for level 2. A kind never picked up counts as 0.
        if (level == GrandestLevel) return profile.HasSeenFinalFireworks || grand >= 50 || all > 500;
        return all > 50 || grand > 0 || counts.GetValueOrDefault(ItemType.STATS_TREASURE_1) > (level == 1 ? 4 : 2);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isPlaying) return;
        _animationTime += Clock.Root.Delta;
        // Set before the skip is looked at, so a skip reaches the animator on the next frame.
        _animator.NormalizedTime = _animationTime / Playback.AnimationLength;
        // _isPastSkipPoint holds a skip back until StartPlayingCoins has put up the coin plate and
        // the reels; the press that opens the chest therefore can't skip it too.
        if (_canSkip && _isPastSkipPoint && _animationTime < Playback.SkipTime && AsksToSkip) Skip();
    }

    static string FlagOf(int level) => $"Play{level}";

    /// <summary>
    /// At least two digits before the point and exactly two after: 7.5 becomes 07.50 and 1234.5
    /// becomes 1234.50, with the current culture's decimal sign.
    /// </summary>
    static string FormatCoins(float coins) => $"{coins:00.00}";

    AnimationClip ClipOf(TreasurePlaybackSettings show)
    {
        var (coins, reveal) = (TreasurePlaybackSettings.CoinsTime, show.RevealTime);
        // The closing cues wait for the last reel. With three reels and a reveal at 10.6, the
        // reels stop at 10.6, 10.82 and 11.04, the heat ends at 11.34 and AnimationFinished comes
        // at 12.04.
        var lastReveal = reveal + SecondsBetweenReveals * (show.Reels.Count - 1);
        var clip = new AnimationClip(show.AnimationLength)
            .Track(y => _chest.Y = y, Easing.InQuad, (0, ClosedChestY), (.1f, ClosedChestY + 30), (LidTime, OpenChestY))
            .Track(size => _beams.SetScale(size), Easing.OutCubic, (coins, 0), (coins + .4f, 1))
            .Track(size => _chest.SetScale(size), (reveal - .15f, 1), (reveal, 1.15f), (reveal + .2f, 1))
            .At(LidTime, OpenChest)
            .At(coins, StartPlayingCoins)
            .At(coins, StartScrollingReels)
            .At(reveal, StopCoins)
            .At(reveal, _fireworks.PlayFireWorks)
            .At(lastReveal + .3f, FinishHeat)
            .At(lastReveal + AdmiringSeconds, AnimationFinished);
        foreach (var (index, reel) in show.Reels.Index())
            clip.At(reveal + SecondsBetweenReveals * index, reel.Reveal);
        // Compared by reference: the last entry alone gets the reel trails and the extra
        // fireworks.
        return show == _playbackLevels[^1] ? clip.At(reveal, DoReelTrailAnimation) : clip;
    }

    void Play()
    {
        _openButton.SpinOut();
        _openButton.GameObject.Get<SelectableUI>().Deselect();
        (_animationTime, _animator.NormalizedTime) = (0, 0);
        _animator.SetFlag(FlagOf(_level), true);
        SoundManager.PlaySound(Jingle, new() { Volume = 1 });
        // These run on their own delays rather than on the clip, so a skip doesn't hurry them.
        if (_level == GrandestLevel) PlayFireworks();
        (_isPlaying, _canSkip) = (true, MaySkip(_level, Profile));
    }

    void PlayFireworks()
    {
        FireworksManager.CreateGravityWell(FireworksManager.GetViewportPosition(_gravityWellPosition));
        _salvo = FireworksManager.Salvo(index =>
        {
            FireworksManager.CreateRandomFirework(index, FireworksManager.Colours, _panel, 1);
            _bgOverlay.Flash(1);
        }, 0, .3f, .6f, .9f, 1.2f);
    }

    void OpenChest()
    {
        _idleChest.SetShown(false);
        _openChest.SetShown(true);
        // Left in view when done, since the open chest has to stay until AnimateOut shrinks it.
        _openChest.Play(hideWhenDone: false);
    }

    void StartPlayingCoins()
    {
        Playback.StartCoins();
        _ribbons.Play(duration: 1.3f, delay: .1f, Playback.RibbonLoopAmount, Playback.RibbonAmount);
        // ShowParts makes the particles before the open button can be pressed, so this is not null
        // here.
        _powerParticles!.Start();
        _treasureMask.SetShown(true);
        _openButton.SetShown(false);
        _countPanel.SetShown(true);
        _coinsCount.Color = Color.White;
        // The count begins at CoinsTime and lasts RevealTime less CoinsTime, so it is full just at
        // the reveal: .7 + 5.7 = 6.4 at level 1.
        CountCoins(0, Playback.CoinTweenDuration, () => (_coinsCount.Color, _countPulse.Enabled) = (new(1, 1, 0), false));
        _bgOverlay.Color = Color.White.WithAlpha(0);
        var overlayFade = FadeHeat(1, Playback.CoinTweenDuration);
        Log.Info("Doing heat");
        Log.Info($"BG : {overlayFade}");
        _isPastSkipPoint = true;
        _title.Transform.TweenScale(0, .3f).OnComplete(() => _title.SetShown(false));
    }

    void CountCoins(float fromShare, float seconds, Action onComplete)
    {
        // The final plate is filled in here too, long before AnimationFinished shows it.
        var prize = _treasureFactory.GetCoinPrize();
        _finalCoins.Text = FormatCoins(prize);
        _coinsCount.Text = FormatCoins(fromShare * prize);
        // The skip starts a second count, and two tweens must not write to the same label.
        _coinTween?.Kill();
        _coinTween = Tweener.Value(fromShare * prize, prize, seconds, coins => _coinsCount.Text = FormatCoins(coins))
            .Linear().OnComplete(onComplete).BoundTo(this);
    }

    void StopCoins()
    {
        Playback.StopCoins();
        _powerParticles!.Stop();
    }

    void KillHeat()
    {
        // A fade still running would go on writing over the next fade, or over the zeros set by
        // ResetShow.
        foreach (var layer in HeatLayers) Tweener.KillOf(layer);
    }

    /// <returns>The overlay's fade.</returns>
    Tween FadeHeat(float alpha, float seconds)
    {
        KillHeat();
        return HeatLayers.Select(layer => layer.TweenAlpha(alpha, seconds)).Last();
    }

    void FinishHeat()
    {
        Log.Info("Killing heat");
        Log.Info($"BG : {FadeHeat(0, 1)}");
        // StopCoins does this at the reveal, but a skip at level 1 gets here earlier.
        _powerParticles!.Stop();
    }

    void StartScrollingReels()
    {
        foreach (var reel in Reels) reel.StartScrolling();
    }

    void DoReelTrailAnimation()
    {
        _ribbons.PlayReelTrails(duration: 1, delay: 0, playCount: 1);
        DoExtraFireworks();
    }

    void DoExtraFireworks()
    {
        var (chest, aside) = (FireworksManager.GetViewportPosition(_chest), new Vector2(ExtraFireworkOffset, 0));
        FireworksManager.CreateFireworkAtPosition(0, FireworksManager.Colours, chest - aside, 1);
        FireworksManager.CreateFireworkAtPosition(1, FireworksManager.Colours, chest + aside, 1);
    }

    void AnimationFinished()
    {
        _doneButton.SetShown(true);
        _doneButton.Enabled = true;
        _doneButton.Select();
        // The button left the last show turned by AnimateOut, and ResetShow restores its scale but
        // not its angle.
        _doneButton.Transform.LocalAngle = 0;
        foreach (var reel in Reels) reel.HideBeam();
        _finalCoinsPanel.SetShown(true);
        _countPanel.SetShown(false);
        // This lowers the prizes' levels, so it may happen once a show; the clip has a single cue
        // for it.
        _infoPanel.Initialize(_prizes);
        _ribbons.ClearExisting();
    }

    void Skip()
    {
        (_canSkip, _animationTime) = (false, Playback.SkipTime);
        if (_level == 1) FinishHeat();
        SoundManager.StopSound(Jingle);
        // The jingle starts again from the time the clock was moved to, which keeps sound and
        // picture together.
        SoundManager.PlaySound(Jingle, new() { Volume = 1 }, time: Playback.SkipTime);
        var duration = Playback.CoinTweenDuration;
        Log.Info($"Duration : {duration - _animationTime}");
        // SkipTime is always .55 past the length of the count (6.25 against 5.7 at level 1), so
        // the share comes to 1 and the seconds to 0: the label jumps to the full prize.
        CountCoins(Maths.Clamp01(_animationTime / duration), MathF.Max(0, duration - _animationTime),
            () => _coinsCount.Color = Theme.Highlight);
        Log.Info($"Current animation name : {FlagOf(_level)}");
        Log.Info($"Skipping treasure level {_level}");
        _ribbons.ClearExisting();
    }
}
