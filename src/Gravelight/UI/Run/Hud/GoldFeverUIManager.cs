/*
 * Takes the overlay through intro, play and exit. Show activates the object, whose OnEnable
 * subscribes and plays the intro; if an exit still keeps it active, Show plays the intro itself.
 * While _isActive holds, OnFrame copies clock, takings and progress from the controller and eases
 * the reward back from the size a coin signal gave it. Hide stops those updates and starts an exit
 * that ends by deactivating the object.
 */
namespace Gravelight.UI;

/// <summary>The overlay of a gold fever: its takings, its clock, a draining bar and lights all round.</summary>
public sealed partial class GoldFeverUIManager : UIComponent
{
    const float IntroSeconds = .4f, RelaxRate = 10, RewardRise = 96;
    const int CoinsPerBurst = 10;

    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly GoldFeverController _goldFever = null!;
    ParticleSystem? _particles;
    Sequence? _exit, _fadeOut;
    bool _isActive;

    Transform Reward => _rewardBlock.Transform;

    public void Show()
    {
        if (GameObject.IsActive) PlayIntro();
        else GameObject.SetActive(true);
        _isActive = true;
    }

    public void Hide()
    {
        Log.Info("HIDING GOLD FEVER");
        if (_isActive) PlayExit();
        _isActive = false;
    }

    protected override void OnEnable()
    {
        _signalBus.Subscribe<GoldFeverCoinCollectedSignal>(FormatTitle);
        _signalBus.Subscribe<EmitGoldFeverParticleSignal>(DoParticles);
        PlayIntro();
    }

    protected override void OnDisable() => _signalBus.UnsubscribeAll(this);

    protected override void OnFrame()
    {
        // Updates stop once the exit starts, or the easing below would pull against the exit's
        // tween of the reward's scale.
        if (!_isActive) return;
        // A fake fever shows a random clock each frame: a 10 s duration times -50 is -500 s, which
        // reads 08:20:00, as a custom TimeSpan format prints no sign.
        var seconds = _goldFever.GetDuration() * (_goldFever.IsFake ? Rng.Range(-1f, 1f) * 100 : 1);
        _progressFill.FillAmount = 1 - _goldFever.GetProgress();
        _rewardText.Text = $"${_goldFever.GetTotalCoins()}";
        _timeLeft.Text = $@"{TimeSpan.FromSeconds(seconds):mm\:ss\:ff}";
        Reward.LocalScale = Vector2.Lerp(Reward.LocalScale, Vector2.One, Maths.Clamp01(Clock.Game.Delta * RelaxRate));
        var scale = _title.Transform.LocalScale;
        // The absolute value comes first, since multiplying the stored scale by -1 each frame
        // would flip the title back and forth.
        _title.Transform.LocalScale = scale with { Y = MathF.Abs(scale.Y) * (_goldFever.IsFake ? -1 : 1) };
    }

    void PlayIntro()
    {
        // Both must die first: left running, an earlier exit would fade the new intro and then
        // deactivate the object.
        _exit?.Kill();
        _fadeOut?.Kill();
        _lights.Flash();
        (_rewardBlock.AnchoredPosition, Reward.LocalScale) = (RewardOrigin, Vector2.UnitX);
        (_title.Rect.AnchoredPosition, _title.Transform.LocalScale) = (TitleStart, new(.5f));
        _rewardText.Alpha = _timeLeft.Alpha = 1;
        _title.TweenAlpha(1, IntroSeconds / 2).SetGameId();
        _progressFill.TweenAlpha(1, IntroSeconds).WithEase(Easing.InOutSine).SetGameId();
        _fillBackground.TweenAlpha(1, IntroSeconds).SetGameId();
        _panel.Fade.TweenAlpha(1, IntroSeconds).SetGameId();
        _title.Rect.TweenAnchored(TitleEnd, IntroSeconds).WithEase(Easing.InOutSine).SetGameId();
        Reward.TweenScaleY(1, IntroSeconds).WithEase(Easing.InOutSine).SetGameId();
        _title.Transform.TweenScale(1, IntroSeconds).WithEase(Easing.InOutSine).SetGameId();
    }

    void PlayExit()
    {
        _lights.Exit();
        // Made paused and started by _exit, so the labels outlast the panel: .5 s of exit, 1.5 s
        // of waiting, .5 s of fading, and .5 s more before the object goes off.
        _fadeOut = Tweener.Sequence()
            .Then(_title.TweenAlpha(0, .5f)).With(_rewardText.TweenAlpha(0, .5f)).With(_timeLeft.TweenAlpha(0, .5f))
            .Wait(.5f).Call(() => GameObject.SetActive(false)).Paused().SetGameId();
        _exit = Tweener.Sequence()
            .Then(_panel.Fade.TweenAlpha(0, .2f)).With(_fillBackground.TweenAlpha(0, .2f)).With(_progressFill.TweenAlpha(0, .2f))
            .With(Reward.TweenScale(Reward.LocalScale + new Vector2(.5f, .6f), .5f))
            .With(_rewardBlock.TweenAnchoredY(RewardOrigin.Y + RewardRise, .5f))
            .Wait(1.5f).Call(() => _fadeOut.Play()).SetGameId();
    }

    /// <summary>
    /// Sets the size from which OnFrame eases back to 1. The bounds are exclusive: 1000 coins give
    /// 1.35, 1001 give 1.5, and a 1/60 s frame then takes 1.5 to about 1.42.
    /// </summary>
    void FormatTitle() => Reward.LocalScale = new(_goldFever.GetTotalCoins() switch
    {
        > 20_000 => 1.15f + _goldFever.GetScaleFactor(),
        > 10_000 => 2,
        > 1000 => 1.5f,
        > 100 => 1.35f,
        _ => 1.25f,
    });

    void DoParticles(EmitGoldFeverParticleSignal signal)
    {
        _particles ??= _emitter.CreateEmitter(new()
        {
            _frame = ["CoinGold.png"], _quantity = 0, _lifespan = 2000, _angle = (225, 315), _speed = (225, 275),
            _alpha = (1, 0), _scale = (2, 0), _gravity = 800, _bounce = .2f, _collideBottom = true,
        });
        _particles.EmitParticleAt(signal.WorldPosition, CoinsPerBurst);
    }
}
