namespace Gravelight.Objects;

/// <summary>Keeps one pool of blasts, and runs those in use when its owner says so.</summary>
public abstract class BlastManager<T>(string poolName, Template<T> template) where T : Blast
{
    protected Pool<T> Pool { get; private set; } = null!;

    public void Initialize() => Pool = Pools.GetOrAdd(poolName, template);

    public void InternalUpdate()
    {
        // A hit can end the run's blasts, so the list may shrink on the way.
        for (var i = Pool.LiveCount - 1; i >= 0; i--)
            if (i < Pool.LiveCount) Log.Guard(static blast => blast.InternalUpdate(), Pool.Live[i]);
    }

    protected T Take(Vector2 position)
    {
        var blast = Pool.Take(position);
        blast.SetDepthOnGround();
        return blast;
    }
}
