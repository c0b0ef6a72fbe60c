namespace Gravelight.Objects.Weapons;

/// <summary>A slash that blooms and folds again while it fades.</summary>
public abstract class PetalProjectile : Projectile
{
    const string Strike = "strike";
    const int Frames = 5, Fps = 60;
    const float BloomMs = 200, FadeAtMs = 100;

    InkGhosts? _ghosts;

    /// <summary>Only the speed beyond the ordinary moves a petal.</summary>
    protected float TrueSpeed => MathF.Max(_weapon.PSpeed() - 1, 0) * GameManager.ProjectileSpeed;

    public override void InternalUpdate() => _ghosts?.Follow();

    protected override void OnFirstUse() =>
        Rend.Animation().AddAnimation(Strike, SpriteManager.GetAnimationFrames("petal", 1, Frames), Fps, false);

    protected void Bloom(float scale, float alpha)
    {
        Rend.SetFlipY(_indexInWeapon % 2 == 1 != Player.IsFlipped).SetAlpha(alpha);
        Rend.SetDepthMultiplied(ViewHeight / 2 + Player.Depth).Animation().Play(Strike);
        Life.Grow(Transform, scale, BloomMs).Yoyo(2);
        FadeAway(_weapon.PDuration(), FadeAtMs);
    }

    /// <param name="ghostDepth">The ghosts' sorting order.</param>
    protected void Blacken(int ghostDepth) => _ghosts = new(Rend, offset: new(0.04f, -0.02f), ghostDepth);

    /// <summary>The ghosts face the character's way even where the petal itself is not turned.</summary>
    protected void FaceGhostsWithTheCharacter() => _ghosts?.FlipX(Player.IsFlipped);
}
