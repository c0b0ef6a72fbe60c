/*
 * Runs the opening of the title picture each time the page is shown. OnShowStart switches on the
 * animator, whose clip calls back into this class: PlayIntroSound at its start, then
 * ProceedToNextPage and CompleteIntroAnimation at 1.4 seconds. The jingle is held back by a static
 * flag, so a new page stays silent too until AllowJinglePlayback or a process reset clears it.
 */
namespace Gravelight.UI;

/// <summary>The title picture, which stays behind all the menus, and its opening.</summary>
public sealed partial class BackgroundPage : BaseUIPage
{
    const float CoarsestCell = 50, FocusSeconds = 1, FigureFadeSeconds = 1.1f, JingleVolume = .7f;

    static bool _hasPlayedSong;

    [Inject] readonly PlayerOptions _playerOptions = null!;

    readonly PixelateMaterial _pixelizer = new();
    bool _doTrumpetGag;

    public static void AllowJinglePlayback() => _hasPlayedSong = false;

    public void PlayIntroSound()
    {
        if (_hasPlayedSong) return;
        SoundManager.PlaySound(
            _playerOptions.Config.ClassicMusic ? SfxType.BGM_Intro : SfxType.BGM_IntroB, new() { Volume = JingleVolume });
        _hasPlayedSong = true;
    }

    public void ProceedToNextPage() => SignalBus.Fire<IntroAnimCompletedSignal>();

    public void CompleteIntroAnimation()
    {
        _animator.Enabled = false;
        if (!_doTrumpetGag) return;
        _doTrumpetGag = false;
        foreach (var figure in (Image[])[_villain, _zivirud, _zorave]) figure.TweenAlpha(0, FigureFadeSeconds);
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _animator.Enabled = true;
        // Copied to a field because the option is cleared two lines down, while the figures fade
        // only when the clip ends.
        if (_playerOptions.JustGotTrumpet) _doTrumpetGag = true;
        if (_playerOptions.JustGotMirror) TurnUpsideDown();
        _playerOptions.JustGotTrumpet = _playerOptions.JustGotMirror = false;
        ComeIntoFocus();
    }

    /// <summary>
    /// The page's -180, the logo's 180 and the lettering's 180 add up to 180, so the lettering ends
    /// upside down.
    /// </summary>
    void TurnUpsideDown()
    {
        (Transform.Angle, Rect.ClipsChildren) = (-180, false);
        // The logo turns over where it hangs: at the foot of the screen, the menu would cover it.
        Logo.Transform.LocalAngle = _lettering.Transform.LocalAngle = 180;
    }

    void ComeIntoFocus()
    {
        (_blit.Enabled, _pixelizer.CellSize) = (true, new Vector2(CoarsestCell));
        Tweener.Value(CoarsestCell, 1, FocusSeconds, size => _pixelizer.CellSize = new Vector2(size))
            .WithEase(Easing.Linear).BoundTo(this).OnComplete(() => _blit.Enabled = false);
    }

    [ProcessReset]
    static void Reset() => AllowJinglePlayback();
}
