namespace Gravelight.Objects;

/// <summary>
/// The flood: a sheet of water as large as the view, which hangs from where its owner holds it and hurts whoever is below
/// that.
/// </summary>
public sealed class EnemyBulletW : EnemyController
{
    const int Depth = 3000, BubblesPerKind = 500;
    const float GraceSeconds = 1, HurtSeconds = .2f, BubbleAlpha = .5f;

    // Bubbles rise: world units a frame, gained every frame.
    const float Buoyancy = .0005f;

    Blitter? _blitter;
    float _elapsed, _pulseAlpha;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsCullable, _elapsed) = (false, 0);
        EnemyRenderer.SetAlpha(.2f);
        EnemyRenderer.SetTint(0xeeeeff);
        Transform.LocalScale = RenderingHelper.GetRendererSize() * new Vector2(1.1f, 1) * GameManager.PPU;
        body.setSize(1, 1);
        setOrigin(.5f, 0);

        if (_blitter is null)
        {
            _blitter = MakeBlitter();
            // Made at the first spawn, the bubbles' pulse lasts as long as the object, in the pool too: a flood used
            // again takes up its pulse where it was.
            new Lifespan(this).Add(Tweener.Value(BubbleAlpha, .1f, 2, alpha => _pulseAlpha = alpha)
                .WithEase(Easing.InOutSine).Yoyo());
        }
        _blitter.GameObject.SetActive(true);
    }

    public void Dismiss() => Life.Add(EnemyRenderer.TweenAlpha(0, .5f).OnComplete(Despawn));

    public override void Despawn()
    {
        _blitter?.GameObject.SetActive(false);
        base.Despawn();
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb) { }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (body is null) return;
        _elapsed += PauseSystem.DeltaTime;
        if (_elapsed > GraceSeconds && Player.CurrentPos.Y < Transform.Position.Y)
        {
            Player.GetDamaged(AttackPower);
            _elapsed = GraceSeconds - HurtSeconds;
        }

        if (!IsTimeStopped) MoveBubbles(_blitter!.Children);
    }

    protected override void UpdateDepth() => setDepth(Depth);

    protected override void ProcessWiggle() { }

    /// <summary>One axis of a bubble's step, turned back at the edges.</summary>
    static float Bounce(float place, ref float speed, float min, float max)
    {
        place += speed;
        if (place < min || place > max) speed = -speed;
        return Math.Clamp(place, min, max);
    }

    Blitter MakeBlitter()
    {
        var blitter = _gameManager.CreateBlitter(Vector2.Zero, $"{Name} - Blitter").SetDepth(Depth);
        string[] foam = ["HitBlue1", "HitBlue2", "HitCloud1"];
        var start = EnemyRenderer.Transform.Position - new Vector2(0, .12f);
        for (var i = 0; i < 3 * BubblesPerKind; i++)
        {
            var frame = i < 2 * BubblesPerKind ? foam[i % foam.Length] : "bubble";
            var motion = blitter.CreateBob(start, SpriteManager.GetSprite(frame, "vfx")).SetAlpha(BubbleAlpha).BobData;
            (motion.Vx, motion.Vy) = ((Rng.Value - .5f) * .15f, (Rng.Value - .5f) * .1f);
        }

        return blitter;
    }

    void MoveBubbles(IReadOnlyList<Bob> bubbles)
    {
        var water = EnemyRenderer.Bounds;
        for (var i = 0; i < bubbles.Count; i++)
        {
            var (bubble, motion) = (bubbles[i], bubbles[i].BobData);
            motion.Vy += Buoyancy;
            bubble.Position = new(
                Bounce(bubble.Position.X, ref motion.Vx, water.XMin, water.XMax),
                Bounce(bubble.Position.Y, ref motion.Vy, water.YMin, water.YMax));
            if (i < BubblesPerKind) bubble.SetAlpha(_pulseAlpha);
        }
    }
}
