namespace Gravelight.UI;

/// <summary>The library's piano. Five keys in the right order start the finale; two birds show which.</summary>
public sealed partial class PianoPage : BaseUIPage
{
    const float FadeSeconds = .5f, FaderAlpha = .65f, FlightSeconds = 3, PerchDrop = .1f;

    static readonly int[] Answer = [11, 2, 8, 0, 5];
    static readonly int[] BlackKeys = [1, 3, 6, 8, 10];
    static readonly SfxType[] Notes = [SfxType.Key1, SfxType.Key2, SfxType.Key3, SfxType.Key4, SfxType.Key5];

    [Inject] readonly GameSessionData _session = null!;

    // Both carry over to the next opening.
    int _keysPlayed, _nextHint;

    bool _isClosing;
    Action? _afterClose;

    /// <summary>Raised when the page has closed on the right tune.</summary>
    public event Action? Solved;

    /// <summary>A key still plays and counts while the page closes.</summary>
    public void PlayKey(int key)
    {
        var position = Array.IndexOf(Answer, key);
        SoundManager.PlaySound(position >= 0 ? Notes[position] : SfxType.KeyWrong, new() { Volume = 1.5f });
        _keysPlayed = position == _keysPlayed ? _keysPlayed + 1 : 0;
        if (_keysPlayed < Answer.Length) return;
        _keysPlayed = 0;
        ExitSuccessfully();
    }

    public void Back() => Exit(then: null);

    public void ExitSuccessfully()
    {
        Log.Info("Eixit successfully");
        Exit(DoTheBigSpoop);
    }

    /// <summary>The library's finale is its stage's to play.</summary>
    public void DoTheBigSpoop() => Solved?.Invoke();

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _isClosing = false;
        _piano.Transform.LocalScale = _pianoOverlay.Transform.LocalScale = Vector2.One;
        _fader.TweenAlpha(FaderAlpha, FadeSeconds);
        _pianoOverlay.TweenAlpha(1, FadeSeconds);
        _whiteBird.IsSeen |= Carries(WeaponType.SILF);
        _blackBird.IsSeen |= Carries(WeaponType.SILF2);
        _backButton.Select();
        StartRoutine(GiveHints());
    }

    bool Carries(WeaponType type) => _session.ActiveCharacter.WeaponsManager.GetEquipmentByType(type) is not null;

    /// <summary>The hints go on while the page closes, and end when it is put away.</summary>
    IEnumerable<Wait> GiveHints()
    {
        while (true)
        {
            FlyInNext();
            yield return WaitForNextHint(Rng.Range(4f, 6f));
        }
    }

    static Wait WaitForNextHint(float seconds) => Wait.Seconds(seconds);

    void FlyInNext()
    {
        var key = Answer[_nextHint];
        if (BlackKeys.Contains(key)) FlyInEbony(key);
        else FlyInPeachone(key);
        _nextHint = (_nextHint + 1) % Answer.Length;
    }

    void FlyInEbony(int key) => _blackBird.FlyTo(PerchOf(key));

    void FlyInPeachone(int key) => _whiteBird.FlyTo(PerchOf(key));

    Vector2 PerchOf(int key) => Keys[key].Rect.WorldCenter - new Vector2(0, PerchDrop);

    /// <summary>A close under way goes on; the tune completed during it gives it the finale for its end.</summary>
    void Exit(Action? then)
    {
        _afterClose = then ?? _afterClose;
        if (_isClosing) return;
        _isClosing = true;
        _whiteBird.Leave();
        _blackBird.Leave();
        _fader.TweenAlpha(0, FadeSeconds);
        SoundManager.PlaySound(SfxType.ClickOut);
        _piano.Transform.TweenScale(0, FadeSeconds);
        _pianoOverlay.Transform.TweenScale(0, FadeSeconds).OnComplete(() =>
        {
            SignalBus.Fire<ClosePianoSignal>();
            var after = _afterClose;
            _afterClose = null;
            after?.Invoke();
        });
    }

    /// <summary>A bird flies its hints whether or not it is seen.</summary>
    sealed class Bird(Image image)
    {
        Sequence? _flight;

        public bool IsSeen { get; set; }

        public void FlyTo(Vector2 perch)
        {
            _flight?.Kill();
            var side = Rng.Value > .5f ? 1 : -1;
            (image.Alpha, image.Transform.LocalScale) = (0, new(-side, 1));
            image.Rect.AnchoredPosition = new(side * Screen.Width / 2f, Rng.Range(100f, 200f));
            _flight = Tweener.Sequence()
                .Then(image.TweenAlpha(IsSeen ? 1 : 0, FadeSeconds))
                .With(image.Transform.TweenX(perch.X, FlightSeconds))
                .With(image.Transform.TweenY(perch.Y, FlightSeconds).WithEase(Easing.OutSine))
                .Wait(FadeSeconds).Then(image.TweenAlpha(0, FadeSeconds));
        }

        public void Leave()
        {
            _flight?.Kill();
            image.TweenAlpha(0, FadeSeconds);
        }
    }
}
