namespace Gravelight.Objects.Weapons;

/// <summary>A black lash that lingers a little longer.</summary>
public sealed class VampiricaProjectile : WhipProjectile
{
    /// <summary>The ghosts sort among the crowd at the character's own depth; only the lash itself sorts as a lash.</summary>
    const int GhostDepth = 0;

    InkGhosts Ghosts => field ??= new(Rend, offset: new(0.04f, 0.02f), GhostDepth);

    protected override float FadeMs => 200;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        Ghosts.Follow();
    }

    public override void InternalUpdate() => Ghosts.Follow();
}
