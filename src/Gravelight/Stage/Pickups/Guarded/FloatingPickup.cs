namespace Gravelight.Objects;

/// <summary>A find that bobs in a glow above its shadow. It can be taken while its guards live.</summary>
public abstract class FloatingPickup : PickupGuarded
{
    const float FloatHeight = .08f, FloatSeconds = 1, ShadowAlpha = .5f, SmallestShadow = .75f;

    Glow _glow = null!;
    PhaserSprite _shadow = null!;
    Tween? _floatTween, _shadowTween;

    /// <summary>The sorting order of the glow and the shadow.</summary>
    protected abstract float GroundDepth { get; }

    /// <summary>Whether the shadow slides along under the item when it moves, or waits until it floats again.</summary>
    protected abstract bool ShadowFollows { get; }

    public Vector2 ShadowPosition => _shadow.Position;

    public (int Shadow, int Glow) GroundOrders => (_shadow.Rend.SortingOrder, _glow.Sprite.SortingOrder);

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        _shadow.setVisible(true).setScale(1);
        _shadowTween = Breathe(_shadow.Transform.TweenScale(SmallestShadow, FloatSeconds));
        ResumeFloat();
    }

    public void StopFloat() => _floatTween.KillIfAlive();

    /// <summary>Floats from where the item is now.</summary>
    public void ResumeFloat()
    {
        StopFloat();
        if (!active) return;
        _shadow.Position = position;
        _floatTween = Breathe(Transform.TweenLocalY(Transform.LocalPosition.Y + FloatHeight, FloatSeconds));
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        if (ShadowFollows) _shadow.Position = _shadow.Position.WithX(position.X);
        _glow.StepColour();
        CheckSpawnParticles();
    }

    public override void UpdateDepth()
    {
        base.UpdateDepth();
        _shadow.setDepth(GroundDepth);
        _glow.Sprite.SetDepth(GroundDepth);
    }

    public override void Despawn()
    {
        base.Despawn();
        HideCursor();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _glow = Glow.AddTo(this);
        // Not a child: it stays on the ground.
        _shadow = PhaserWorld.Instance.AddPhaserSprite(position, ItemSheet, "ShadowSpot").setName("Shadow").setAlpha(ShadowAlpha);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopFloat();
        _shadowTween.KillIfAlive();
        _shadow.setVisible(false);
    }

    static Tween Breathe(Tween tween) => tween.WithEase(Easing.InOutSine).Yoyo().SetGameId();
}
