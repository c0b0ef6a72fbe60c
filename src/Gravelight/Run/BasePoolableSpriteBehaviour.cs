namespace Gravelight.Objects;

/// <summary>A physics sprite that lives in a pool: the base of enemies, pickups and props.</summary>
public abstract class BasePoolableSpriteBehaviour : ArcadeSprite
{
    public void Release() => GameObject.ReturnToPool();
}

/// <summary>A pooled behaviour without a body.</summary>
public abstract class BasePoolableBehaviour : GameBehaviour
{
    public void Release() => GameObject.ReturnToPool();
}
