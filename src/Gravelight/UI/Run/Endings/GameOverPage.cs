/*
 * Decides what a dead player is offered, and pays the rewards on giving up. OnShowStart hides the
 * offers and notes whether revivals are left; once the title is sharp, OnIntroEnded goes through
 * EnterStageReward or straight to AnimateButtons. Rewards gather in _totalCoins over repeated
 * deaths, with _awardGivenXTimes setting their size, until Quit pays the sum and resets both. A
 * revival earned by an ad joins the base page's chain at PlayReviveAnimation.
 */
namespace Gravelight.UI;

/// <summary>Death: revive or give up, with a reward for having outlasted the stage.</summary>
public sealed partial class GameOverPage : DeathPage
{
    const float FullRunSeconds = 1800, AdAfterSeconds = 300;
    const int RewardStep = 100, FullReward = 500, MaxPayout = ushort.MaxValue;

    [Inject] readonly ArcanaManager _arcanaManager = null!;
    [Inject] readonly GameStatsTracker _tracker = null!;
    [Inject] readonly DataManager _data = null!;
    [Inject] readonly MobileServicesManager _mobileServicesManager = null!;
    int _awardGivenXTimes, _totalCoins;
    bool _hasRevives, _stageComplete;

    static int Revivals => Player.PlayerStats.Revivals;
    float Duration => _tracker.CurrentRunStats.GameDuration;

    /// <summary>What the unused revivals are worth.</summary>
    public int ReviveCashAmount() => Math.Min(MaxPayout, Enumerable.Range(_awardGivenXTimes, Math.Clamp(Revivals, 0, MaxPayout))
        .Sum(turn => turn is >= 1 and <= 4 ? turn * RewardStep : RewardStep));

    /// <summary>
    /// Governs the ad button, not the revive button. The flag on GM.Core is cleared once an ad has
    /// been used, and the survived time must be at least 300 and under 1800 seconds.
    /// </summary>
    public bool CanShowReviveButton() =>
        GameManager.IsOnMobile && _mobileServicesManager.CanShowReviveRewardAd() && GM.Core.CanShowGameOverRewardAd
        && Revivals <= 0 && Profile.RunSurvived is >= AdAfterSeconds and < FullRunSeconds;

    public void WatchAdForRevive() => _mobileServicesManager.ShowReviveRewardAd(_ =>
    {
        _watchAdButton.SetShown(false);
        GM.Core.CanShowGameOverRewardAd = false;
        // Goes past Revive, since the ad is offered when there is no revival to use up.
        PlayReviveAnimation();
    });

    public void Quit()
    {
        // The payout depends on the award count, so it is worked out before the reset below. With
        // a count of 1 and three revivals left it adds 100 + 200 + 300 = 600.
        if (Duration > FullRunSeconds) _totalCoins += ReviveCashAmount();
        // Paid before the signal: the recap shows the run's gold, and writes the profile, as it opens.
        _playerOptions.AddCoins(_totalCoins);
        _awardGivenXTimes = _totalCoins = 0;
        SignalBus.Fire<ReturnToAppSignal>();
        SoundManager.PlaySound(SfxType.ClickOut);
    }

    /// <summary>A slower way for the title to come into focus.</summary>
    public void AnimateText() => Title.GameObject.GetOrAdd<PixelationTool>().AnimateIn();

    /// <summary>Brings the whole screen into focus.</summary>
    public Tween AnimatePixelMaterials()
    {
        // A material of its own, apart from the title's, covers the screen; its filter object is
        // destroyed when the cells have shrunk to 1.
        var pixels = new PixelateMaterial { CellSize = new(CoarseCell) };
        var filter = GameObject.Child("Pixelation").Add(new ScreenFilter { Material = pixels });
        return Tweener.Value(CoarseCell, 1, 1, cell => pixels.CellSize = new(cell)).Linear()
            .OnComplete(filter.GameObject.Destroy);
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        HideOffers();
        _hasRevives = Revivals > 0;
        _reviveCoins.Text = Terms.Get("lang/gameOver_revivePayout").Replace("%0", $"{ReviveCashAmount()}");
        _watchAdButton.SetShown(CanShowReviveButton());
    }

    protected override void OnIntroEnded()
    {
        // The first entry of the stage carries its modifiers; where it sets no limit, the default
        // applies.
        var limit = _data.GetConvertedStages()[Profile.SelectedStage][0].mods?.TimeLimit ?? StageModifiers.DefaultTimeLimit;
        _stageComplete = Duration > limit;
        if (_stageComplete) EnterStageReward();
        else AnimateButtons();
    }

    protected override void PlayReviveAnimation()
    {
        base.PlayReviveAnimation();
        _quitButton.SetShown(false);
    }

    protected override void ReviveCharacter()
    {
        base.ReviveCharacter();
        if (_arcanaManager.Has(ArcanaType.T04_AWAKE)) _arcanaManager.TriggerAwake();
    }

    void HideOffers()
    {
        _quitButton.SetShown(false);
        // Scaled to nothing rather than hidden, since the panels are brought in later by tweening
        // the scale to 1.
        _payoutPanel.Transform.LocalScale = _rewardPanel.Transform.LocalScale = Vector2.Zero;
    }

    void EnterStageReward()
    {
        var before = _totalCoins;
        // The count goes up before it is compared: the first reward is 500, the second to fifth
        // are 100, 200, 300 and 400, and from the sixth on it is 500 again.
        _totalCoins += ++_awardGivenXTimes is >= 2 and <= 5 ? (_awardGivenXTimes - 1) * RewardStep : FullReward;
        // The label counts from the old sum to the new one beside the other tweens, so the buttons
        // wait for the longest of them, 1.5 seconds.
        Tweener.Sequence().Wait(.5f)
            .Then(Title.TweenAlpha(0, ButtonSeconds)).With(Title.Transform.TweenScale(0, ButtonSeconds))
            .With(_rewardPanel.Transform.TweenScale(1, ButtonSeconds))
            .With(Tweener.Value(before, _totalCoins, 1.5f, coins => _coinReward.Text = $"{coins:0}"))
            .OnComplete(AnimateButtons);
    }

    void AnimateButtons()
    {
        Log.Info("Animating buttons");
        // Revivals without a completed stage bring the revive button alone, no revivals the quit
        // button alone; both conditions together bring the two buttons and the payout.
        if (_hasRevives) BringIn(ReviveButton);
        if (!_hasRevives || _stageComplete) BringIn(_quitButton);
        if (_hasRevives && _stageComplete) _payoutPanel.Transform.TweenScale(1, ButtonSeconds);
    }
}
