/*
 * Runs the introduction of a new character as two timed sequences, each ending in a button. The
 * found signal stores the character, then OnShowStart drops in a black silhouette, slides in the
 * speech and offers the ok button. Reveal starts the fireworks and the second sequence, which
 * cross-fades to the coloured icon and offers the done button. CollectCharacter unlocks and saves
 * the character, and OnHideFinish announces it and clears up after the show.
 */
namespace Gravelight.UI;

/// <summary>A character joins: first as a silhouette, then, amid fireworks, in full colour.</summary>
public sealed partial class CharacterFoundPage : BaseUIPage
{
    const float TextHiddenX = -1330, ThanksGoneX = 2880, DropHeight = 543, DropSeconds = .2f, FadeSeconds = .5f;
    const float SpeechTime = 4, ReadingSeconds = 3.5f, RevealTime = 3.5f, DoneTime = 7.5f, FireworkScale = .6f;
    const int GhostCount = 4;

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly GameSessionData _session = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    /// <summary>
    /// The two sequences and the firework salvo, held so that hiding the page can kill steps still
    /// to come.
    /// </summary>
    readonly List<Tween> _tweens = [];
    CharacterType _character;
    ParticleSystem? _darkParticles, _colorParticles;

    SfxType RevealSound => _character switch
    {
        CharacterType.CONCETTA => SfxType.CFF4,
        CharacterType.GIOVANNA => SfxType.CFF2,
        CharacterType.POPPEA => SfxType.CFF3,
        _ => SfxType.Piano,
    };

    /// <summary>
    /// Times count from the press: the backdrop fades from 3 to 3.5 seconds (RevealTime less
    /// FadeSeconds), the colours start to appear at 3.5, and the done button is offered at 7.5.
    /// </summary>
    public void Reveal()
    {
        Log.Info($"cam : {Camera.Main.ViewSize.Y}");
        PlayFireworks();
        SoundManager.PlaySound(RevealSound, new() { Volume = 1.2f });
        _okButton.Withdraw(Easing.Linear);
        _tweens.Add(Tweener.Sequence()
            .At(0, _thankYouPanel.Rect.TweenAnchoredX(ThanksGoneX, Flourishes.SpinSeconds).Linear())
            .CallAt(.5f, () => _rayContainer.AddBrightRays())
            .At(RevealTime - FadeSeconds, _bgFader.TweenAlpha(0, FadeSeconds))
            .CallAt(RevealTime, ShowTrueColours)
            .CallAt(DoneTime, EnableDoneButton));
    }

    /// <summary>
    /// Stores the unlock only. The signal that the character was collected waits for OnHideFinish.
    /// </summary>
    public void CollectCharacter()
    {
        View.Hide();
        _playerOptions.UnlockCharacter(_character);
        _playerOptions.Save();
        Log.Info("Collected character");
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        FireworksManager.Clear();
        // Needs the character's signal to have come first, and at least one data entry for that
        // character; the first entry supplies name and sprite.
        var found = _data.GetConvertedCharacterData()[_character][0];
        var finder = _session.ActiveCharacter.CurrentCharacterData.GetFullName(_playerOptions.Config.SelectedCharacter);
        _name.Text = DataText.Translate("lang/charFound_joins").Replace("%0", found.GetFullName(_character));
        // At zero scale the name stays unseen until ShowTrueColours grows the plate, so the
        // silhouette keeps its secret.
        _namePlate.Transform.LocalScale = Vector2.Zero;
        _thankYouText.Text = Terms.Get("lang/charFound_thanks").Replace("%0", finder);
        // Both images take the same sprite, so the later cross-fade seems to fill the silhouette
        // with colour. PlayGhosts copies it from the icon too.
        _icon.Sprite = _darkIcon.Sprite = SpriteManager.GetSprite(found.spriteName);
        (_icon.Alpha, _darkIcon.Alpha, _bgFader.Alpha) = (0, 1, 0);
        (_textPanel.X, _thankYouPanel.Rect.X) = (TextHiddenX, 0);
        (_darkIcon.Transform.LocalScale, _darkIcon.Rect.Y) = (Vector2.Zero, DropHeight);
        _okButton.SetShown(false);
        _doneButton.SetShown(false);

        // The silhouette grows and falls from 543 to 0 in the first .2 seconds, and the ghosts
        // start as it lands. The speech follows at 4 seconds, with time to read it before the ok
        // button.
        _tweens.Add(Tweener.Sequence()
            .At(0, _bgFader.TweenAlpha(.75f, .3f))
            .With(_darkIcon.Transform.TweenScale(1, DropSeconds))
            .With(_darkIcon.Rect.TweenAnchoredY(0, DropSeconds))
            .CallAt(DropSeconds, PlayGhosts)
            .At(SpeechTime, _textPanel.TweenAnchoredX(0, Flourishes.SpinSeconds))
            .Wait(ReadingSeconds).Call(EnableOkButton));
        SoundManager.PlaySound(SfxType.ThingFound, _character == CharacterType.ARENGIJUS
            ? new() { Volume = 1, Rate = .5f, Detune = -1000 }
            : new() { Volume = 1.4f, Detune = -2000 });
        CreateBlackParticles();
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        SignalBus.Fire<CharacterCollectedSignal>();
        FireworksManager.Clear();
        // Without this, a pending step could still launch fireworks or offer a button on the
        // hidden page.
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
        _darkParticles.Discard();
        _colorParticles.Discard();
        _rayContainer.Clear();
        _ghosts.Clear();
    }

    void Construct(SignalBus signalBus) =>
        signalBus.Subscribe<CharacterFoundSignal>(signal => SaveCharacterData(signal.Character));

    void SaveCharacterData(CharacterType character) => _character = character;

    void EnableOkButton() => Enable(_okButton);

    void EnableDoneButton() => Enable(_doneButton);

    static void Enable(Button button)
    {
        Log.Info("Enabling button");
        button.Offer();
    }

    void CreateBlackParticles() =>
        _darkParticles = _particles.Confetti(ConfettiEmitters.RainFrames, quantity: 8, isDark: true);

    void MakeColorParticles() => _colorParticles = _particles.Confetti(ConfettiEmitters.RainFrames, quantity: 8);

    /// <summary>
    /// Each ghost is slower and starts later than the one before, so they pulse out of step: the
    /// first takes 1 second with no delay, the fourth 1.6 seconds after a delay of .3.
    /// </summary>
    void PlayGhosts()
    {
        for (var i = 0; i < GhostCount; i++)
        {
            var ghost = _ghosts.Icon(PortraitSide, _icon.Sprite).Tint(Color.Black.WithAlpha(.3f));
            ghost.TweenAlpha(.1f, 1 + .2f * i).After(.1f * i).WithEase(Easing.InOutSine).Yoyo();
            ghost.Transform.TweenScale(1.5f, 1 + .2f * i).After(.1f * i).WithEase(Easing.InOutSine).Yoyo();
        }
    }

    void PlayFireworks()
    {
        FireworksManager.CreateSmallWell(_icon.Rect);
        // Seven bursts, the last at 1.3 seconds, so they are all launched before the colours
        // appear.
        _tweens.Add(FireworksManager.Salvo(index =>
        {
            FireworksManager.CreateRandomFirework(index, FireworksManager.Colours, _panel, FireworkScale);
            _bgOverlay.Flash(.4f);
        }, 0, .2f, .4f, .6f, .8f, 1.1f, 1.3f));
    }

    void ShowTrueColours()
    {
        // Set by OnShowStart, which runs before Reveal can be pressed. The system is only stopped
        // here and is discarded when the page hides.
        _darkParticles!.Stop();
        MakeColorParticles();
        Log.Info("Doing");
        _ghosts.Clear();
        _namePlate.Transform.TweenScale(1, FadeSeconds);
        _icon.TweenAlpha(1, FadeSeconds);
        _darkIcon.TweenAlpha(0, FadeSeconds);
        Log.Info($"Dark Icon : {_darkIcon.Name}");
    }
}
