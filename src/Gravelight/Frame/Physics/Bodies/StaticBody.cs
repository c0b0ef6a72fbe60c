namespace Gravelight.Framework;

/// <summary>A body that never moves by itself. It keeps its own entry in the world's static tree up to date.</summary>
public sealed class StaticBody : BaseBody
{
    public override PhysicsType physicsType => PhysicsType.STATIC_BODY;

    public override void Reset(World world, PhaserGameObject gameObject)
    {
        base.Reset(world, gameObject);
        UpdateBox();
    }

    public override BaseBody setSize(float? width = null, float? height = null, bool center = true) =>
        throw new NotSupportedException("A static body has the size of its sprite or of its circle.");

    /// <summary>Unlike a dynamic body's, this offset is in world units.</summary>
    public override BaseBody setOffset(float x, float? y = null)
    {
        var previous = offset;
        offset = new(x, -(y ?? x));
        position += offset - previous;
        Reindex();
        return this;
    }

    protected override void SetCircleInUnits(float radius, Vector2 offset)
    {
        isCircle = radius > 0;
        if (!isCircle) return;
        this.radius = radius;
        this.offset = offset;
        halfSize = new(radius);
        size = halfSize * 2;
        Reindex();
    }

    // The tree finds an entry by the box it was filed under, so it must go before the box changes.
    void Reindex()
    {
        var tree = world is not null && world.staticBodies.Contains(this) ? world.staticTree : null;
        tree?.remove(this);
        UpdateBox();
        tree?.insert(this);
    }
}
