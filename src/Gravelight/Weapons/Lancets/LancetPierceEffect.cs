namespace Gravelight.Objects.Weapons;

/// <summary>The icicle that shoots out along a lancet's line and melts away.</summary>
public sealed class LancetPierceEffect : BasePoolableBehaviour
{
    const string Pierce = "pierce";
    const int Frames = 5, Fps = 30;
    const uint Tint = 0xcceeff;
    const float HoldMs = 200, FadeMs = 500;

    /// <summary>The icicle's art is drawn at half its length and stretched along the line.</summary>
    static readonly Vector2 Stretch = new(2, 1);

    static readonly Template<LancetPierceEffect> Template = new(o => o.Add<LancetPierceEffect>());

    SpriteRenderer _icicle = null!;

    Lifespan Life => field ??= new(this);

    static Pool<LancetPierceEffect> Pool => Pools.GetOrAdd(nameof(LancetPierceEffect), Template);

    /// <summary>An icicle of the shared pool, which goes back to it once it has melted.</summary>
    public static void Play(Vector2 from, Vector2 direction) => Pool.Take(from).Shoot(direction);

    /// <summary>An icicle of the caller's own. Each <see cref="Shoot(Vector2, Vector2)"/> cuts the last one short.</summary>
    public static LancetPierceEffect Single() => Template.Create(active: false);

    /// <summary>Takes every icicle of the shared pool away at once.</summary>
    public static void MeltAll()
    {
        foreach (var icicle in Pool.Snapshot()) icicle.Melt();
    }

    public void Shoot(Vector2 from, Vector2 direction)
    {
        Life.End();
        GameObject.SetActive(true);
        Transform.Position = from;
        Shoot(direction);
    }

    /// <summary>Takes it away at once.</summary>
    public void Melt()
    {
        Life.End();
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
        Life.After(HoldMs, () => Life.Fade(_icicle, 0, FadeMs).OnComplete(Release));
    }
}
