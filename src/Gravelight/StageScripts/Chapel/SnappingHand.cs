namespace Gravelight.Objects;

/// <summary>The glove that reaches in at the lower right and snaps things away. Its first frame is empty.</summary>
sealed class SnappingHand
{
    const string Animation = "snap";
    const int Fps = 30, Depth = 10000;
    const float SnapAtMs = 500;

    readonly SpriteRenderer _glove;
    readonly Lifespan _life;

    public SnappingHand(Backdrop backdrop, Lifespan life, Rect view)
    {
        _life = life;
        var corner = new Vector2(view.XMax + .96f, view.YMin - .16f);
        _glove = backdrop.Root.AddSprite(corner, Vector2.Zero, DriftingSky.Sheet, "snap016")
            .SetFlipX(true).SetScale(1.5f).SetDepth(Depth);
        var frames = SpriteManager.GetAnimationFrames("snap", 16, 42, Vector2.Zero, 3, DriftingSky.Sheet);
        _glove.Animation().AddAnimation(Animation, frames, Fps, shouldLoop: false, autoSetAnimation: false);
    }

    /// <param name="lingerMs">How long it stays after the snap.</param>
    public void Snap(float lingerMs, Action onSnap)
    {
        _glove.SetAlpha(1).Animation().Play(Animation);
        _life.After(SnapAtMs, () =>
        {
            SoundManager.PlaySound(SfxType.BGM_GameOver, new() { Volume = 1.6f, Detune = 1000 });
            onSnap();
        });
        _life.After(SnapAtMs + lingerMs, () => _life.Fade(_glove, 0, 300));
    }
}
