namespace Gravelight.Objects.Weapons;

/// <summary>A black lash between a red and a violet ghost of itself.</summary>
public sealed class VampiricaProjectile : WhipProjectile
{
    static readonly Vector2 GhostOffset = new(0.04f, 0.02f);

    SpriteRenderer[] _ghosts = [];

    protected override float FadeMs => 200;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        InternalUpdate();
    }

    public override void InternalUpdate()
    {
        foreach (var ghost in _ghosts) ghost.SetFlipX(Rend.FlipX).SetFlipY(Rend.FlipY).SetAlpha(Rend.Color.A).SetDepth(depth - 1);
    }

    protected override void OnFirstUse()
    {
        setTint(0x110011);
        _ghosts =
        [
            AddPart("slash").SetTint(0xff0000).SetLocalPosition(GhostOffset.X, GhostOffset.Y),
            AddPart("slash", BlendMode.Add).SetTint(0x660066).SetLocalPosition(-GhostOffset.X, -GhostOffset.Y),
        ];
    }
}
