/*
 * Plays the closing show and ends the game on a fixed timer. PlayFinale takes away pausing and
 * equipment, sets off the effects and starts the zoom. StartZoomingOut draws the camera back in
 * small steps and one large one, with Apply setting the camera's size, the display's scale and the
 * ground together. At the end it kills the last zoom, restores the view and calls EndTheGame,
 * which saves and changes scene.
 */
namespace Gravelight.Objects;

// Phase 5: the game gives the player everything it has, for forty-five seconds, and ends.
public sealed partial class Background6
{
    const float EndingAtMs = 45_450;
    const int ZoomSteps = 9;
    const float ZoomEveryMs = 5000, ZoomMs = 500, SizePerZoom = .1f, HudScalePerZoom = .025f, LastZoomSize = 20;
    const float LastGroundScale = 6;

    static readonly Vector2[] LevelBarPixels = [new(0, 0), new(8, 64), new(16, 48), new(8, 32), new(-16, 16), new(-32, 80)];

    /// <summary>The camera's size in x, the scale of the heads-up display in y.</summary>
    Vector2 _zoom;

    /// <summary>The last step scales the ground a way of its own.</summary>
    bool _isGroundLeftBehind;

    public void PlayFinale()
    {
        BlockInput();
        ShatterImage();
        _windows.OpenWindows();
        AddLevelUpBars();
        RemoveColorBg();
        ChestVideos.PlayVideos(_backdrop.Root, Life);
        new GiftShower(_gameManager).StartGifts(Life);
        MakeThrowingHands();
        StartZoomingOut();
    }

    void BlockInput()
    {
        _gameManager.CanPause = false;
        _gameManager.TogglePlayerHealthBar(false);
        Player.ProtectForEnding();

        // Works through a copied array, since removing equipment changes the collection that it
        // was read from.
        foreach (var type in LastToFirst(Player.WeaponsManager)) _gameManager.WeaponsFacade.RemoveWeapon(type, Player);
        foreach (var type in LastToFirst(Player.AccessoriesManager)) _gameManager.AccessoriesFacade.RemoveAccessory(type, Player);

        static WeaponType[] LastToFirst(EquipmentManager held) => [.. held.ActiveEquipment.Select(item => item.Type).Reverse()];
    }

    void AddLevelUpBars()
    {
        _signalBus.Fire(new ToggleXPBarSignal(Hidden: true));
        foreach (var pixels in LevelBarPixels) SpawnFakePlayerUILevelUp(pixels);
    }

    void SpawnFakePlayerUILevelUp(Vector2 pixels) => FakePlayerUILevelUp.Template.Create(_backdrop.Root.Transform).Init(pixels);

    void RemoveColorBg()
    {
        _ground.SetTexture(Stars).SetTileScale(1);
        Fire.PutOut();
        // The layer is null if StartColorChangingBackground never ran.
        if (_colorBg is not null) Life.Fade(_colorBg.Rend, 0, ColourFadeMs);
    }

    void MakeThrowingHands()
    {
        AddRingOfHands(size: 1.4f, count: 32);
        AddRingOfHands(size: 1.7f, count: 42);
    }

    /// <param name="size">In views: the ring comes into sight as the camera draws back.</param>
    void AddRingOfHands(float size, int count)
    {
        // Four frames at 4 fps loop once a second, the same time as one spin of the hand takes.
        var wave = SpriteManager.GetAnimationFrames("hand_reveal_", 1, 4, new Vector2(1, .45f), zeroPad: 2, "enemiesM");
        foreach (var place in new Ellipse(_backdrop.Centre.X, _backdrop.Centre.Y, View.X * size, View.Y * size).GetPoints(count))
        {
            // Atan2 gets x before y, so the angle is measured from straight up: a player above
            // gives 0 + 75 degrees, one to the right 90 + 75. It is taken once, and the hand does
            // not follow later movement.
            var toPlayer = Player.position - place;
            var hand = _backdrop.Root.AddPhaserSprite(place).setDepth(GameManager.MAX_SORTING_ORDER).setScale(2)
                .SetAngle(MathF.Atan2(toPlayer.X, toPlayer.Y) * Maths.Rad2Deg + 75);
            hand.Anim.AddAnimation("throw", wave, fps: 4, shouldLoop: true);
            Life.Add(hand.Rend.Transform.TweenLocalAngle(-360, 1)).WithEase(Easing.InOutExpo).Yoyo();
        }
    }

    void StartZoomingOut()
    {
        var (size, hud) = (_mainCamera.OrthographicSize, SceneLoader.Active.Find<MainGamePage>()!.Transform);
        // Set before the zooms are made, as they read their starting point from it.
        _zoom = new(size, 1);
        // The steps start at 0, 5,000 and so on to 40,000 ms. The ninth ends at the first size +
        // .9, with a display scale of 1 - .225 = .775.
        for (var step = 1; step <= ZoomSteps; step++)
            ZoomTo(new(size + SizePerZoom * step, 1 - HudScalePerZoom * step), atMs: ZoomEveryMs * (step - 1));
        // Starts at 45,000 ms. From then on the ground has its own tween to scale 6, and the flag
        // keeps Apply from fighting it.
        var lastZoom = ZoomTo(new(LastZoomSize, .1f), atMs: ZoomEveryMs * ZoomSteps).OnStart(() => _isGroundLeftBehind = true);
        Life.Add(_ground.Transform.TweenScale(LastGroundScale, ZoomMs * GameManager.MS_PER_SEC_MUL))
            .Linear().After(ZoomEveryMs * ZoomSteps * GameManager.MS_PER_SEC_MUL);

        // At 45,450 ms the last zoom still has 50 ms to run, and would overwrite the restored view
        // if it were not killed.
        Life.After(EndingAtMs, () =>
        {
            // The ending stops every timer, so the view cannot be put right after it.
            lastZoom.Kill();
            Apply(new(size, 1));
            EndTheGame();
        });

        Tween ZoomTo(Vector2 zoom, float atMs) =>
            Life.Add(Tweener.To(() => _zoom, Apply, zoom, ZoomMs * GameManager.MS_PER_SEC_MUL))
                .Linear().After(atMs * GameManager.MS_PER_SEC_MUL);

        // After the ninth step from a size of 4, the ground gets the larger of 1 / .775 = 1.29 and
        // 4.9 / 4 = 1.225, so 1.29. From a size of 2 it gets 2.9 / 2 = 1.45.
        void Apply(Vector2 zoom)
        {
            (_zoom, _mainCamera.OrthographicSize, hud.LocalScale) = (zoom, zoom.X, new(zoom.Y));
            // Where the heads-up display shrinks more slowly than the view grows, the ground keeps up with the view.
            if (!_isGroundLeftBehind) _ground.SetScale(MathF.Max(1 / zoom.Y, zoom.X / size));
        }
    }

    void EndTheGame()
    {
        // Counted before the save, so that the save holds it; a missing entry reads as 0 and
        // becomes 1. The same flag then chooses the scene.
        if (Profile.HasSeenFinalFireworks)
            Profile.KillCount[EnemyType.DIRECTER] = Profile.KillCount.GetValueOrDefault(EnemyType.DIRECTER) + 1;
        _playerOptions.Save(true);
        if (Profile.HasSeenFinalFireworks) _gameManager.EnterCreditEndingScene();
        else _gameManager.EnterGameEndScene();
    }
}
