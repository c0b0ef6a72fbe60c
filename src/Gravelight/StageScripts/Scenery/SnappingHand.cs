namespace Gravelight.Objects;

/// <summary>A hand that reaches in at the lower right of the view and snaps things away.</summary>
sealed class SnappingHand
{
    /// <summary>The chapel's glove has one gesture; the director's hand reaches, then clicks.</summary>
    const string Gesture = "snap", Reach = "snap_start", Click = "snap_do";
    const int Depth = 10_000, EggDepth = 9000, MostEggsShown = 500;
    const float SnapAtMs = 500, FadeMs = 300, BelowView = .16f, MsBetweenEggs = 10, EggScatter = 16;

    readonly SpriteRenderer _hand;
    readonly string _firstGesture;
    readonly Backdrop _backdrop;
    readonly Lifespan _life;

    SnappingHand(SpriteRenderer hand, string firstGesture, Backdrop backdrop, Lifespan life) =>
        (_hand, _firstGesture, _backdrop, _life) = (hand.SetDepth(Depth).SetAlpha(0), firstGesture, backdrop, life);

    internal SpriteRenderer Picture => _hand;

    /// <summary>The chapel's, whose whole gesture is one animation.</summary>
    public static SnappingHand Glove(Backdrop backdrop, Lifespan life, Rect view)
    {
        var glove = backdrop.Root.AddSprite(new Vector2(view.XMax + .96f, view.YMin - BelowView)).SetFlipX(true).SetScale(1.5f);
        AddGesture(glove, Gesture, SpriteManager.GetAnimationFrames("snap", 16, 42, Vector2.Zero, 3, DriftingSky.Sheet), fps: 30);
        return new(glove, Gesture, backdrop, life);
    }

    public static SnappingHand OfDirecter(Backdrop backdrop, Lifespan life, Rect view)
    {
        var (hand, wrist) = (backdrop.Root.AddSprite(new Vector2(view.XMax, view.YMin - BelowView)).SetScale(3), Vector2.UnitX);
        AddGesture(hand, Reach, SpriteManager.GetAnimationFrames("hand_snap_", 1, 3, wrist, 2, Background6.Sheet), fps: 8);
        AddGesture(hand, Click, SpriteManager.GetAnimationFrames("hand_snap_", 4, 5, wrist, 2, Background6.Sheet), fps: 8);
        return new(hand, Reach, backdrop, life);
    }

    /// <param name="lingerMs">How long it stays after the snap.</param>
    /// <param name="easesOut">Whether its fade slows towards the end, rather than keeping an even pace.</param>
    public void Snap(float lingerMs, Action onSnap, bool easesOut = false)
    {
        var gestures = _hand.SetAlpha(1).Animation();
        gestures.Play(_firstGesture);
        _life.After(SnapAtMs, () =>
        {
            if (gestures.ContainsAnim(Click)) gestures.Play(Click);
            SoundManager.PlaySound(SfxType.BGM_GameOver, new() { Volume = 1.6f, Detune = 1000 });
            onSnap();
        });
        _life.After(SnapAtMs + lingerMs, () =>
        {
            if (easesOut) _life.Add(_hand.TweenAlpha(0, FadeMs / 1000));
            else _life.Fade(_hand, 0, FadeMs);
        });
    }

    /// <summary>Takes the bonuses of the golden eggs, if there are any, and blows the eggs out of the view.</summary>
    public void SnapEggs(GameManager run)
    {
        var count = Math.Min(SnatchedPowers.TakeEggs(run), MostEggsShown);
        if (count <= 0) return;
        Snap(lingerMs: count * MsBetweenEggs + 600, () =>
        {
            for (var i = 0; i < count; i++) BlowEggAway(i * MsBetweenEggs);
        });
    }

    static void AddGesture(SpriteRenderer hand, string name, IReadOnlyList<Sprite> frames, int fps) =>
        hand.Animation().AddAnimation(name, frames, fps, shouldLoop: false, autoSetAnimation: false);

    void BlowEggAway(float delayMs)
    {
        var centre = _backdrop.Centre;
        var place = centre + EggScatter * new Vector2(Rng.Value - .5f, .5f - Rng.Value);
        var egg = _backdrop.Root.AddSprite(place, "items", "goldenegg").SetDepth(EggDepth);
        _life.Add(new TweenConfig
        {
            targets = [egg.Transform],
            x = centre.X - Rng.Range(.48f, 48.48f),
            y = centre.Y + .32f,
            angle = Rng.Range(180f, 360),
            duration = Rng.Range(300f, 600),
            delay = delayMs,
            ease = Easing.InCirc,
            onComplete = egg.GameObject.Destroy,
        });
    }
}
