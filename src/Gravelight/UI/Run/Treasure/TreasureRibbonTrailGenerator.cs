namespace Gravelight.UI;

/// <summary>The ribbons that wind out of a chest while its gold is counted, and the two that sweep round the grandest.</summary>
public sealed class TreasureRibbonTrailGenerator : UIComponent
{
    /// <summary>The picture of every ribbon, in <see cref="Flourishes.Sheet"/>.</summary>
    public const string RibbonSprite = "ribbon";

    const int HeatRibbons = 8;

    /// <summary>Each heat ribbon lies at one of these sorting orders, drawn at random, so that they cross over and under.</summary>
    const int LowestHeatOrder = 100, HighestHeatOrder = 102;

    const float Jitter = 24, WobbleChance = .75f, WobbleDegrees = 10, ReelCurveDrop = 220, IconInterval = .03f;

    // From the chest's mouth, with y down.
    static readonly Vector2[] Points =
    [
        new(0, 0), new(190, -30), new(330, -170), new(200, -330),
        new(-150, -390), new(-320, -520), new(-140, -660), new(200, -640),
    ];

    static readonly Vector2[] Ribbon3Points =
    [
        new(0, -220), new(260, -160), new(400, -420), new(330, -780),
        new(0, -900), new(-400, -760), new(-700, -300), new(-760, 400),
    ];

    static readonly uint[] HeatColors = [0xffd040, 0xff7030, 0x50e0ff, 0xff60c0, 0x90ff60, 0xc080ff, 0xffffff, 0xff4040];
    static readonly string[] Trinkets = ["GemRed", "coin-spin-gold_01", "GemBlue", "GemGreen"];

    readonly List<UISplineFollower> _trails = [], _reelTrails = [];

    /// <summary>The ribbons' layering is drawn apart from the run's random source, which a chest's looks must not move.</summary>
    readonly Random _layering = Rng.Fixed(HighestHeatOrder);

    readonly List<Spline> _reelCurves = [];

    static float Scale => Theme.Pick(1, .9f);

    /// <summary>The first call makes them; they serve every later chest.</summary>
    public void MakeRibbons()
    {
        for (var i = _trails.Count; i < HeatRibbons; i++)
        {
            // Every point is jittered before the wobble is drawn, and only a wobble draws angles.
            var points = Points.Select(point => point + new Vector2((Rng.Value - .5f) * Jitter, 0)).ToArray();
            if (Rng.Value > 1 - WobbleChance)
                points = [.. points.Select(point => RotateVectorByDegrees(point, Rng.Range(-WobbleDegrees, WobbleDegrees)))];
            var curve = SplineManager.Create(
                Vector2.Zero, points, Transform, Scale, flipX: i % 2 == 0, flipY: true, "Heat Curve");
            var ribbon = MakeRibbon(curve, "Heat Trail", HeatColors[i], width: .11f);
            ribbon.GameObject.Get<TrailRenderer>().SortingOrder = _layering.Next(LowestHeatOrder, HighestHeatOrder + 1);
            _trails.Add(ribbon);
        }
    }

    public void MakeRibbons3()
    {
        GenerateReelCurves();
        foreach (var (index, curve) in _reelCurves.Index())
        {
            var ribbon = MakeRibbon(curve, $"Level 3 Reel Follower {index}", HeatColors[0], width: .25f);
            ribbon.GameObject.Add(
                new UISplineSpawner { SpriteNames = [.. Trinkets, .. Trinkets, .. Trinkets], Container = this });
            _reelTrails.Add(ribbon);
        }
    }

    /// <summary>Made once: every grandest chest sweeps along the same two.</summary>
    public void GenerateReelCurves()
    {
        for (var i = _reelCurves.Count; i < 2; i++)
        {
            _reelCurves.Add(SplineManager.Create(
                new(0, -ReelCurveDrop), Ribbon3Points, Transform, Scale, flipX: i == 0, flipY: true,
                $"Level 3 Ribbon Curve {i}"));
        }
    }

    public void Play(float duration, float delay, int playCount, int howMany)
    {
        foreach (var (index, ribbon) in _trails.Take(howMany).Index()) ribbon.Play(duration, index * delay, true, playCount);
    }

    public void PlayReelTrails(float duration, float delay, int playCount)
    {
        foreach (var ribbon in _reelTrails)
        {
            ribbon.Play(duration, delay, shouldLoop: false, playCount);
            ribbon.GameObject.Get<UISplineSpawner>()
                .StartSpawning(ribbon.Spline, IconInterval, ribbon.Trail!.Lifetime, duration, delay);
        }
    }

    public void ClearExisting()
    {
        _reelTrails.ForEach(ribbon => ribbon.GameObject.Destroy());
        _reelTrails.Clear();
        _trails.ForEach(ribbon => ribbon.Complete());
    }

    protected override void OnDisable() => ClearExisting();

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 RotateVectorByDegrees(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.Deg2Rad));

    static UISplineFollower MakeRibbon(Spline curve, string name, uint color, float width)
    {
        var owner = curve.GameObject.Child(name);
        var trail = owner.Add(new TrailRenderer { Lifetime = .45f, StartWidth = width, EndWidth = 0, Enabled = false });
        trail.SetTexture(RibbonSprite, Flourishes.Sheet);
        trail.Ramp.Start = trail.Ramp.End = Color.FromRgb(color);
        return owner.Add(new UISplineFollower { Spline = curve });
    }
}
