/*
 * Makes the hand sprites, registers their gestures and moves them through the boss's scenes. At
 * first Follow keeps both hands beside the boss, until MoveToScreenEdge or DragInWhiteHand clears
 * HasHands and ties them to the camera instead; nothing here sets it again. Tweens and timers run
 * on the lifespan passed in, while the sprites themselves last until Destroy is called.
 */
namespace Gravelight.Objects;

/// <summary>The director's two hands, and the white hand that one of them drags across the view.</summary>
sealed class DirecterHands
{
    public const string Idle = "idle";

    /// <summary>How far above and below the middle of the view they wait at its edge.</summary>
    public const float EdgeSpread = .8f;

    const string Sheet = "enemiesM";
    const int Fps = 8, WhiteHandDepth = 10_000;
    const float Reach = .48f, ResizeMs = 500, ThrowMs = 500;
    const float WhiteHandMargin = .32f, PinchMs = 1000, DragDelayMs = 1100, DragMs = 3000;
    /// <summary>
    /// From the white hand's local position to that of the hand pinching it.
    /// </summary>
    static readonly Vector2 Grip = new(-.12f, .2f);

    /// <summary>
    /// Two-part gestures share a prefix and split its frames: the start part loops for as long as
    /// needed, and the do part plays once.
    /// </summary>
    static readonly (string Name, string Prefix, int First, int Last, bool Loops)[] Gestures =
    [
        ("italian", "hand_italian_", 1, 2, true), (Idle, "hand_", 1, 4, true),
        ("point", "hand_point_", 1, 2, true), ("throw", "hand_throw_", 1, 4, false),
        ("snap_start", "hand_snap_", 1, 3, true), ("snap_do", "hand_snap_", 4, 5, false),
        ("pinch_start", "hand_pinch_", 1, 2, true), ("pinch_do", "hand_pinch_", 3, 4, false),
        ("reveal_start", "hand_reveal_", 1, 2, true), ("reveal_do", "hand_reveal_", 3, 4, false),
        ("revive_start", "hand_revive_", 1, 2, true), ("revive_do", "hand_revive_", 3, 7, false),
    ];

    readonly Lifespan _life;

    public DirecterHands(Lifespan life, Vector2 place)
    {
        _life = life;
        // The left hand hangs from its right edge and the right hand from its left edge, so both
        // reach outwards from the points that Follow sets.
        Left = MakeHand(place).setOrigin(1, .5f);
        Right = MakeHand(place).setOrigin(0, .5f).setFlipX(true);
        WhiteHand = PhaserWorld.Instance.AddPhaserSprite(place, "enemies3", "WhiteHand_i01")
            .setOrigin(.5f, 1).setDepth(WhiteHandDepth).setParent(Camera.Main.Transform).setScale(0);
        WhiteHand.Anim.AddAnimation(Idle, SpriteManager.GetAnimationFrames("WhiteHand_i0", 1, 4, 0, "enemies3"), 60, true);
    }

    public PhaserSprite Left { get; }
    public PhaserSprite Right { get; }
    public PhaserSprite WhiteHand { get; }

    /// <summary>They still keep beside the boss.</summary>
    bool HasHands { get; set; } = true;

    static Vector2 View => RenderingHelper.GetRendererSize();

    public static void Rest(PhaserSprite hand) => hand.setFlipY(true).Anim.Play(Idle);

    public void Follow(Vector2 boss, int depth)
    {
        if (!HasHands) return;
        Left.setPosition(boss.X - Reach, boss.Y).setDepth(depth);
        Right.setPosition(boss.X + Reach, boss.Y).setDepth(depth);
    }

    public void Throw(PhaserSprite hand)
    {
        hand.setFlipY(false).Anim.Play("throw");
        // Four frames at 8 a second last 500 ms, which is ThrowMs, so the hand rests just as the
        // throw ends.
        _life.After(ThrowMs, () => Rest(hand));
    }

    public void Vanish(Action? then = null) =>
        _life.Add(new TweenConfig { targets = [Left, Right], scale = 0, duration = ResizeMs, onComplete = then });

    /// <summary>
    /// HasHands stays on during the shrink, so the hands vanish beside the boss. It must be off
    /// before they reappear, or Follow would pull them back. The right hand is turned to match the
    /// left, as both now reach in from the same edge.
    /// </summary>
    public void MoveToScreenEdge() => Vanish(() =>
    {
        HasHands = false;
        Right.setFlipX(false).setOrigin(1, .5f);
        AppearAtEdge(Left, EdgeSpread);
        AppearAtEdge(Right, -EdgeSpread);
    });

    /// <param name="onArrival">When the white hand has reached the middle of the view.</param>
    public void DragInWhiteHand(Action onArrival)
    {
        HasHands = false;
        // Starts just outside the right edge of the view, in the camera's space; the tween below
        // brings localX to 0, the middle.
        WhiteHand.SetLocalPosition(View.X / 2 + WhiteHandMargin, 0).setScale(2);
        Left.setScale(0);
        Right.setFlipX(true).setFlipY(false).setOrigin(1, .5f).setParent(Camera.Main.Transform).setScale(4);
        Right.Anim.Play("pinch_start");
        // Puts the pinching hand in place now, as the drag that moves it along starts only after
        // its delay. The hand shrinks from 4 to 1 in 1000 ms, and the drag begins at 1100 ms and
        // arrives at 4100 ms.
        HoldWhiteHand();

        _life.Scale(Right.Transform, 1, PinchMs);
        _life.Add(new TweenConfig
        {
            targets = [WhiteHand],
            localX = 0,
            delay = DragDelayMs,
            duration = DragMs,
            onStart = () => Right.Anim.Play("pinch_do"),
            onUpdate = HoldWhiteHand,
            onComplete = () =>
            {
                // Runs before the two hands start to shrink, so they are still at full size when
                // the caller reacts.
                onArrival();
                _life.Add(new TweenConfig { targets = [Right, WhiteHand], scale = 0, duration = ResizeMs });
            },
        });
    }

    public void Destroy()
    {
        Left.destroy();
        Right.destroy();
        WhiteHand.destroy();
    }

    static PhaserSprite MakeHand(Vector2 place)
    {
        var hand = PhaserWorld.Instance.AddPhaserSprite(place, Sheet, "hand_01");
        // The first gesture starts by itself.
        foreach (var (name, prefix, first, last, loops) in Gestures)
            hand.Anim.AddAnimation(name, SpriteManager.GetAnimationFrames(prefix, first, last, zeroPad: 2, Sheet), Fps, loops);
        return hand;
    }

    void AppearAtEdge(PhaserSprite hand, float y)
    {
        // The old world position is dropped, since the place is given in the camera's space. The
        // scale is 0 from Vanish, so the hand grows in at the edge.
        hand.setParent(Camera.Main.Transform, keepWorldPos: false).SetLocalPosition(View.X / 2, y)
            .setDepth(View.Y * GameManager.PPU);
        _life.Scale(hand.Transform, 1, ResizeMs);
    }

    /// <summary>
    /// Adding local positions works only while both sprites have the camera as parent, so the right
    /// hand must be reparented first.
    /// </summary>
    void HoldWhiteHand() => Right.Transform.LocalPosition = WhiteHand.Transform.LocalPosition + Grip;
}
