/*
 * Holds a moving body's settings and its size, and returns them to defaults in Reset from the game
 * object's transform and the world. Size changes from setSize and SetCircleInUnits both end in
 * Resize, which derives the scaled size, its half and the box from the unscaled sourceSize.
 * Lengths are stored in world units, so the setters that take pixels multiply by OneDivPPU first.
 */
namespace Gravelight.Framework;

/// <summary>A moving body. Each frame it reads its object, takes its steps, and writes the movement back.</summary>
public sealed partial class Body : BaseBody
{
    const float NoSpeedLimit = -1;

    static readonly Color CentreMarkColour = new(1, 0.92156863f, 0.015686275f);

    public Vector2 scale, sourceSize, acceleration, drag, friction;

    /// <summary>The position before the current step, and at the start of the frame.</summary>
    public Vector2 prev, prevFrame;

    /// <summary>Replaces <see cref="BaseBody.bounce"/> against the bounds rectangle.</summary>
    public Vector2? worldBounce;
    public ArcadeBodyBounds customBoundsRectangle = null!;
    public bool allowRotation, allowDrag, useDamping;
    public float speed, maxSpeed;

    /// <summary>In degrees, anticlockwise.</summary>
    public float rotation, angularVelocity, angularAcceleration, angularDrag, maxAngular;

    /// <summary>
    /// Kept apart from velocity, so setVelocity and stop do not turn angle. After Reset it is zero,
    /// for which Atan2 gives 0.
    /// </summary>
    Vector2 _heading;

    public override PhysicsType physicsType => PhysicsType.DYNAMIC_BODY;

    /// <summary>The direction of the last step's velocity, in radians.</summary>
    public float angle => MathF.Atan2(_heading.Y, _heading.X);

    public override void Reset(World world, PhaserGameObject gameObject)
    {
        base.Reset(world, gameObject);
        // Taken after base.Reset, so position is already that of the new object. Equal values mean
        // that a difference between position and prev starts at zero.
        prev = prevFrame = position;
        sourceSize = size;
        scale = transform.scale;
        rotation = transform.rotation;
        drag = acceleration = _heading = Vector2.Zero;
        // A rider on an immovable moving body is shifted by that body's travel times its friction,
        // on the axis across the contact. With (1, 0) it is carried fully along x and not at all
        // along y.
        friction = Vector2.UnitX;
        worldBounce = null;
        customBoundsRectangle = world.bounds;
        allowRotation = allowDrag = true;
        useDamping = _awaitsWriteBack = false;
        speed = angularVelocity = angularAcceleration = angularDrag = 0;
        maxSpeed = NoSpeedLimit;
        maxAngular = 1000;
    }

    public override Body setSize(float? width = null, float? height = null, bool center = true)
    {
        transform.ForceSpriteFetch();
        var frame = transform.data.sizeInUnits;
        // A null width or height stays null through the multiplication and falls back to the
        // sprite's own size, which is already in units. setSize(32) thus sets the width from 32
        // pixels and keeps the sprite's height.
        Resize(new(width * SpriteCachedData.OneDivPPU ?? frame.X, height * SpriteCachedData.OneDivPPU ?? frame.Y));
        if (center && gameObject is ArcadeSprite sprite && sprite.getCenter() != Vector2.Zero)
            offset = (size - sourceSize) * new Vector2(0.5f, -0.5f);
        // A rectangle size ends any circle set earlier.
        isCircle = false;
        radius = 0;
        transform.UpdateRendererPosition();
        return this;
    }

    /// <summary>In pixels from the frame's top-left corner, y downwards. Takes effect at the next frame.</summary>
    public override Body setOffset(float x, float? y = null)
    {
        // An omitted y repeats x, and y is negated because the argument counts downwards:
        // setOffset(8) stores (8, -8) times OneDivPPU.
        offset = new Vector2(x, -(y ?? x)) * SpriteCachedData.OneDivPPU;
        return this;
    }

    public override Body setBoundsRectangle(ArcadeBodyBounds? bounds)
    {
        // Null means the world's bounds. Without a world the present rectangle is kept, so this
        // call never replaces it with null.
        customBoundsRectangle = bounds ?? world?.bounds ?? customBoundsRectangle;
        return this;
    }

    public Body setCollideWorldBounds(bool shouldCollide = true, float? bounceX = null, float? bounceY = null,
        bool? onWorldBounds = null)
    {
        collideWorldBounds = shouldCollide;
        // Giving one bounce is enough to create worldBounce; the missing one keeps its earlier
        // value, or 0. A fresh body given only bounceX 0.5 gets (0.5, 0). With neither given,
        // worldBounce is left alone, and null still means the ordinary bounce.
        if (bounceX.HasValue || bounceY.HasValue)
            worldBounce = new(bounceX ?? worldBounce?.X ?? 0, bounceY ?? worldBounce?.Y ?? 0);
        this.onWorldBounds = onWorldBounds ?? this.onWorldBounds;
        return this;
    }

    public override void drawDebug()
    {
        base.drawDebug();
        GVLDebug.DrawDebugCircle(center.X, center.Y, halfSize.X * 0.1f, CentreMarkColour);
        DrawSpoke(center - offset, Color.Green);
        DrawSpoke(CachedTransform.Position, Color.Blue);
        DrawSpoke(center + velocity, Color.White);
    }

    /// <summary>
    /// The radius is unscaled. A radius of 0.5 at scale 2 gives a sourceSize of 1, a size of 2 and
    /// a halfSize of 1, and halfSize.X is what the circle tests read. A radius of 0 or less only
    /// clears isCircle, leaving size and offset as they were.
    /// </summary>
    protected override void SetCircleInUnits(float radius, Vector2 offset)
    {
        isCircle = radius > 0;
        if (isCircle)
        {
            this.radius = radius;
            this.offset = offset;
            Resize(new(2 * radius));
        }
        transform.ForceSpriteFetch();
        transform.UpdateRendererPosition();
    }

    /// <summary>
    /// The order matters: size needs sourceSize, halfSize needs size, and the box is updated once
    /// they agree.
    /// </summary>
    void Resize(Vector2 unscaled)
    {
        sourceSize = unscaled;
        size = sourceSize * scale;
        halfSize = size * 0.5f;
        UpdateBox();
    }

    void DrawSpoke(Vector2 to, Color colour) => GVLDebug.DrawDebugLine(center.X, center.Y, to.X, to.Y, colour);
}
