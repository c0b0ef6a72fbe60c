/*
 * Builds the layered night scene on a child of the camera, so that it stays with the view. The
 * constructor adds the layers from back to front, and their looping tweens then run by themselves.
 * Two things are driven from outside: FixY shifts the ridges by the player's height, and Darken
 * sets the alpha of the shade and fog. Flash is handed out for TowerFlash to animate. An
 * upside-down stage flips the pictures and mirrors the vertical places through Up.
 */
namespace Gravelight.Objects;

/// <summary>The night country behind the tower, held to the camera, and the darkness that can swallow it.</summary>
sealed class TowerLandscape
{
    const string Sheet = "background4";
    const int FogDepth = 3001, SortingOrderBackmost = GameManager.MIN_SORTING_ORDER;
    const float FogWidth = 1.5999999f, FogStripX = 1.3f, SkyTurnSeconds = 10;

    // A hair over the whole seconds.
    const float MistSeconds = 45.000004f, HighMistSeconds = 60.000004f;
    static readonly Vector2 PictureSize = new(5.4f, 3.6f), Foot = new(.5f, 0), Middle = new(.5f);

    readonly GameObject _root;
    readonly Vector2 _half;
    readonly float _scale;
    readonly bool _isUpsideDown;
    /// <summary>
    /// Limits in world units: MostLift is how far a ridge may rise from its resting place, MostSink
    /// how far it may drop.
    /// </summary>
    readonly List<(Transform Layer, float MostLift, float MostSink)> _ridges = [];
    readonly SpriteRenderer[] _darkness;
    /// <summary>
    /// Goes up by one with each layer, so the order of the calls in the constructor is the drawing
    /// order.
    /// </summary>
    int _nextOrder = SortingOrderBackmost;

    public TowerLandscape(Camera camera, bool isUpsideDown)
    {
        var view = camera.OrthographicBounds();
        _root = camera.GameObject.Child("Background4SpritesRoot");
        (_half, _isUpsideDown) = (view.Extents, isUpsideDown);
        // Fits the picture to the view's width, or to its height in portrait: a landscape view
        // 10.8 units wide gives 2.
        _scale = Screen.IsPortrait ? view.Height / PictureSize.Y : view.Width / PictureSize.X;

        // Back to front.
        var pole = new Vector2(0, -.5f * Up);
        Layer("sBackground", "06_background", new(0, -_half.Y * Up), Foot);
        // Two copies of the same stars, half a turn apart, spin together; the nearer one also
        // fades to half and back, which makes the sky twinkle.
        Stars("sStars2", pole, startAngle: 0);
        Stars("sStars1", pole, startAngle: 180).TweenAlpha(.5f, SkyTurnSeconds / 2).WithEase(Easing.InOutSine).Yoyo().SetGameId();
        Ridge("sPeaks", "05_Peaks", mostLift: 2.34f);
        Ridge("sMount2", "04_Mountains", mostLift: 1.53f);
        Mist("sMist3", new(-_half.X, 0), turn: -360, seconds: HighMistSeconds, endY: view.XMax);
        Ridge("sMount1", "03_Mountains", mostLift: .53f);
        Mist("sMist2", _half.WithY(-_half.Y), turn: 360, seconds: MistSeconds, endY: -_half.Y);
        // Added between the mountains and the hills, so the hills stand in front of the light. It
        // stays unseen until TowerFlash raises its alpha.
        Flash = Layer("sFlash", "blur128", pole, Middle, "vfx").SetAlpha(0);
        Ridge("sHills", "02_Hills", mostLift: 0);
        Mist("sMist1", -_half, turn: -360, seconds: MistSeconds, endY: -_half.Y);
        Ridge("sForest", "01_Forest", mostLift: 0, sinkShare: .4f);

        // The dot is scaled by the view's size in pixels, in place of the scale that Layer gave
        // it, to cover the whole view. As the last layer added here it lies over the rest of the
        // landscape.
        var shade = Layer("sDarkness", "blackDot", Vector2.Zero, Middle, "vfx")
            .SetScale(view.Width * GameManager.PPU, view.Height * GameManager.PPU);
        _darkness = [shade, .. Fog(view.Size)];
        // The darkness starts hidden.
        Darken(0);
    }

    public SpriteRenderer Flash { get; }

    float Up => _isUpsideDown ? -1 : 1;

    /// <summary>
    /// Sinks the ridges below the view's bottom edge as the character climbs, and lifts the mountains as it goes below the
    /// ground; upside down, the same from the top edge, as the mirror of it.
    /// </summary>
    /// <param name="height">0 on the ground, 1 at the top of the tower.</param>
    public void FixY(float height)
    {
        foreach (var (layer, mostLift, mostSink) in _ridges)
            layer.LocalPosition = new(0, (-_half.Y - Math.Clamp(mostSink * height, -mostLift, mostSink)) * Up);
    }

    public void Darken(float amount)
    {
        // At zero the sprites are switched off as well as made clear.
        foreach (var layer in _darkness) layer.SetAlpha(amount).SetVisible(amount > 0);
    }

    SpriteRenderer Layer(string name, string sprite, Vector2 place, Vector2 pivot, string sheet = Sheet) =>
        _root.AddSprite(Vector2.Zero, pivot, sheet, sprite).SetName(name)
            .SetLocalPosition(place.X, place.Y).SetScale(_scale).SetFlipY(_isUpsideDown).SetDepth(_nextOrder++);

    /// <summary>
    /// The share is of the picture's height of 3.6: .5 lets a ridge sink 1.8 units, and the
    /// forest's .4 lets it sink 1.44.
    /// </summary>
    void Ridge(string name, string sprite, float mostLift, float sinkShare = .5f) =>
        _ridges.Add((Layer(name, sprite, new(0, -_half.Y * Up), Foot).Transform, mostLift, PictureSize.Y * sinkShare));

    SpriteRenderer Stars(string name, Vector2 pole, float startAngle)
    {
        var stars = Layer(name, "07_stars", pole, Middle).SetBlendMode(BlendMode.Add).SetAngle(startAngle);
        stars.Transform.Spin(-360, SkyTurnSeconds).SetGameId();
        return stars;
    }

    void Mist(string name, Vector2 place, float turn, float seconds, float endY)
    {
        var mist = Layer(name, "09_mist", place, Middle).SetBlendMode(BlendMode.Add).SetAlpha(.05f);
        // Alpha, size, turn and drift run side by side over the same time, then back again, so the
        // cloud returns to its start without a jump.
        Tweener.Sequence()
            .Then(mist.TweenAlpha(.1f, seconds))
            .With(mist.Transform.TweenScale(8, seconds))
            .With(mist.Transform.TweenLocalAngle(turn, seconds))
            .With(mist.Transform.TweenLocalY(endY, seconds))
            .WithEase(Easing.InOutSine).Yoyo().SetGameId();
    }

    /// <summary>A fog that is clear around the player, with a black strip beyond each end.</summary>
    SpriteRenderer[] Fog(Vector2 view)
    {
        // In portrait the fog is turned by 90 degrees, so its own x axis lies along the longer
        // side of the view in both cases. That is why x takes the larger measure and y the
        // smaller.
        var fog = _root.Child("sFog").AddSprite("vfx", "fog").SetDepth(FogDepth).SetAngle(Screen.IsPortrait ? 90 : 0)
            .SetScale(MathF.Max(view.X, view.Y) / FogWidth, MathF.Min(view.X, view.Y));
        return [fog, Strip("sTopFog", -FogStripX), Strip("sBotFog", FogStripX)];

        // A child of the fog, so it shares the fog's turn and scale. The fog ends .8 from its
        // centre; a strip one unit wide at 1.3 runs from .8 to 1.8 and joins it without a gap.
        SpriteRenderer Strip(string name, float x) => fog.GameObject.Child(name).AddSprite("vfx", "blackDot")
            .SetDepth(FogDepth).SetLocalPosition(x, 0).SetScale(GameManager.PPU);
    }
}
