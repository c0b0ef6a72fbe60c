/*
 * Plays a short scene in acts, chosen in OnShowStart by which of the two relics the profile holds.
 * With none, two buttons each give one relic; with one, OK gives the other; with both, the title
 * scrambles without end until OK moves on to the challenge, and a second OK closes the page and
 * starts the fight. Each click goes through Answer. One field holds the running title sequence, so
 * the old one must be stopped before another replaces it.
 */
namespace Gravelight.UI;

/// <summary>The director hands over the mirror and the trumpet and, once both are held, picks a fight.</summary>
public sealed partial class DirectorPage : GameWindowedUIPage
{
    const float MaskSeconds = 2, ButtonsAfterSeconds = 3, SlowScramble = .4f, FastScramble = .2f;
    const int ScrambleSteps = 7;

    /// <summary>
    /// The numbers are part of the title's term, from lang/directer_1 to lang/directer_4, so
    /// reordering the acts would change what is said.
    /// </summary>
    enum Act { Question = 1, SecondGift, Tantrum, Challenge }

    [Inject] readonly PlayerOptions _playerOptions = null!;
    /// <summary>
    /// Settled when the page opens and then moved on only by IssueChallenge; collecting a relic
    /// meanwhile does not alter it.
    /// </summary>
    Act _act;
    Glass? _anger;
    Sequence? _shuffleSequence;

    protected override string[] ParticleFrames => ["colours1", "colours2", "colours6"];
    protected override string[] WindowFrames => ["window1", "window4"];

    PlayerOptionsData Profile => _playerOptions.Config;
    bool HasMirror => Profile.CollectedItems.Contains(ItemType.RELIC_MIRROR);
    bool HasTrumpet => Profile.CollectedItems.Contains(ItemType.RELIC_TRUMPET);

    public void SelectTooEasy() => Answer(() => HandOver(ItemType.RELIC_MIRROR));

    public void SelectTooHard() => Answer(() => HandOver(ItemType.RELIC_TRUMPET));

    public void OKButtonClicked() => Answer(() =>
    {
        // The branches must exclude one another: IssueChallenge sets the act to Challenge, and
        // with separate tests the same click would go on to accept it. Question has no branch
        // because OK is not offered then.
        if (_act == Act.SecondGift) HandOverTheOther();
        else if (_act == Act.Tantrum) IssueChallenge();
        else if (_act == Act.Challenge) AcceptChallenge();
    });

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _act = HasMirror && HasTrumpet ? Act.Tantrum : HasMirror || HasTrumpet ? Act.SecondGift : Act.Question;
        DoMaskTween();
        // Comes before Scramble, which shuffles whatever text the title holds at that moment.
        ShowTitle(upsideDown: false);
        Scramble();
        _titlePanel.SpinIn(Flourishes.SpinSeconds, -180, new(-.2f, -.1f));
        PlayChord(detune: -1200, bassVolume: .5f);
        Scramble();
        // Turns the title upside down while it is scrambled; the last step of Unscramble sets it
        // upright.
        _title.Transform.LocalScale = new(1, -1);
        ShowPanels();
        if (_act == Act.Tantrum) Rage();
        else Unscramble(SlowScramble);
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        // The scrambling that Rage starts has no end of its own, so it must be stopped here if the
        // page closes during the tantrum.
        _shuffleSequence?.Kill();
    }

    void Answer(Action outcome)
    {
        SoundManager.PlaySound(SfxType.ClickIn);
        _playerOptions.Save();
        outcome();
    }

    /// <summary>
    /// Runs with exactly one relic held, so lacking the trumpet means that the mirror is there, and
    /// the reverse.
    /// </summary>
    void HandOverTheOther()
    {
        if (!HasTrumpet)
        {
            HandOver(ItemType.RELIC_TRUMPET);
            return;
        }

        _playerOptions.JustGotTrumpet = false;
        HandOver(ItemType.RELIC_MIRROR);
    }

    /// <summary>Marks the relic as just given, beside any given earlier in the run, and sends it to be found.</summary>
    void HandOver(ItemType relic)
    {
        if (relic == ItemType.RELIC_MIRROR) _playerOptions.JustGotMirror = true;
        else _playerOptions.JustGotTrumpet = true;
        // Set before the signal is fired, so that whatever handles the signal can already read
        // which relic was found.
        GM.Core.CurrentFoundRelic = relic;
        SignalBus.Fire(new PlayerPickedUpNewItemSignal(relic, WeaponType.VOID, IsWeapon: false));
    }

    void DoMaskTween()
    {
        _masks.TweenAnchoredY(0, MaskSeconds).WithEase(Easing.InOutSine);
        foreach (var mask in _maskIcons)
        {
            // Each mask starts as a thin mirrored sliver at full height and widens, which looks
            // like a turn to the front.
            mask.LocalScale = new(-.1f, 1);
            mask.TweenScale(1, MaskSeconds).WithEase(Easing.InOutSine);
        }
    }

    void ShowPanels()
    {
        Button[] offered = _act == Act.Question ? [_easyButton, _hardButton] : [_okButton];
        foreach (var button in new[] { _easyButton, _hardButton, _okButton })
        {
            // Buttons that are not offered are hidden, and the offered ones stay at zero scale and
            // out of use until the delay ends. An unhurried title takes 7 * .4 = 2.8 s to settle,
            // just short of these 3 s.
            button.SetShown(offered.Contains(button));
            (button.Interactable, button.Transform.LocalScale) = (false, Vector2.Zero);
        }

        Tweener.Delay(ButtonsAfterSeconds, () => TweenButtonsIn(offered));
    }

    /// <summary>
    /// The first to come in is chosen for the player: with none chosen there would be no cursor and Enter or the pad's
    /// confirm would do nothing until a direction was pressed.
    /// </summary>
    static void TweenButtonsIn(params Button[] buttons)
    {
        foreach (var button in buttons) TweenButtonIn(button);
        buttons[0].Select();
    }

    /// <summary>
    /// The button can be pressed only once its spin has ended.
    /// </summary>
    static void TweenButtonIn(Button button) => button.SpinIn(fromAngle: -90).OnComplete(() => button.Interactable = true);

    static Sequence TweenButtonOut(Button button)
    {
        button.Interactable = false;
        return button.SpinOut(toAngle: -45);
    }

    void ShowTitle(bool upsideDown) =>
        (_title.Term, _title.Transform.LocalScale) = ($"lang/directer_{(int)_act}", new(1, upsideDown ? -1 : 1));

    void Scramble() => _title.Text = _title.Text.Shuffle();

    /// <summary>Every step but the last scrambles the title again; the last one lets it be read.</summary>
    void Unscramble(float stepSeconds, Action? then = null)
    {
        var stepsLeft = ScrambleSteps;
        _shuffleSequence = Tweener.Sequence().Wait(stepSeconds).Call(() =>
        {
            // Counts down from 7: six runs scramble, and the seventh finds 1, shows the title and
            // calls the follow-up.
            if (stepsLeft-- > 1)
            {
                Scramble();
                return;
            }

            ShowTitle(upsideDown: false);
            then?.Invoke();
        }).Repeat(ScrambleSteps);
    }

    void Rage()
    {
        Log.Info("SCENE 3!");
        // Created at the first tantrum and used again on later openings.
        _anger ??= CreateAngryParticles();
        _shuffleSequence = Tweener.Sequence().Wait(FastScramble).Call(Scramble).Repeat();
        Tweener.Delay(FastScramble, () =>
        {
            Backdrop.Stop();
            _anger.Play();
        });
    }

    Glass CreateAngryParticles() => CreateGlass("angryfx", ["colours7", "colours8"], ArcadePhysics.scene.renderer.width);

    /// <summary>The director steps aside, and once play has resumed the fight begins.</summary>
    void AcceptChallenge()
    {
        SignalBus.Fire<CloseDirectorSignal>();
        // On a stage with any other background the page just closes.
        if (GM.Core.Stage.FancyBg is Background6 works) works.DirecterMan.StartPhase0();
    }

    void IssueChallenge()
    {
        Log.Info("SETTING 4");
        _act = Act.Challenge;
        // The endless scrambling must stop first: Unscramble puts a new sequence in the field, and
        // the old one could then no longer be reached and would go on shuffling the title.
        _shuffleSequence?.Kill();
        ShowTitle(upsideDown: true);
        TweenButtonOut(_okButton);
        _okButton.GameObject.Get<SelectableUI>().Deselect();
        // Nothing stays selected while OK is away; TweenButtonsIn selects it again after 7 * .2 =
        // 1.4 s.
        Focus.Select(null);
        Unscramble(FastScramble, () =>
        {
            SoundManager.FadeMusic(Profile.SelectedBGM, 0, 4);
            TweenButtonsIn(_okButton);
            Log.Info("RPT = 0");
        });
    }
}
