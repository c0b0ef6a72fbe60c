namespace Gravelight.Framework;

/// <summary>The physical side of a game object: an upright box or a circle, in world units.</summary>
public abstract class BaseBody : RBush.IRectangular
{
    public ArcadeTransform transform = null!;

    /// <summary>The minimum corner of the box.</summary>
    public Vector2 position;
    public Vector2 size, halfSize, center, offset, velocity, gravity, bounce;

    /// <summary>Unscaled; see <see cref="WorldRadius"/>.</summary>
    public float radius;
    public float mass;

    /// <summary>The movement of the last step.</summary>
    public float dx, dy;
    public bool isCircle, allowGravity, immovable, pushable, embedded, collideWorldBounds;

    /// <summary>Whether the world raises the event of that name for this body.</summary>
    public bool onWorldBounds, onCollide, onOverlap;
    public ArcadeBodyCollision checkCollision, blocked;

    bool _enable;

    /// <summary>None once the body has left its world.</summary>
    public World? world { get; private set; }

    /// <summary>None once the body has left its world or the object is destroyed.</summary>
    public PhaserGameObject? gameObject { get; internal set; }

    public abstract PhysicsType physicsType { get; }

    /// <summary>A disabled body stays in the world, but neither moves nor meets anything.</summary>
    public bool enable
    {
        get => _enable;
        set
        {
            if (_enable == value) return;
            _enable = value;
            IsStale = value && this is Body && world is { IsStepping: true };
        }
    }

    /// <summary>
    /// Woken in the middle of a step, as a pooled shot fired from a collision callback is. Until it next reads its
    /// object, its box and movement are those of its previous life.
    /// </summary>
    protected bool IsStale { get; set; }

    /// <summary>The crowd collider that is running, while this body belongs to its second group.</summary>
    internal CircleSpecificCollider? Crowd { get; set; }

    internal bool CanCollide => _enable && !IsStale && checkCollision != ArcadeBodyCollision.none;

    public float x { get => position.X; set => position.X = value; }
    public float y { get => position.Y; set => position.Y = value; }
    public float left => position.X;
    public float top => position.Y;
    public float right => position.X + size.X;
    public float bottom => position.Y + size.Y;
    public float deltaAbsX => MathF.Abs(dx);
    public float deltaAbsY => MathF.Abs(dy);
    public float deltaX => dx;
    public float deltaY => dy;
    public bool onFloor => (blocked & ArcadeBodyCollision.down) != 0;
    public bool onCeiling => (blocked & ArcadeBodyCollision.up) != 0;
    public bool onWall => (blocked & (ArcadeBodyCollision.left | ArcadeBodyCollision.right)) != 0;
    public float PhaserRadius => radius * SpriteCachedData.PPU;
    public float WorldRadius => radius * CachedTransform.LocalScale.X;
    public Transform CachedTransform => transform.EngineTransform;

    public virtual void Reset(World world, PhaserGameObject gameObject)
    {
        this.world = world;
        this.gameObject = gameObject;
        transform ??= new(this);
        transform.Reset(gameObject.Transform, gameObject.GetAttachedRenderer());
        CachedTransform.HasChanged = true;

        size = transform.data.sizeInUnits;
        halfSize = size * 0.5f;
        center = transform.position;
        position = transform.position - transform.data.pivotInUnits * transform.scale;
        offset = velocity = bounce = gravity = Vector2.Zero;
        radius = dx = dy = 0;
        mass = 1;
        enable = allowGravity = pushable = true;
        isCircle = immovable = embedded = collideWorldBounds = onWorldBounds = onCollide = onOverlap = false;
        checkCollision = ArcadeBodyCollision.all;
        blocked = ArcadeBodyCollision.none;
    }

    /// <summary>Disables the body at once; it leaves the world at the end of the frame.</summary>
    public void destroy()
    {
        enable = false;
        world?.destroyBody(this);
    }

    /// <summary>
    /// Makes the body a circle that scales with its object. The offset places the circle's box from the frame's top-left
    /// corner, y downwards; a missing one is kept. Lengths are pixels, or world units with <paramref name="worldSpace"/>.
    /// </summary>
    public BaseBody setCircle(float radius, float? offsetX = null, float? offsetY = null, bool worldSpace = false)
    {
        var toUnits = worldSpace ? InverseScale() : new Vector2(SpriteCachedData.OneDivPPU);
        SetCircleInUnits(radius * toUnits.X, new(offsetX * toUnits.X ?? offset.X, -offsetY * toUnits.Y ?? offset.Y));
        return this;
    }

    /// <summary>Makes the body a box of so many unscaled pixels; a missing length is the frame's.</summary>
    public abstract BaseBody setSize(float? width = null, float? height = null, bool center = true);

    public abstract BaseBody setOffset(float x, float? y = null);

    /// <summary>Chooses the rectangle that keeps the body in; none means the world's. A static body has none to choose.</summary>
    public virtual BaseBody? setBoundsRectangle(ArcadeBodyBounds? bounds) => null;

    public ArcadeRect getBounds() => new(position, size);

    public bool RectangleContains(float x, float y) => x >= left && x <= right && y >= top && y <= bottom;

    public bool CircleContains(float x, float y) => Vector2.DistanceSquared(new(x, y), center) <= halfSize.X * halfSize.X;

    public bool hitTest(float x, float y) => isCircle ? CircleContains(x, y) : RectangleContains(x, y);

    public virtual void drawDebug()
    {
        if (isCircle) GVLDebug.DrawDebugCircle(x + halfSize.X, y + halfSize.Y, size.X * 0.5f);
        else DebugOutline.Draw(getBounds(), checkCollision);
    }

    protected abstract void SetCircleInUnits(float radius, Vector2 offset);

    /// <summary>Edges included.</summary>
    internal bool Touches(in Rect area) => MaxX >= area.XMin && MinX <= area.XMax && MaxY >= area.YMin && MinY <= area.YMax;

    internal void MoveBy(Vector2 shift)
    {
        position += shift;
        UpdateBox();
    }

    internal void UpdateBox()
    {
        MinX = position.X;
        MinY = position.Y;
        MaxX = position.X + size.X;
        MaxY = position.Y + size.Y;
        center = position + halfSize;
    }

    internal void LeaveWorld()
    {
        transform.Follow(null);
        world = null;
        gameObject = null;
    }

    // An object that grows from nothing has no scale to divide by yet.
    Vector2 InverseScale()
    {
        var scale = CachedTransform.LocalScale;
        return new(scale.X == 0 ? 1 : 1 / scale.X, scale.Y == 0 ? 1 : 1 / scale.Y);
    }
}
