namespace Gravelight.Objects.Weapons;

/// <summary>The icicle that shoots out along a lancet's line and melts away.</summary>
public sealed class LancetPierceEffect : BasePoolableBehaviour
{
    const string Pierce = "pierce";
    const int Frames = 5, Fps = 30;
    const uint Tint = 0xcceeff;
    const float HoldMs = 200, FadeMs = 500, SecondsPerMs = 0.001f;

    /// <summary>The icicle's art is drawn at half its length and stretched along the line.</summary>
    static readonly Vector2 Stretch = new(2, 1);

    static readonly Template<LancetPierceEffect> Template = new(o => o.Add<LancetPierceEffect>());

    SpriteRenderer _icicle = null!;

    /// <summary>A pooled icicle stands still in the pause; the one of the plain lancet melts on behind a page.</summary>
    bool _heedsPause = true;

    Tween? _meltThroughPause;

    Lifespan Life => field ??= new(this);

    static Pool<LancetPierceEffect> Pool => Pools.GetOrAdd(nameof(LancetPierceEffect), Template);

    /// <summary>An icicle of the shared pool, which goes back to it once it has melted.</summary>
    public static void Play(Vector2 from, Vector2 direction) => Pool.Take(from).Shoot(direction);

    /// <summary>An icicle of the caller's own. Each <see cref="Shoot(Vector2, Vector2)"/> cuts the last one short.</summary>
    public static LancetPierceEffect Single()
    {
        var icicle = Template.Create(active: false);
        icicle._heedsPause = false;
        return icicle;
    }

    /// <summary>Takes every icicle of the shared pool away at once.</summary>
    public static void MeltAll()
    {
        foreach (var icicle in Pool.Snapshot()) icicle.Melt();
    }

    public void Shoot(Vector2 from, Vector2 direction)
    {
        StopMelting();
        GameObject.SetActive(true);
        Transform.Position = from;
        Shoot(direction);
    }

    /// <summary>Takes it away at once.</summary>
    public void Melt()
    {
        StopMelting();
        Release();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _icicle = GameObject.Child("Icicle").AddSprite(TemplateTable.Sheet, "Pierce1");
        _icicle.Animation().AddAnimation(Pierce, SpriteManager.GetAnimationFrames("Pierce", 1, Frames), Fps, false);
    }

    void Shoot(Vector2 direction)
    {
        Transform.LocalAngle = direction.AngleDegrees();
        Transform.LocalScale = Stretch;
        // A whole screen's height over the character: above every figure of the crowd.
        _icicle.SetDepth(GM.Core.Player.Depth + Screen.Height).FillStyle(Tint, 1).Animation().Play(Pierce);
        if (_heedsPause) Life.After(HoldMs, () => Life.Fade(_icicle, 0, FadeMs).OnComplete(Release));
        else _meltThroughPause = _icicle.TweenAlpha(0, FadeMs * SecondsPerMs).Linear().After(HoldMs * SecondsPerMs).OnComplete(Release);
    }

    void StopMelting()
    {
        Life.End();
        _meltThroughPause?.Kill();
    }
}
