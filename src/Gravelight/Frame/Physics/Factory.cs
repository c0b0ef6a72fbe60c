namespace Gravelight.Framework;

/// <summary>Makes bodies, groups and colliders in a world.</summary>
public sealed class Factory(World world)
{
    public T existing<T>(T gameObject, bool isStatic = false) where T : PhaserGameObject =>
        world.enableBody(gameObject, isStatic ? PhysicsType.STATIC_BODY : PhysicsType.DYNAMIC_BODY);

    public Collider collider(ArcadeColliderType object1, ArcadeColliderType? object2,
        ArcadePhysicsCallback? collideCallback = null, ArcadePhysicsCallback? processCallback = null,
        CallbackContext? callbackContext = null) =>
        world.addCollider(object1, object2, collideCallback, processCallback, callbackContext);

    public Collider overlap(ArcadeColliderType object1, ArcadeColliderType? object2,
        ArcadePhysicsCallback? collideCallback = null, ArcadePhysicsCallback? processCallback = null,
        CallbackContext? callbackContext = null) =>
        world.addOverlap(object1, object2, collideCallback, processCallback, callbackContext);

    /// <summary>The world applies a group's additions and removals only if it has a tree, its own or a parent's.</summary>
    public PhysicsGroup group(bool allowRTreeQueries, int capacity)
    {
        var group = new PhysicsGroup(capacity);
        if (allowRTreeQueries) world.addGroupTree(group);
        return group;
    }
}
