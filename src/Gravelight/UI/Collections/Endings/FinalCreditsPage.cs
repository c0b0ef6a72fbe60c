/*
 * Runs the ending as three strands that OnShowStart starts together: a tween sequence for the
 * text, timers for the conga line, and the back button. Presses and timers share SwitchConga, but
 * only a press raises _switchCount, which sets the speed of dance and music and decides what the
 * next press does.
 */
namespace Gravelight.UI;

/// <summary>The last page: the credits roll over a conga line, and the way out takes four presses.</summary>
public sealed partial class FinalCreditsPage : BaseUIPage
{
    const float FadeSeconds = 1, ScrollSeconds = 90, LingerSeconds = 60, ButtonMillis = 330000;
    const int PressesThatTurn = 2;

    static readonly float[] SwitchMillis = [150000, 180000, 210000, 240000];

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _data = null!;

    int _switchCount;

    public void Back()
    {
        // The count is read before it is raised: 0 and 1 turn the line, 2 gives it the button to
        // carry, and 3 leaves.
        if (_switchCount < PressesThatTurn) SwitchConga();
        else if (_switchCount == PressesThatTurn) _conga.Carry(_backButton.Rect);
        else Leave();
        _switchCount++;
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        RollCredits();
        _conga.Populate(new CongaCast(_data));
        // Stop acts on CurrentBgm, so it has to run before the next line replaces that value.
        PageMusic.Stop();
        SoundManager.CurrentBgm = _playerOptions.Config.SelectedBGM = BgmType.BGM_Pizza;
        PageMusic.PlaySoundTrack(BgmType.BGM_Pizza);
        foreach (var time in SwitchMillis) UITimerHelper.RegisterMillis(time, SwitchConga).BoundTo(this);
        UITimerHelper.RegisterMillis(ButtonMillis, () => _backButton.Transform.LocalScale = new(6)).BoundTo(this);
        _backButton.Select();
    }

    void RollCredits()
    {
        _text.Text = Credits.ForEnding;
        // The scroll distance is read while the sequence is being built, so the new text must be
        // laid out first.
        _container.RebuildLayout();
        Log.Info("FADING IN TEXT");
        _words.Alpha = 0;
        Tweener.Sequence().BoundTo(this)
            .Then(_words.TweenAlpha(1, FadeSeconds)).Wait(1)
            .Then(_container.TweenAnchoredY(_text.Rect.Height, ScrollSeconds).Linear()).Wait(LingerSeconds)
            .Then(_words.TweenAlpha(0, FadeSeconds));
    }

    void SwitchConga()
    {
        // At count 0 this gives 8 frames a second and a music rate of 1; at count 2, 10 and 1.2.
        _conga.Reverse(fps: _switchCount + 8);
        if (SoundManager.CurrentBgm != BgmType.BGM_Pizza || SoundManager.CurrentMusicSoundConfig is not { } music) return;
        music.Rate = (_switchCount + 1) * .1f + 1;
        SoundManager.UpdateCurrentMusicWithConfig(music);
        Log.Info($"Ratye : {music.Rate}");
    }

    void Leave()
    {
        _backButton.Enabled = false;
        SoundManager.PlaySound(SfxType.ClickOut);
        _playerOptions.Save();
        Tweener.KillAll();
        PageMusic.Stop();
        SceneLoader.Load(SceneNames.MainMenu);
    }
}
