/*
 * Sets the scene that encounter pages share and gives shop entries a seller to talk to. Layout
 * builds the particle and window boxes once, then hands over to the subclass through
 * LayoutContent. On each showing OnShowStart tiles the windows afresh and starts the backdrop,
 * which is made only the first time; OnHideFinish stops the emitters again. An entry asks the page
 * for GetCurrency before a sale and reports the sale through Purchase, so a subclass overrides
 * just the members its trade needs.
 */
namespace Gravelight.UI;

/// <summary>An encounter, set before tall windows behind whose tracery coloured light drifts up. It may sell things.</summary>
public abstract class GameWindowedUIPage : BaseUIPage
{
    const float UnfoldSeconds = 1, EmitterDrop = 672, BackButtonSwingSeconds = .15f;
    const int ParticleOrder = 3;

    static readonly Vector2 TileSize = new(256, 716);

    ParticleEmitterManager _emitters = null!;
    UIRect _windows = null!;

    /// <summary>The backdrop's particles, from the first showing on.</summary>
    protected Glass Backdrop { get; private set; } = null!;

    protected abstract string[] ParticleFrames { get; }
    protected abstract string[] WindowFrames { get; }

    public virtual void Purchase(ItemType type, float price, ShopItemUI entry) { }

    public virtual void Purchase(WeaponType type, float price) { }

    public virtual void SetSelected(ShopItemUI entry) { }

    /// <summary>
    /// With this default of 0 an entry priced at 0 can be bought, since 0 &gt;= 0, and one with a
    /// higher price can't.
    /// </summary>
    public virtual float GetCurrency() => 0;

    /// <summary>
    /// Sealed so that both boxes exist before the content is added. OnShowStart relies on them, and
    /// the content comes after them so that it lies on top.
    /// </summary>
    protected sealed override void Layout()
    {
        _emitters = this.Box("Particles").Add(new ParticleEmitterManager());
        _windows = this.Box("Windows");
        LayoutContent();
    }

    protected abstract void LayoutContent();

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        // Made here once and kept, so later showings only restart it. A subclass can use Backdrop
        // only after calling this base method.
        Backdrop ??= CreateParticles();
        ClearWindows();
        CreateWindows();
        Backdrop.Play();
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        // Stops the emitters that a subclass made with CreateGlass too, as they share this
        // manager.
        _emitters.StopAllEmitters();
    }

    /// <summary>The chord with which an encounter opens.</summary>
    protected static void PlayChord(int detune, float bassVolume)
    {
        SoundManager.PlaySound(SfxType.LevelUp, new() { Volume = 1, Detune = detune });
        SoundManager.PlaySound(SfxType.LevelUp, new() { Volume = bassVolume, Detune = -1500 });
    }

    /// <summary>Swings the back button in from nothing, upside down.</summary>
    protected static Sequence BackButtonInTween(Button backButton)
    {
        // Scale and angle are set at once, not by the sequence, so the button stays unseen even if
        // the caller puts a wait in front. It grows first and turns upright afterwards, .3 seconds
        // in all.
        var button = backButton.Transform;
        (button.LocalScale, button.LocalAngle) = (Vector2.Zero, 180);
        return Tweener.Sequence()
            .Then(button.TweenScale(1, BackButtonSwingSeconds)).Then(button.TweenLocalAngle(0, BackButtonSwingSeconds));
    }

    /// <summary>Makes a pair of emitters, stopped, along a line under the screen.</summary>
    protected Glass CreateGlass(string name, string[] frames, float width)
    {
        var y = UIPositionHelper.GetYPositionFromScreenPosition(UIPositionHelper.ScreenHeight + EmitterDrop);
        return new(
            Emitter(1, alpha: (.8f, .9f), frequency: 0, BlendMode.Normal),
            Emitter(2, alpha: (1, 0), frequency: 300, BlendMode.Add));

        ParticleSystem Emitter(int number, FloatRange alpha, float frequency, BlendMode blend) => _emitters.CreateUIEmitter(new()
        {
            _frame = frames, _x = (0, width), _lifespan = 10_000, _speedY = (-100, -300), _alpha = alpha, _scaleY = (2, 1),
            _frequency = frequency, _blendMode = blend,
        }, ParticleOrder, name: $"{name}{number}").SetY(y);
    }

    Glass CreateParticles() => CreateGlass("pfx", ParticleFrames, Camera.Main.OrthographicBounds().Width);

    void ClearWindows() => _windows.Clear();

    void CreateWindows()
    {
        // On a 1920 by 1080 screen the columns run from 0 to 8 and the rows from 0 to 2. The half
        // added to the column puts the first tile's left edge on the screen's edge, while the
        // bottom row is centred on the lower edge and shows only its upper half.
        for (var column = 0; column <= MathF.Ceiling(UIPositionHelper.ScreenWidth / TileSize.X); column++)
            for (var row = 0; row <= MathF.Ceiling(UIPositionHelper.ScreenHeight / TileSize.Y); row++)
                AddTile(new Vector2(column + .5f, row) * TileSize);
    }

    void AddTile(Vector2 position)
    {
        var tile = _windows.Picture(SpriteManager.GetSprite(WindowFrames.PickRnd(), "shop")).Tint(Color.Clear);
        tile.Size(TileSize.X, TileSize.Y).At(Align.BottomLeft).Rect.Pivot = Align.Center.Point();
        tile.Rect.AnchoredPosition = position;
        // A tile begins with no width and unfolds to 1 or -1, so it may end up mirrored. The
        // vertical flip is settled at once.
        tile.Transform.LocalScale = new(0, RandomSign());
        tile.Transform.TweenScaleX(RandomSign(), UnfoldSeconds);
        tile.TweenAlpha(1, UnfoldSeconds);

        static int RandomSign() => Rng.Value > .5f ? 1 : -1;
    }

    /// <summary>Panes of colour, and the glints among them.</summary>
    protected sealed record Glass(ParticleSystem Panes, ParticleSystem Glints)
    {
        public void Play()
        {
            Panes.Start();
            Glints.Start();
        }

        public void Stop()
        {
            Panes.StopEmitting();
            Glints.StopEmitting();
        }
    }
}
