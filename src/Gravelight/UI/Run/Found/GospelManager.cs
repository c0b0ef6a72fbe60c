/*
 * Plays a round of applause and reports when it is over. PlayEffect starts the first clap; the
 * closing animation's callback, Part, plays the opening one, whose callback, CountClap, starts the
 * next clap or ends the round. The fireworks run alongside on their own timeline.
 */
namespace Gravelight.UI;

/// <summary>The applause for the gospel: a chord, seven claps and fireworks.</summary>
public sealed class GospelManager : UIComponent
{
    const int Claps = 7;
    const float AfterglowSeconds = 3, FireworkScale = .6f;

    static readonly string[] Frames = ["PfxYellow", "PfxPink", "PfxRed", "PfxGreen"];

    Image _panel = null!;
    UISpriteAnimation _clapIn = null!, _clapOut = null!;
    Action? _callback;
    int _claps;
    /// <summary>
    /// Not reset here, so a second PlayEffect on the same instance claps again without new
    /// fireworks.
    /// </summary>
    bool _hasFired;

    public static GospelManager AddTo(UIComponent page) => page.Child(new GospelManager()).With(gospel =>
    {
        gospel._panel = gospel.Fill(Color.White.WithAlpha(0));
        var clapIn = gospel._clapIn = gospel.FlipBook("clap", frames: 4, fps: 30, pixelSize: Theme.Pick(9, 6)).At(0, -210);
        // The same four frames backwards and slower: about .13 seconds to close at 30 fps and .2
        // to open at 20, so a clap takes about a third of a second.
        gospel._clapOut = clapIn.Add(new UISpriteAnimation
        {
            sprites = [.. clapIn.sprites.AsEnumerable().Reverse()],
            FPS = 20,
            PlayManually = true,
        });
        clapIn.SetCallback(gospel.Part);
        gospel._clapOut.SetCallback(gospel.CountClap);
    });

    public void PlayEffect(Action? onComplete)
    {
        (_claps, _callback) = (0, onComplete);
        if (!_hasFired) StartFireworks();
        _clapIn.SetShown(true);
        Clap();
        SoundManager.StopMusic(SoundManager.CurrentBgm);
        SoundManager.PlaySound(SfxType.Piano, new() { Volume = .5f });
        SoundManager.PlaySound(SfxType.CFFX, new() { Volume = .5f });
    }

    void Clap()
    {
        _clapIn.Play(hideWhenDone: false);
        SoundManager.PlaySound(SfxType.Clap, new() { Volume = 2, Detune = Rng.Range(-100f, 100f) });
    }

    void Part() => _clapOut.Play(hideWhenDone: false);

    void CountClap()
    {
        // Counts after a clap has ended: counts 1 to 6 start another, and the seventh falls
        // through to the afterglow and the callback.
        if (++_claps < Claps)
        {
            Clap();
            return;
        }

        _clapIn.SetShown(false);
        Tweener.Delay(AfterglowSeconds, () => _callback?.Invoke()).BoundTo(this);
    }

    void StartFireworks()
    {
        _hasFired = true;
        FireworksManager.Clear();
        FireworksManager.CreateSmallWell(Rect);
        FireworksManager.Salvo(Firework, .1f, .3f, .5f, .7f, .9f, 1.2f, 1.4f)
            .Wait(AfterglowSeconds).Call(FireworksManager.Clear).BoundTo(this);

        // Creation hangs on the flash's updates, so one flash can launch several fireworks.
        void Firework(int index) =>
            _panel.Flash(.4f).OnUpdate(() => FireworksManager.CreateRandomFirework(index, Frames, Rect, FireworkScale));
    }
}
