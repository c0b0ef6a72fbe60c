namespace Gravelight.Objects;

// What becomes of the stage in phases 0 to 4.
public sealed partial class Background6
{
    const int ColourDepth = -4999;
    const uint CalmColour = 0x2266dd;
    const float ColourStep = .01f, ColourFadeMs = 2000, ParadeZoomMs = 10_000, ParadeFlareMs = 1000;
    const string Stars = "Stars1";
    static readonly string[] ParadePictures = ["dummy1", "dummy2", "dummy3", "dummy4", "dummy5"];

    bool _canContinueStageZoom = true;
    PhaserSprite? _colorBg;
    float _colorBgValue;

    /// <summary>Puts the boss in the place of the director that waited on the map.</summary>
    public void SwapDirecters()
    {
        Directer = _stage.SpawnEnemy<EnemyDirecter>(EnemyType.DIRECTER, DirecterPlace);
        if (Directer is null) Log.Error("Uh oh, cannot spawn EnemyDirecter...");
        if (_pickupDirecter.Exists())
        {
            // Out of the list too, so the map marks no pickup that has gone.
            _gameManager.StagePickups.Remove(_pickupDirecter);
            _pickupDirecter.Despawn();
        }

        _pickupDirecter = null;
    }

    public void OnPhase1() => Directer?.TriggerPhase1();

    public void OnPhase2() => Directer?.TriggerPhase2();

    public void OnPhase3() => Directer?.TriggerPhase3();

    public void OnPhase4() => Directer?.TriggerPhase4();

    public void OnPhase5() => Directer?.TriggerPhase5();

    /// <summary>The floor, the dial and the fire give way to a parade of the other stages.</summary>
    public void StrikeTheSet()
    {
        RemoveTileset();
        ZoomOverStages(picture: 0);
        Fire.Dim();
        Life.After(500, _dial.RemoveCircles);
        Life.After(600, Fire.BlowAway);
    }

    public void TurnBgToFire()
    {
        _canContinueStageZoom = false;
        Fire.LightRed();
    }

    public void StartColorChangingBackground()
    {
        Fire.Light();
        // Twice the picture's long side: the finale widens the view while this layer is still fading out.
        _colorBg = _backdrop.Root.AddPhaserSprite(_backdrop.Centre, "vfx", "WhiteDot").setDepth(ColourDepth)
            .setBlendMode(BlendMode.Add).setScale(Camera.PictureLongSide * 2).setAlpha(0);
        Life.Fade(_colorBg.Rend, 1, ColourFadeMs).OnComplete(() => _ground.SetTexture(Stars));
    }

    void RemoveTileset()
    {
        _stage.DestructibleLocations.Clear();
        var tileset = _stage.TilingTileset!;
        var layers = tileset.GetAllLayers();
        var fade = Tweener.Sequence();
        foreach (var layer in layers) fade.At(0, layer.TweenAlpha(0, 1));
        Life.Add(fade).OnComplete(() =>
        {
            foreach (var layer in layers) layer.GameObject.SetActive(false);
            tileset.SetTilemapCollisionsEnabled(false);
        });
    }

    /// <summary>Zooms out of one stage's ground and in again; a burst of fire covers the change to the next.</summary>
    void ZoomOverStages(int picture)
    {
        _ground.SetTexture(ParadePictures[picture]).SetTileScale(2).SetVisible(true);
        Directer?.StageIndex = picture;
        var zoom = Life.Value(2, .5f, ParadeZoomMs, scale => _ground.SetTileScale(scale)).WithEase(Easing.InOutSine).Yoyo(2);
        zoom.OnComplete(() =>
        {
            if (!_canContinueStageZoom) return;
            Fire.Flare();
            Life.After(ParadeFlareMs, () =>
            {
                if (!_canContinueStageZoom) return;
                Fire.PutOut();
                ZoomOverStages((picture + 1) % ParadePictures.Length);
            });
        });
    }

    void CycleColour()
    {
        if (_colorBg is null) return;
        var angle = _colorBgValue += ColourStep;
        _colorBg.setTintFill(true, Profile.FlashingVFXEnabled
            ? new Color(Channel(MathF.Sin(angle)), Channel(MathF.Cos(angle / 2)), Channel(MathF.Cos(angle)), 1)
            : Color.FromRgb(CalmColour));

        static float Channel(float wave) => MathF.Floor(MathF.Abs(wave) * 200) / 255;
    }
}
