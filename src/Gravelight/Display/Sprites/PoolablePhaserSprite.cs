namespace Gravelight.Framework;

/// <summary>A <see cref="PhaserSprite"/> that lives in a pool.</summary>
public class PoolablePhaserSprite : PhaserSprite
{
    public void Release() => GameObject.ReturnToPool();
}
