/*
 * Pairs two collidable things with the rules for their contact, bundled once at construction. Each
 * update hands them to the world, which does the testing; a subclass may override update with its
 * own pass.
 */
namespace Gravelight.Framework;

/// <summary>A standing pair of things that the world tests against each other in every step.</summary>
public class Collider(World world, bool overlapOnly, ArcadeColliderType object1, ArcadeColliderType? object2 = null,
    ArcadePhysicsCallback? collideCallback = null, ArcadePhysicsCallback? processCallback = null,
    CallbackContext? callbackContext = null)
{
    readonly ContactRules _rules = new(overlapOnly, collideCallback, processCallback, callbackContext);

    public string name { get; private set; } = nameof(Collider);
    public bool active { get; set; } = true;
    public World world { get; } = world;

    /// <summary>
    /// The runtime type is appended, so "Walls" becomes "Walls Collider" here and "Walls
    /// CircleSpecificCollider" in that subclass.
    /// </summary>
    public Collider setName(string name)
    {
        this.name = $"{name} {GetType().Name}";
        return this;
    }

    public virtual void update() => world.collideObjects(object1, object2, _rules);

    public void destroy()
    {
        world.removeCollider(this);
        active = false;
    }
}
