/*
 * Plays the victory in three acts, each ended by a button or a timed sequence. OnShowStart starts
 * black rain and slides the announcement in; OnOKButtonClicked sends it away, fires the salvo and
 * schedules the reward; OnDoneClicked clears the stage and fades to black before OnExitScene
 * signals the close. The field _rain holds the rain now falling, so whoever replaces or ends it
 * must stop it through that field.
 */
namespace Gravelight.UI;

/// <summary>The first victory over the last stage: an announcement, then fireworks and the last weapon.</summary>
public sealed partial class FinalFireworksPage : BaseUIPage
{
    const float PanelHiddenX = -1400, PanelGoneX = 1300, AnnouncementTime = 4, ReadingSeconds = 3.5f;
    const float RewardTime = 3, DoneTime = 7.5f, FadeSeconds = .5f, FireworkScale = .6f;
    /// <summary>The veil that the fireworks leave over the night, until the dawn covers it.</summary>
    const float FlashAlpha = .4f, FlashSeconds = .03f;

    const int RainQuantity = 8, RainMostSparks = 2000, RainOrder = 4;

    /// <summary>The rain's turning speeds are in radians a second, though written as if they were degrees.</summary>
    static readonly FloatRange RainSpin = (0, 360 * Maths.Rad2Deg);

    static readonly string[] Frames = ["PfxYellow", "PfxPink", "PfxRed", "PfxGreen"];

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _data = null!;
    [Inject] readonly AchievementManager _achievements = null!;

    readonly List<Image> _rays = [];
    ParticleSystem _rain = null!;

    public void OnOKButtonClicked()
    {
        _okButton.Withdraw();
        // The panel is hidden only when the slide is over, or it would vanish on the spot.
        _panel.TweenAnchoredX(PanelGoneX, Flourishes.SpinSeconds).OnComplete(() => _panel.SetShown(false));
        SoundManager.PlaySound(SfxType.ClickIn);
        SoundManager.PlaySound(SfxType.Piano, new() { Volume = 1.2f });
        PlayFireworks();
        AddRays();
        // Times count from the press: the dawn and the reward come at 3 seconds and the button at
        // 7.5. The dawn's alpha heads for 2, so it passes full opacity before its half second is
        // up.
        Tweener.Sequence().BoundTo(this)
            .CallAt(.5f, AddRays)
            .At(RewardTime, _bgFader.TweenAlpha(2, FadeSeconds))
            .CallAt(RewardTime, Reward)
            .CallAt(DoneTime, _doneButton.Offer);
    }

    public void OnDoneClicked()
    {
        // Disabled first, so that a second press cannot start the exit again.
        _doneButton.Enabled = false;
        _rain.StopEmitting();
        foreach (var ray in _rays)
        {
            // A ray sways by its picture's fade as well as by its turn: both stop before it shrinks.
            Tweener.KillOf(ray);
            Tweener.KillOf(ray.Transform);
            ray.Transform.TweenScaleX(0, .2f);
        }

        // The fade waits .3 seconds while the rays take .2 to shrink, so the screen is black, and
        // the page closes, about .8 seconds after the press.
        _fgFader.TweenAlpha(1, FadeSeconds).After(.3f).OnComplete(OnExitScene);
    }

    void OnExitScene()
    {
        PageMusic.Stop();
        SignalBus.Fire<CloseFinalFireworksSignal>();
        FireworksManager.Clear();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _rain = MakeRain(isBlack: true);
        var hero = _playerOptions.Config.SelectedCharacter;
        var name = _data.GetConvertedCharacterData()[hero][0].GetFullName(hero);
        _panelText.Text = Terms.Get("lang/directer_5").Replace("%0", name);
        // Parked off to the left before the sequence starts. The slide begins at 4 seconds, and
        // the button follows 3.5 seconds after the slide ends.
        _panel.X = PanelHiddenX;
        Tweener.Sequence().BoundTo(this)
            .At(AnnouncementTime, _panel.TweenAnchoredX(0, Flourishes.SpinSeconds))
            .Wait(ReadingSeconds).Call(_okButton.Offer);
    }

    /// <summary>Falling sparks, in their own colours or black.</summary>
    ParticleSystem MakeRain(bool isBlack)
    {
        var rain = _pfxEmitter.CreateUIEmitter(new()
        {
            _frame = ConfettiEmitters.RainFrames,
            _y = 0,
            _x = (0, Camera.Main.ViewSize.X),
            _lifespan = 625,
            _speedY = (-300, -600),
            _scale = (3, 0),
            _quantity = RainQuantity,
            _tint = isBlack ? 0u : null,
            _rotate = (0, 360),
            _blendMode = BlendMode.Normal,
        }, RainOrder, name: "BLACKPARTICLES");
        (rain.MaxParticles, rain.Spin) = (RainMostSparks, RainSpin);
        // Started last, so that the spark limit and the spin already hold for the first sparks.
        return rain.Start();
    }

    /// <summary>Six more rays; the first six of all take the six colours again, so the later ones stay white.</summary>
    void AddRays()
    {
        _rays.AddRange(_rayContainer.AddRays());
        // Zip stops at the shorter list, so the second call, with twelve rays, paints the same six
        // again.
        foreach (var (ray, rgb) in _rays.Zip(Flourishes.RayColors)) ray.Color = Color.FromRgb(rgb);
    }

    void PlayFireworks()
    {
        FireworksManager.CreateSmallWell(Rect);
        // Each of the seven beats tweens the flash for .03 seconds and makes a firework on every
        // update of that tween, so the number of fireworks depends on the frame rate. The flash is
        // not tweened back, and later beats start from the veil the first one left.
        FireworksManager.Salvo(index => _flash.TweenAlpha(FlashAlpha, FlashSeconds).OnUpdate(
                () => FireworksManager.CreateRandomFirework(index, Frames, Rect, FireworkScale)),
            .1f, .3f, .5f, .7f, .9f, 1.2f, 1.4f).BoundTo(this);
    }

    void Reward()
    {
        // The black rain must be stopped before _rain is overwritten, as the field is the only
        // hold on it.
        _rain.StopEmitting();
        _rain = MakeRain(isBlack: false);
        _achievements.UnlockAchievement(AchievementType.GreatestJubilee);
        _playerOptions.Config.HasSeenFinalFireworks = true;
        // Saved after the flag above is set, so that the save includes it.
        _playerOptions.Save();
        _playerOptions.JustGotJubilee = true;
        Present(WeaponType.JUBILEE);
    }

    void Present(WeaponType type)
    {
        var weapon = _data.FirstLevelOf(type);
        (_name.Term, _description.Term) = (weapon.GetLocalizedNameTerm(type), weapon.GetLocalizedDescriptionTerm(type));
        _tips.TrySetTerm(weapon.GetLocalizedTipsTerm(type));
        _icon.Sprite = _data.IconOf(type);
        _weaponPanel.SetShown(true);
        // Full width and no height, so that the panel unfolds vertically from a line.
        _weaponPanel.Transform.LocalScale = Vector2.UnitX;
        _weaponPanel.Transform.TweenScaleY(1, .3f);
    }
}
