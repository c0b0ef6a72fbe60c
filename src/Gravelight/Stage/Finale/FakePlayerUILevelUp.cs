namespace Gravelight.Objects;

/// <summary>An imitation of the experience bar, which fills and levels up without end.</summary>
public sealed class FakePlayerUILevelUp : GameBehaviour
{
    const float BoxHeight = .18f, BarHeightPixels = 8, BarMarginPixels = 10, HueStep = .5f;
    static readonly Vector2 BarOffset = new(.05f, -.05f), TextInset = new(-.24f, -.02f);
    static readonly Color CalmColour = Color.FromRgb(0x2266dd);

    int _level;
    float _hue;

    public static Template<FakePlayerUILevelUp> Template { get; } = new(o => o.Add(new FakePlayerUILevelUp
    {
        ProgressBox = o.AddSprite(Vector2.Zero, "vfx", "fakeBarBox").SetTileMode().SetDepth(GameManager.MAX_SORTING_ORDER - 2),
        ProgressBar = o.AddPhaserSprite(Vector2.Zero, "vfx", "WhiteDot").setOrigin(0, 0)
            .setDepth(GameManager.MAX_SORTING_ORDER - 1),
        LevelText = o.AddText(Vector2.Zero, "").SetDepth(GameManager.MAX_SORTING_ORDER),
    }));

    public required SpriteRenderer ProgressBox { get; init; }
    public required PhaserSprite ProgressBar { get; init; }
    public required WorldText LevelText { get; init; }

    /// <param name="pixels">From the view's top-left corner, y upwards.</param>
    public void Init(Vector2 pixels)
    {
        var view = Camera.Main.OrthographicBounds();
        var corner = new Vector2(view.XMin, view.YMax) + pixels * GameManager.PPU_MUL;
        ProgressBox.SetPosition(corner + new Vector2(view.Width, -BoxHeight) / 2).Size = new(view.Width, BoxHeight);
        ProgressBar.setPosition(corner + BarOffset).setScale(0, BarHeightPixels);
        // Hung from its top, so that it sits in the box.
        LevelText.Alignment = Align.Top;
        LevelText.SetPosition(corner + new Vector2(view.Width, 0) + TextInset);
        UpdateLevelDisplay(GM.Core.Player.Level);
        ProgressBar.Transform.TweenScaleX(view.Width * GameManager.PPU - BarMarginPixels, Rng.Range(1f, 2f))
            .Linear().Repeat().OnLoop(() => UpdateLevelDisplay(_level + 1)).SetGameId();
    }

    /// <summary>The colours run on while the flashing effects are off, and only the flashing itself is held back.</summary>
    protected override void OnFrame()
    {
        _hue += HueStep;
        ProgressBar.setTint(GM.Core.Profile.FlashingVFXEnabled ? Glow.ColourAt(_hue) : CalmColour);
    }

    void UpdateLevelDisplay(int level) => LevelText.Text = Terms.Get("lang/ingame_level").Replace("%0", $"{_level = level}");
}
