namespace Gravelight.Objects;

/// <summary>A slot of the director's crown with glowing eyes.</summary>
public sealed class EnemyDSkull : EnemyDMask
{
    const int EyesDepthLead = 1000;

    /// <summary>Where the eyes sit below the middle of the skull, in world units.</summary>
    static readonly Vector2 EyesDrop = new(0, .04f);

    SpriteRenderer _eyes = null!;
    bool _hasEyes;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        Life.Fade(_eyes.SetAlpha(1), .5f, 500).Yoyo();
    }

    /// <summary>Null hides them.</summary>
    public void SetEyes(string? frameName)
    {
        _eyes.Enabled = _hasEyes = frameName is not null;
        if (_hasEyes) _eyes.SetFrame(frameName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _eyes = EnemyRenderer.GameObject.Child("Eyes").Add<SpriteRenderer>();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_hasEyes) return;
        Overlay(_eyes, depth + EyesDepthLead);
        _eyes.Transform.Position = Transform.Position - EyesDrop;
    }
}
