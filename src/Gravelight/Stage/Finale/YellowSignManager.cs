/*
 * Plays the closing scene and hands out its rewards. DoClaps unlocks the weapons and sets up five
 * claps a second apart; each Clap animates the hands and then calls Zoom, which uses ZoomIndex to
 * choose the sound and the size. The fifth Zoom blacks out the screen and, seven seconds later,
 * ReturnToMenu leaves the run. OnDestroy then lifts the pause.
 */
namespace Gravelight.Objects;

/// <summary>
/// What follows the finding of the yellow sign: five slow claps, each nearer than the last, then darkness and the menu.
/// </summary>
public sealed class YellowSignManager : Component
{
    const int Claps = 5, ClapFrames = 6, AbovePages = 1000;
    const float ClapSeconds = .3f, LingerSeconds = 7, ClapVolume = 2;

    static readonly WeaponType[] Rewards = [WeaponType.GOLD, WeaponType.SILVER, WeaponType.LEFT, WeaponType.RIGHT];
    /// <summary>
    /// One entry fewer than there are claps, because the last clap brings the blackout instead of a
    /// larger picture.
    /// </summary>
    static readonly (float Y, float Scale)[] PanelSteps = [(0, 2), (20, 3), (40, 4), (80, 6)];

    // In cents. Every clap but the first has an echo.
    static readonly (float Detune, float? EchoDetune, float EchoRate)[] ClapSounds =
        [(0, null, 1), (-100, -200, .9f), (-200, -300, .9f), (-500, -800, .9f), (-1300, -2100, 1)];

    [Inject] readonly GameManager _gameManager = null!;
    /// <summary>
    /// Tells OnDestroy that the scene ended through ReturnToMenu; otherwise the pause is left
    /// alone.
    /// </summary>
    bool _isLeaving;

    public static Template<YellowSignManager> Template { get; } = new(o =>
    {
        var canvas = o.Add(new Canvas { SortingOrder = AbovePages });
        var clapper = canvas.Box("Clapper").Hidden();
        clapper.Fill(Color.Black.WithAlpha(.85f));
        return o.Add(new YellowSignManager
        {
            Clapper = clapper,
            Hands = clapper.Picture("clap1").At(0, 0),
            Blackout = canvas.Fill(Color.Black).Hidden(),
        });
    });

    public required UIRect Clapper { get; init; }
    public required Image Hands { get; init; }
    public required Image Blackout { get; init; }
    /// <summary>
    /// How many claps have finished their animation.
    /// </summary>
    public int ZoomIndex { get; private set; }

    /// <summary>The run is paused throughout, so none of these tweens belongs to it.</summary>
    public void DoClaps(Action? onComplete)
    {
        SoundManager.StopSound(SfxType.Wind);
        for (var second = 0; second < Claps; second++) Tweener.Delay(second, Clap);
        // Counted from the start of the scene. The blackout falls at about 4.3 s, so this comes at
        // 7 s, well before the menu at about 11.3 s.
        Tweener.Delay(LingerSeconds, () => onComplete?.Invoke());
        // Done at once and not after the claps, so the rewards are saved even if the scene is cut
        // short.
        UnlockWeapons();
    }

    protected override void OnDestroy()
    {
        if (_isLeaving) PauseSystem.Resume();
    }

    void Clap()
    {
        Clapper.SetShown(true);
        // The cast cuts off the fraction, so 5.9 still shows clap5, and clap6 appears only as the
        // value reaches its end.
        Tweener.Value(1, ClapFrames, ClapSeconds, frame => Hands.Sprite = SpriteManager.GetSprite($"clap{(int)frame}"))
            .Linear().OnComplete(Zoom);
    }

    void Zoom()
    {
        var step = ZoomIndex++;
        // ClapSounds has no entry beyond the fifth clap.
        if (step >= Claps) return;
        CameraRig.Main.DropAll();
        PlayClapSound(step);
        if (step < PanelSteps.Length)
        {
            Hands.SetScale(PanelSteps[step].Scale).Rect.Y = PanelSteps[step].Y;
            return;
        }

        Blackout.SetShown(true);
        Tweener.Delay(LingerSeconds, ReturnToMenu);
    }

    static void PlayClapSound(int step)
    {
        var (detune, echoDetune, echoRate) = ClapSounds[step];
        SoundManager.PlaySound(SfxType.Clap, new() { Volume = ClapVolume, Detune = detune });
        if (echoDetune is { } echo)
            SoundManager.PlaySound(SfxType.Clap, new() { Volume = ClapVolume, Detune = echo, Rate = echoRate });
    }

    void UnlockWeapons()
    {
        // The unlocks come before the checks, so that these can count them, and the save comes
        // last to include them.
        foreach (var weapon in Rewards) _gameManager.PlayerOptions.UnlockWeapon(weapon);
        _gameManager.AchievementManager.CheckAllAchievements();
        _gameManager.AchievementManager.CheckAllSecrets();
        _gameManager.PlayerOptions.Save();
    }

    void ReturnToMenu()
    {
        // Set before the reset, as OnDestroy reads it.
        _isLeaving = true;
        // A run that ends this way is not counted.
        _gameManager.GameStatsTracker.DropSession();
        _gameManager.ResetGameToMenu();
        _gameManager.Profile.SelectedStage = StageType.FOREST;
    }
}
