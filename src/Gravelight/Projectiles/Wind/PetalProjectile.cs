namespace Gravelight.Objects.Weapons;

/// <summary>A slash that blooms and folds again while it fades.</summary>
public abstract class PetalProjectile : Projectile
{
    const string Strike = "strike";
    const int Frames = 5, Fps = 60;
    const float BloomMs = 200, FadeAtMs = 100;

    static readonly Vector2 GhostOffset = new(0.04f, -0.02f);

    SpriteRenderer[] _ghosts = [];

    /// <summary>Only the speed beyond the ordinary moves a petal.</summary>
    protected float TrueSpeed => MathF.Max(_weapon.PSpeed() - 1, 0) * GameManager.ProjectileSpeed;

    public override void InternalUpdate()
    {
        foreach (var ghost in _ghosts)
            ghost.SetFlipX(Rend.FlipX).SetFlipY(Rend.FlipY).SetAlpha(Rend.Color.A).SetDepth(depth - 1).Sprite = Rend.Sprite;
    }

    protected override void OnFirstUse() =>
        Rend.Animation().AddAnimation(Strike, SpriteManager.GetAnimationFrames("petal", 1, Frames), Fps, false);

    protected void Bloom(float scale, float alpha)
    {
        Rend.SetFlipY(_indexInWeapon % 2 == 1 != Player.IsFlipped).SetAlpha(alpha);
        Rend.SetDepthMultiplied(ViewHeight / 2 + Player.Depth).Animation().Play(Strike);
        Life.Grow(Transform, scale, BloomMs).Yoyo(2);
        FadeAway(_weapon.PDuration(), FadeAtMs);
    }

    /// <summary>Makes it black, between a red and a violet ghost of itself.</summary>
    protected void Blacken()
    {
        setTint(0x110011);
        _ghosts = [AddGhost(0xff0000, BlendMode.Normal, GhostOffset), AddGhost(0x660066, BlendMode.Add, -GhostOffset)];
    }

    // Under the picture rather than the body, so that it follows the picture's origin.
    SpriteRenderer AddGhost(uint tint, BlendMode blend, Vector2 offset) =>
        AddPart("petal5", blend).SetTint(tint).SetParent(Rend.Transform, keepWorldPos: false)
            .SetLocalPosition(offset.X, offset.Y);
}
